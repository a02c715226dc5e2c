namespace Sorvani.Missions;

/// <summary>One free flight along the user's flight plan: where it starts, and in what state and weather.</summary>
public sealed class FlightSimulator(
    ChallengerScenario scenario, KW_Weather weatherCondition, ChallengerAircraftState aircraftState, FlightSimulator.FlightSimulatorType type)
    : IPlayKind
{
    public enum FlightSimulatorType
    {
        /// <summary>From the first airport of the plan, along its route.</summary>
        TakeOff,

        /// <summary>An approach to the last airport.</summary>
        Land,

        /// <summary>A short final to the last airport.</summary>
        FastLand,
    }

    public readonly FlightSimulatorType type = type;
    public readonly ChallengerScenario scenario = scenario;
    public readonly KW_Airport airport = KW_Main.getAirport(scenario.airportIdent)!;
    public KW_Weather weatherCondition = weatherCondition;

    KW_Weather IPlayKind.Weather => weatherCondition;

    readonly ChallengerAircraftState aereoState = aircraftState;

    public ChallengerAircraftState AereoState => aereoState;

    /// <summary>Builds a flight from the flight plan; null when the plan is empty.</summary>
    /// <param name="reverse">The runway direction of a take-off. An approach draws its own.</param>
    public static FlightSimulator? GetFlightSimulator(FlightSimulatorType type, bool reverse)
    {
        var route = KW_Main.FlightPlan.Points;
        if (route.Count == 0)
            return null;

        var weather = ChooseWeather(type);
        var scenario = type switch
        {
            FlightSimulatorType.TakeOff => new ChallengerScenario(route[0].Ident, reverse, false, 0, 0, 0, 0),
            FlightSimulatorType.Land => DrawApproach(route[^1], spread: 45, distance: 9000, extraDistance: 4000, extraHeight: 2000),
            FlightSimulatorType.FastLand => DrawApproach(route[^1], spread: 5, distance: 5000, extraDistance: 0, extraHeight: 100),
            _ => null,
        };
        if (scenario == null)
        {
            Log.Error("FLIGHT SIM MODE Non implementato");
            return null;
        }

        var state = new ChallengerAircraftState(scenario.startFling, scenario.startFling || Master.EngineStartedAtFlightSimulator)
        {
            startTankLeft = 0.5f,
            startTankRight = 0.5f,
        };
        return new FlightSimulator(scenario, weather, state, type);
    }

    static KW_Weather ChooseWeather(FlightSimulatorType type)
    {
        var random = KW_Weather.GetRandom();
        if (Master.WeatherEngine == "settings")
            return KW_Weather.GetFromSettings();
        if (Master.WeatherEngine != "real")
            return random;

        var reported = type == FlightSimulatorType.TakeOff ? KW_Main.FlightPlan.GetOriginWeather() : KW_Main.FlightPlan.GetDestinationWeather();
        reported.UpdateDateTimeTo(Clock.UtcNow);
        return reported;
    }

    /// <param name="spread">Degrees that the start may lie off the centre line, and that the nose may point off the runway.</param>
    static ChallengerScenario DrawApproach(KW_Waypoint airport, int spread, int distance, int extraDistance, int extraHeight)
    {
        var bearing = Dice.Range(-spread, spread);
        var heading = bearing + Dice.Range(-spread, spread);
        distance += Dice.Range(0, extraDistance);
        var altitude = Dice.Range(0, extraHeight);
        return new ChallengerScenario(airport.Ident, Dice.Range(0, 100) > 50, true, bearing, distance, heading, altitude);
    }
}
