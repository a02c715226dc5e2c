namespace Sorvani.Content.Airframes;

public enum EngineKind
{
    /// <summary>A turbofan hung under the wing.</summary>
    Fan,

    /// <summary>A long-duct turbofan beside the rear fuselage.</summary>
    Rear,

    Propeller,

    /// <summary>A square duct against the underside of a delta.</summary>
    Box,

    /// <summary>Buried in the fuselage, with only the nozzle showing.</summary>
    Jet,

    /// <summary>A nacelle through the wing with a shock cone in its mouth.</summary>
    Spike,
}

public enum ReverserKind { None, Sleeve, SideDoors, Buckets }

/// <summary>Placed by the centre of its intake.</summary>
public sealed record EngineRecord(EngineKind Kind, float Offset, float Station, float Height, float Diameter, float Length);
