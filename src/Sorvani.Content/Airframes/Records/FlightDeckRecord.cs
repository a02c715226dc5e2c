namespace Sorvani.Content.Airframes;

public enum FlightControls { Yoke, Sidestick, Fighter }

/// <summary>The cockpit glazing, which runs round the nose between the heights Sill and Brow.</summary>
public sealed record FlightDeckRecord(float Sill, float Brow, FlightControls Controls)
{
    /// <summary>Bearings of the window posts from the pilots' seats, in degrees right of the nose. None under a canopy.</summary>
    public float[] Panes { get; set; } = [];

    /// <summary>How far the seats are behind the top of the windscreen.</summary>
    public float Setback { get; set; } = 0.95f;

    /// <summary>The seat's station, where no windscreen gives it.</summary>
    public float? Station { get; init; }

    /// <summary>The posts and surround are painted black.</summary>
    public bool Masked { get; init; }
}
