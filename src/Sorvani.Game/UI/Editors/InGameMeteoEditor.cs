/*
 * Shows the weather and wind of the running flight and lets the pilot change both. Opening the
 * panel reads the present state into the widgets; after that, each pick or dial turn writes
 * straight to the weather set or the level, with nothing to confirm. The current mode decides
 * which part is lit and whether a preset can be picked, and every change of mode goes through
 * View. An idle count, fed by OnFrame at a rate that the last action sets, ends in the in-game
 * view hiding the panel.
 */
namespace Sorvani.UI;

/// <summary>The in-flight weather panel: eight presets, and dials for the wind. It closes itself when left alone.</summary>
public class InGameMeteoEditor : Component
{
    /// <summary>
    /// The order is the one in which ViewNextInterface steps, and it wraps round at both ends.
    /// </summary>
    public enum Mode { Meteo, WindForce, WindDirection }

    public readonly record struct Preset(KW_WeatherType Kind, KW_CloudType Cover, float CloudsBase, string IconSuffix);

    /// <summary>Seconds of counting after which an editor closes.</summary>
    public const float CloseAfter = 2.5f;

    /// <summary>
    /// Must equal the number of modes. It is added before the remainder so that a step of -1 from
    /// Meteo gives (0 - 1 + 3) % 3 = 2, WindDirection, and not a negative value.
    /// </summary>
    const int ModeCount = 3;

    /// <summary>
    /// The position is the preset's identity: PresetOf returns these indices as plain numbers, and
    /// the button list is matched to them by index. A change of order must be made in all three
    /// places, and there may not be more buttons than presets.
    /// </summary>
    public static readonly Preset[] Presets =
    [
        new(KW_WeatherType.Clear, KW_CloudType.None, 3000, ""),
        new(KW_WeatherType.Clear, KW_CloudType.Scattered, 3000, "_clouds"),
        new(KW_WeatherType.Clear, KW_CloudType.Overcast, 3000, "_clouds2"),
        new(KW_WeatherType.Fog, KW_CloudType.Overcast, 1500, "_clouds_fog"),
        new(KW_WeatherType.Fog, KW_CloudType.None, 1500, "_fog"),
        new(KW_WeatherType.Rain, KW_CloudType.Overcast, 2000, "_rain"),
        new(KW_WeatherType.Snow, KW_CloudType.Overcast, 4000, "_snow"),
        new(KW_WeatherType.Storm, KW_CloudType.Overcast, 2000, "_storm"),
    ];

    public Mode currentMode;
    public Color MeteoButtonSelected = new(0.03529412f, 0.25490198f, 0.34509805f);
    public Color MeteoButtonUnselected = new(0.03529412f, 0.25490198f, 0.34509805f, 0.75f);

    /// <summary>The preset buttons in order, each with the children "Sfondo" and "MeteoSprite".</summary>
    public List<Transform> MeteoButtonHandle = [];

    /// <summary>
    /// An index into Presets. It survives a visit to the wind modes, so the same button lights up
    /// again on the way back.
    /// </summary>
    public int currentMeteoSelected;
    public Widget MeteoZone = null!, WindZone = null!, WindForce = null!, WindDirectionBackground = null!;
    public Widget[] WindForceBackgrounds = [];
    public Sprite WindSign = null!;
    public Label WindForceLabel = null!;
    public MenuViewInGame InGameView = null!;
    public GUI_CurrentWeather_Sprite? CurrentWeatherSprite;

    /// <summary>Seconds counted towards closing, and the rate of that count.</summary>
    public float timeFromCloseProposal, timeCloseActive;

    static KW_Weather Weather => KW_WeatherSet.instance!.currentWeather!;

    static Level Flight => Level.ActiveLevel!;

    /// <summary>
    /// Finds the button nearest to a weather that need not equal any preset. The arms are tried
    /// from the top, so fog with few clouds or none gives 4 before the general fog arm gives 3,
    /// while rain, snow and storm ignore the clouds.
    /// </summary>
    public static int PresetOf(KW_Weather weather) => (weather.WeatherType, weather.CloudType) switch
    {
        (KW_WeatherType.Fog, <= KW_CloudType.Few) => 4,
        (KW_WeatherType.Fog, _) => 3,
        (KW_WeatherType.Rain, _) => 5,
        (KW_WeatherType.Snow, _) => 6,
        (KW_WeatherType.Storm, _) => 7,
        (_, <= KW_CloudType.Few) => 0,
        (_, KW_CloudType.Scattered) => 1,
        _ => 2,
    };

    public void SelectMeteoIndex(int index)
    {
        Log.Info("Select Meteo Index");
        // From a wind mode the first press only brings the presets back; it takes a second one to
        // change the weather.
        if (currentMode != Mode.Meteo)
        {
            ViewMeteoInterface();
            return;
        }
        currentMeteoSelected = index;
        refreshButtonGraphics();
        (timeFromCloseProposal, timeCloseActive) = (0, 1);

        // The preset's fields go into a clone, so what it doesn't set carries over from the
        // present weather.
        KW_Weather chosen = Weather.Clone();
        (chosen.WeatherType, chosen.CloudType, chosen.CloudsBase, _) = Presets[index];
        KW_WeatherSet.instance!.LoadWeather(chosen, immediate: false);
        CurrentWeatherSprite?.UpdateEvery();
    }

    /// <summary>0 is calm and 1 the strongest wind.</summary>
    public void WindForceChange(float amount)
    {
        timeFromCloseProposal = 0;
        // The level takes strength and direction together, so the direction is passed back as it
        // stands. The graphics come afterwards because they read the strength from the level.
        Flight.UpdateWindSetting(amount * KW_Weather.MAX_WIND, Flight.WindWorldDirection);
        UpdateWindForceGraphics();
    }

    public void WindDirectionChange(float newAngle)
    {
        timeFromCloseProposal = 0;
        Flight.UpdateWindSetting(Flight.WindForce, newAngle);
    }

    public void ViewMeteoInterface() => View(Mode.Meteo);

    public void ViewWindForceInterface() => View(Mode.WindForce);

    public void ViewWindDirectionInterface() => View(Mode.WindDirection);

    /// <param name="step">1 goes inward from the presets to the wind's strength and then its direction; -1 goes outward.</param>
    public void ViewNextInterface(int step) => View((Mode)(((int)currentMode + step + ModeCount) % ModeCount));

    /// <summary>
    /// Closing goes through the view, which also gives the drags back to the camera.
    /// </summary>
    public void EscZonePressed() => InGameView.HideMeteoInterface();

    protected override void OnEnable()
    {
        currentMeteoSelected = PresetOf(Weather);
        UpdateWindForceGraphics();
        ViewMeteoInterface();
        // Must follow ViewMeteoInterface, which sets the rate to 0. At 0.2 an untouched panel
        // closes after 2.5 / 0.2 = 12.5 seconds.
        timeCloseActive = 0.2f;
    }

    protected override void OnFrame()
    {
        // The rate is 1 after a preset is picked, which closes the panel 2.5 seconds later, and 0
        // after a change of mode, which holds it open.
        timeFromCloseProposal += Clock.DeltaTime * timeCloseActive;
        if (timeFromCloseProposal > CloseAfter)
            EscZonePressed();
    }

    void View(Mode mode)
    {
        const float Faded = 0.25f;
        (currentMode, timeFromCloseProposal, timeCloseActive) = (mode, 0, 0);
        MeteoZone.Alpha = mode == Mode.Meteo ? 1 : Faded;
        WindZone.Alpha = mode == Mode.Meteo ? Faded : 1;
        WindForce.Color = mode switch { Mode.Meteo => Color.White, Mode.WindForce => Color.Green, _ => Color.White.WithAlpha(0.5f) };
        WindSign.Color = mode == Mode.Meteo ? Color.White : Color.Green;
        // Only the dial that is not being turned gets the fainter background; with the presets in
        // use both keep the full one.
        foreach (Widget background in WindForceBackgrounds)
            background.Color = mode == Mode.WindDirection ? MeteoButtonUnselected : MeteoButtonSelected;
        WindDirectionBackground.Color = mode == Mode.WindForce ? MeteoButtonUnselected : MeteoButtonSelected;
        // Comes after the mode is set, because no button counts as selected outside Meteo.
        refreshButtonGraphics();
    }

    void refreshButtonGraphics()
    {
        string dayOrNight = Weather.getMeteoIconPrefix(current: true);
        for (int index = 0; index < MeteoButtonHandle.Count; index++)
        {
            bool selected = index == currentMeteoSelected && currentMode == Mode.Meteo;
            setMeteoButton(MeteoButtonHandle[index], dayOrNight + Presets[index].IconSuffix, selected);
        }
    }

    void setMeteoButton(Transform button, string iconName, bool selected)
    {
        button.Object.Child("Sfondo").Require<Widget>().Color = selected ? MeteoButtonSelected : MeteoButtonUnselected;
        Sprite icon = button.Object.Child("MeteoSprite").Require<Sprite>();
        (icon.SpriteName, icon.Color) = (iconName, selected ? Color.Green : Color.White);
        // Height and scale are set outright, not added to, so repeated refreshes don't move the
        // button further.
        button.LocalPosition = button.LocalPosition.WithY(selected ? 190 : 182);
        button.LocalScale = new Vector3(selected ? 1.2f : 1);
    }

    void UpdateWindForceGraphics()
    {
        WindSign.SpriteName = KW_Weather.WindIcon(Flight.WindForce);
        WindForceLabel.Text = KW_Weather.WindText(Flight.WindForce);
    }
}
