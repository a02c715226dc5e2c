namespace Sorvani.Pilot;

/// <summary>The frame of a runway end: the origin at its marker, forward in the landing direction.</summary>
public readonly struct Runway(Transform marker)
{
    public Vector3 Marker { get; } = marker.Position;

    public Vector3 Forward { get; } = marker.Forward.WithY(0).Normalized;

    public Vector3 Side => new(Forward.Z, 0, -Forward.X);

    public float Heading => TestPilot.Bearing(Forward);

    /// <summary>Metres past the marker.</summary>
    public float Along(Vector3 point) => Vector3.Dot(point - Marker, Forward);

    /// <summary>Metres to the right of the centre line.</summary>
    public float Right(Vector3 point) => Vector3.Dot(point - Marker, Side);
}
