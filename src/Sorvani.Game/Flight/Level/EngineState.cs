namespace Sorvani.Flight;

/// <summary>An engine's state, as a flight starts it and as its failures leave it.</summary>
public enum EngineState
{
    Off,
    Started,
    Broken,
    Fired,
}
