namespace Sorvani.Content.Airframes;

/// <summary>A wing, tailplane or fin. Spans are pairs of offsets, or of heights on an upright surface.</summary>
public sealed record SurfaceRecord
{
    /// <summary>Offset, station and height of the leading edge, chord, and thickness as a share of the chord.</summary>
    public required float[][] Sections { get; init; }

    /// <summary>Arch of the aerofoil as a share of the chord.</summary>
    public float Camber { get; init; }

    /// <summary>Spans of the ailerons, elevators or rudder.</summary>
    public float[][] Controls { get; set; } = [];

    /// <summary>The share of the chord that they take.</summary>
    public float ControlChord { get; set; } = 0.28f;

    public float[][] Flaps { get; set; } = [];
    public float[]? Slat { get; init; }

    /// <summary>Offsets of the flap track fairings.</summary>
    public float[] Fairings { get; set; } = [];

    public WingletRecord? Winglet { get; init; }

    /// <summary>The paint of a strake.</summary>
    public Finish Finish { get; init; }
}

/// <summary>Cant is in degrees from upright, Sweep in degrees, and Bend is the length over which it curves out of the wing.</summary>
public sealed record WingletRecord(float Length, float Cant, float Sweep, float TipChord, float Bend);
