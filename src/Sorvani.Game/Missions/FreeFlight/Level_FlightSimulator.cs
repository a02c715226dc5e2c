namespace Sorvani.Missions;

/// <summary>Flies a <see cref="FlightSimulator"/> in the selected aircraft, with the fuel and load of its set-up screen.</summary>
public sealed class Level_FlightSimulator : Level_Replay
{
    /// <summary>In kilograms.</summary>
    const int PassengerMass = 70;

    /// <summary>Degrees of flap at the start of a final approach, which leaves little time to set up.</summary>
    public const float FinalApproachFlaps = 15;

    /// <summary>Degrees of flap that count as full for landing: the last detent is 40.</summary>
    const float LandingFlaps = 38;

    /// <summary>The sliding buttons of the clock and weather editors.</summary>
    public SingleControlManager_Hider? TimeHider, MeteoHider;

    FlightSimulator flightSimulator = null!;
    KW_Airport airport = null!;

    protected override void OnCreate()
    {
        flightSimulator = Play.flightSimulator!;
        flightSimulator.AereoState.ApplyStartValues(this);
        if (flightSimulator.type == FlightSimulator.FlightSimulatorType.FastLand)
            StartFlap = FinalApproachFlaps;
        leftFuelStartQuantity = rightFuelStartQuantity = SettingsStore.GetShare("AircraftSetup_StartFuel" + Master.Aircraft, 0.5f);
        airport = SetupForAirport(flightSimulator.airport.Name, flightSimulator.airport.Ident);
        base.OnCreate();
        LoadPayload();
        flightSimulator.AereoState.ApplyEngineStates(this.ActiveAircraft);
    }

    protected override void ReportStart()
    {
        KAnalytics.DesignEvents("FLIGHTSIM", "Start", "TotalStart");
        KAnalytics.DesignEvents("FLIGHTSIM", "Start", "Airport", flightSimulator.airport.Ident);
        KAnalytics.DesignEvents("FLIGHTSIM", "Start", $"{flightSimulator.type}", Master.Aircraft, $"{Play.subLevel}");
    }

    public override void LoadWeatherSet()
    {
        if (Master.WeatherEngine == "random")
            flightSimulator.weatherCondition = KW_Weather.GetRandom();
        base.LoadWeatherSet();
    }

    public override void StartMission()
    {
        PlaceAtRunway(airport, flightSimulator.scenario, flightSimulator.weatherCondition);
        Steps.Add(new LevelStep_FlightSimulator(flightSimulator.type, ShortFinalAdvice()));
        base.StartMission();
    }

    /// <summary>
    /// A final approach starts a few miles out at cruise power and over 240 knots, with no time to find out what to do: the crew
    /// says it at once, for as long as any of it is still to be done.
    /// </summary>
    TextMessageEntity? ShortFinalAdvice() =>
        flightSimulator.type == FlightSimulator.FlightSimulatorType.FastLand
            ? Crew.Says("msg_fs_final_start").While(() => !SetForLanding)
            : null;

    bool SetForLanding =>
        InputManager.ActiveInputManager.Potenza == 0
        && this.ActiveAircraft.LandingGearState is eGearState.DOWN or eGearState.TODOWN
        && this.ActiveAircraft.Flaps >= LandingFlaps;

    public override void InstantiateControls()
    {
        base.InstantiateControls();
        TimeHider = OfferEditor("TimeButton");
        MeteoHider = OfferEditor("MeteoButton");
    }

    /// <summary>Slides an editor's button into view, unless the weather is the real one and so not the player's to change.</summary>
    static SingleControlManager_Hider? OfferEditor(string button)
    {
        var hider = Manager.instance.AirplaneControls.FindChild(button)?.Get<SingleControlManager_Hider>();
        if (hider != null && Master.WeatherEngine != "real")
            hider.isHide = false;
        return hider;
    }

    void LoadPayload()
    {
        var type = AircraftsData.Aircraft[Master.Aircraft];
        var passengers = SettingsStore.GetShare("AircraftSetup_Passenger" + Master.Aircraft) * (type.maxPax * PassengerMass);
        var cargo = SettingsStore.GetShare("AircraftSetup_Load" + Master.Aircraft) * type.maxKgLoad;
        this.ActiveAircraft.fuelManager.extraMass = passengers + cargo;
        Log.Info($"Aircraft extra mass:{passengers + cargo} (passengers {passengers}, cargo {cargo})");
    }
}
