namespace Sorvani.Missions;

public sealed class FlightSimulator
{
    public enum FlightSimulatorType { TakeOff, Land, FastLand }

    public FlightSimulatorType type;
    public ChallengerScenario scenario = null!;
    public KW_Weather weatherCondition = null!;
    public KW_Airport airport = null!;

    public static FlightSimulator? GetFlightSimulator(FlightSimulatorType type, bool reverse) => null;
}
