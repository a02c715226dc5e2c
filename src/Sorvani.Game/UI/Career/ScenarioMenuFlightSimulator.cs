/*
 * Runs the free-flight page. OnEnable fills the buttons from the chosen aircraft and weather and
 * fades them in, and the info text follows when the fade ends. The start buttons build a play and
 * open its briefing, while the others lead to the map, weather and aircraft screens. Those choices
 * are held in Master and the settings, so coming back to the page shows them anew.
 */
using FlightSimulatorType = Sorvani.Missions.FlightSimulator.FlightSimulatorType;

namespace Sorvani.UI;

/// <summary>The free-flight page: route, aircraft and weather, and the three ways to start.</summary>
public class ScenarioMenuFlightSimulator : ScenarioMenu
{
    public SceneObject buttonAirport = null!, buttonAircraft = null!, buttonMeteo = null!;
    public SceneObject[] startsButtons = [];
    public Color[] damageLevelColors = [];

    bool reverseRunway;

    public static string formatAirport(KW_Airport airport) => $"[b]{airport.LocalName}[/b]  {airport.Ident}, {airport.City}, {airport.LocalCountry}";

    public override string getInfoText() => Strings.Get("info_scenariosimulator");

    public override void initInterface()
    {
        Child<Label>(buttonAirport, "StartDescription").Text = Strings.Get("fs_choose_airport");
        Child<Label>(buttonAirport, "EndDescription").Text = "";
        var aircraft = AircraftsData.Aircraft[Master.Aircraft];
        Child<Label>(buttonAircraft, "AircraftDescription").Text = aircraft.Title;
        Child<Sprite>(buttonAircraft, "AircraftIcon").SpriteName = aircraft.icon;
        refreshDamageGraphics();
        // Drawn once for each time the page is filled and then kept, so all three ways to start
        // use the same draw until the page is enabled again.
        reverseRunway = Dice.Range(0, 100) > 50;

        // DescribeWeather reads Master.WeatherEngine, so the stored choice must be put there
        // first.
        Master.WeatherEngine = MenuViewMeteo.StoredEngine;
        (Child<Label>(buttonMeteo, "Description").Text, Child<Sprite>(buttonMeteo, "icon").SpriteName) = DescribeWeather();
        foreach (var start in startsButtons)
            start.Require<Button>().Interactable = true;
    }

    /// <summary>
    /// Separate from initInterface, so that a click on the damage level redraws only that part and
    /// does not draw the runway again.
    /// </summary>
    public void refreshDamageGraphics() => AircraftSetup.ShowFailureLevel(
        Master.Aircraft, Child<Label>(buttonAircraft, "FailureDescription"), Child<Widget>(buttonAircraft, "FailureIcon"), damageLevelColors);

    public void DamageLevelClick()
    {
        AircraftSetup.CycleFailureLevel(Master.Aircraft);
        refreshDamageGraphics();
    }

    public void startTakeOff() => StartSimulation(FlightSimulatorType.TakeOff);

    public void startLand() => StartSimulation(FlightSimulatorType.Land);

    public void startFastLand() => StartSimulation(FlightSimulatorType.FastLand);

    public void StartFlightSimulator(FlightSimulatorType type)
    {
        var play = PlayBox.GetFlightSimulator(type, reverseRunway);
        // No simulator comes back when the play cannot be built from the flight plan; the player
        // then gets a message and stays on the page.
        if (play.flightSimulator == null)
            MenuInfoBox.showMessageIfInstanceAvailable(Strings.Get("fs_empty_plan"), null);
        else
            MenuMaster.OpenPreFlight(play, "FlightSimulator");
    }

    public void MapClick()
    {
        // Set before the view is loaded, so that the request is in place when the map opens.
        Master.requestAutoSetMap = true;
        MenuMaster.instance!.LoadView("World");
    }

    public void MeteoClick() => MenuMaster.instance!.LoadView("Meteo");

    public void AircraftClick()
    {
        KAnalytics.DesignEvents("FLIGHTSIM", "Info", "View", Master.Aircraft);
        // The aircraft screen takes its starting state from these static members, so they are set
        // before it is loaded.
        Master.ShowedAircraft = Master.Aircraft;
        MenuViewAircraft.fromFreeFlight = true;
        MenuMaster.instance!.LoadView("Aircraft");
    }

    protected override void OnEnable()
    {
        infoLabel.Text = "";
        ButtonsPanel.Alpha = 0;
        // Only the second half of the fade runs, and that never calls initInterface, hence the
        // direct call below.
        BeginFade(AnimationState.In);
        initInterface();
        menuViewWithScenarios.LinkTo(buttonAirport, buttonMeteo, startsButtons[0]);
    }

    void StartSimulation(FlightSimulatorType type)
    {
        // Only the three start buttons come through here; a direct call of StartFlightSimulator
        // leaves the mode as it is.
        Master.SimulationMode = true;
        StartFlightSimulator(type);
    }

    static (string Text, string Icon) DescribeWeather()
    {
        // Any engine other than "settings" and "random" is shown as real weather. Only "settings"
        // has values to describe, so only then are the stored conditions read.
        if (Master.WeatherEngine != "settings")
            return Master.WeatherEngine == "random" ? (Strings.Get("RANDOM"), "icon_meteo_random") : (Strings.Get("REAL"), "icon_meteo_real");
        var weather = KW_Weather.GetFromSettings();
        return (weather.getMeteoDescription() + "\n\n" + KW_Weather.WindText(weather.Wind), weather.getMeteoIcon());
    }

    /// <summary>
    /// The named widget may lie at any depth under the button, but it must exist and carry the
    /// component.
    /// </summary>
    static T Child<T>(SceneObject button, string name) where T : Component => button.FindDescendant(name)!.Require<T>();
}
