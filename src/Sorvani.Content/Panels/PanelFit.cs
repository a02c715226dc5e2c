namespace Sorvani.Content.Panels;

/// <summary>What sets one aircraft type's panels apart from another's.</summary>
sealed record PanelFit(string AircraftId, int Engines)
{
    public static PanelFit OfFlight => new(Master.Aircraft, Level.ActiveLevel!.ActiveAircraft.goEngineManager.engines.Length);

    /// <summary>The flap lever works the nose, and backwards: the nose is down at a flap setting of 0.</summary>
    public bool HasDroopNose => AircraftId == "KU145";

    /// <summary>Needles in place of electronic arcs.</summary>
    public bool HasDials => AircraftId is "KU145" or "KN123" or "K71";

    /// <summary>Round airspeed and altitude dials in place of the plain tiles.</summary>
    public bool HasAirDataDials => AircraftId == "OG60";

    public int CargoDoors => AircraftId switch { "K600" => 1, "KN123" => 2, _ => 0 };
}
