/*
 * Edits the weather through five sliders whose values run from 0 to 1. InitView loads the stored
 * values, the slider methods refresh the labels and keep clouds and weather type consistent, and
 * Home writes everything back before it opens free flight. Leaving any other way stores nothing.
 */
namespace Sorvani.UI;

/// <summary>Chooses free flight's weather. Rain, storm and snow always come with an overcast sky.</summary>
public class MenuViewMeteo : MenuView
{
    const int Overcast = 4, FirstWetType = 2;

    static readonly string[] Engines = ["real", "random", "settings"];
    static readonly string[] CloudKeys = ["NONE", "FEW", "SCATTERED", "BROKEN", "OVERCAST"];
    static readonly string[] TypeKeys = ["NORMAL", "FOG", "RAIN", "STORM", "SNOW"];

    public Slider SldMode = null!, SldTime = null!, SldClouds = null!, SldType = null!, SldWind = null!;
    public SceneObject PanelSettings = null!;
    public Label LblMeteoEngine = null!, LblMeteoTime = null!, LblMeteoClouds = null!, LblMeteoType = null!;

    /// <summary>
    /// The cast cuts off, so 0 gives real, 0.5 gives random and only 1 gives settings. InitView
    /// uses the inverse, index / 2.
    /// </summary>
    string Engine => Engines[(int)(2 * SldMode.Value)];

    public static string StoredEngine => SettingsStore.GetChoice("weatherengine", Engines, "random");

    public override void InitView()
    {
        base.InitView();
        SldMode.Value = Array.IndexOf(Engines, StoredEngine) / 2f;
        SldTime.Value = SettingsStore.GetShare("weathertime", 0.5f);
        SldClouds.Value = SettingsStore.GetShare("weatherclouds", 0.2f);
        SldType.Value = SettingsStore.GetShare("weathertype", 0);
        SldWind.Value = SettingsStore.GetShare("weatherwind", 0);
        Mode();
        MeteoTime();
        MeteoClouds();
        MeteoType();
    }

    public void Mode()
    {
        // The detailed sliders are shown only for the settings engine.
        PanelSettings.SetActive(SldMode.Value == 1);
        LblMeteoEngine.Text = Strings.Get(Engine.ToUpperInvariant());
    }

    /// <summary>
    /// The slider spans a day in whole hours: 0.5 shows 12:00, and the far end shows 24:00.
    /// </summary>
    public void MeteoTime() => LblMeteoTime.Text = $"{Strings.Get("TIME")} UTC {(int)MathF.Round(24 * SldTime.Value):00}:00";

    public void MeteoClouds()
    {
        LblMeteoClouds.Text = Strings.Get("meteo_CLOUDS" + CloudKeys[Stop(SldClouds)]);
        // Thinning the clouds cancels rain, storm and snow. Fog sits at 0.25 and so survives.
        if (Stop(SldClouds) < Overcast && SldType.Value > 0.25f)
            SldType.Value = 0;
    }

    public void MeteoType()
    {
        LblMeteoType.Text = Strings.Get("meteo_" + TypeKeys[Stop(SldType)]);
        // The counterpart of the rule in MeteoClouds: a wet type pulls the clouds to overcast,
        // where that method leaves the type alone.
        if (Stop(SldType) >= FirstWetType)
            SldClouds.Value = 1;
    }

    public void Home()
    {
        SettingsStore.SetText("weatherengine", Master.WeatherEngine = Engine);
        SettingsStore.SetFloat("weathertime", SldTime.Value);
        SettingsStore.SetFloat("weatherclouds", SldClouds.Value);
        SettingsStore.SetFloat("weathertype", SldType.Value);
        SettingsStore.SetFloat("weatherwind", SldWind.Value);
        Open("FlightSimulator");
    }

    /// <summary>
    /// Maps a slider to one of five stops, 0 to 4, which index the key arrays. The default clouds
    /// of 0.2 give 0.8, rounded to 1, which is FEW.
    /// </summary>
    static int Stop(Slider slider) => (int)MathF.Round(4 * slider.Value);
}
