namespace Sorvani.World;

/// <summary>
/// The approach that the frames of the training missions mark out: level at the height where the first lesson starts,
/// then down the glide path that the approach box measures against, so that the frames and the instruments agree.
/// Heights and distances are metres from the runway's marker.
/// </summary>
public static class TrainingApproach
{
    /// <summary>The slope in degrees: at the approach speed it sinks at about 1,500 ft/min.</summary>
    public const float Slope = KW_AccurateILSCalculator.GlideSlope;

    /// <summary>The first lesson starts 16.5 km out at this height, and the frames take it from there.</summary>
    public const float LeadInHeight = 748;

    static readonly float Gradient = MathF.Tan(float.DegreesToRadians(Slope));

    /// <summary>The height of the frames' middle at a distance out along the approach.</summary>
    public static float HeightAt(float distanceOut) =>
        Math.Clamp(KW_AccurateILSCalculator.HeightOverMarker + distanceOut * Gradient, 0, LeadInHeight);

    /// <summary>Half the inner height of the frame at a distance out: they grow with distance, as the room for error does.</summary>
    public static float HalfHeightAt(float distanceOut) => 24 + MathF.Max(0, distanceOut) * 0.0065f;

    /// <summary>Half the inner width of the frame at a distance out.</summary>
    public static float HalfWidthAt(float distanceOut) => 62 + MathF.Max(0, distanceOut) * 0.011f;

    /// <summary>How far a point lies out along the approach, and how high above the path; the marker faces the landing direction.</summary>
    public static (float DistanceOut, float AbovePath) Measure(Transform marker, Vector3 point)
    {
        var local = marker.PointToLocal(point);
        return (-local.Z, local.Y - HeightAt(-local.Z));
    }
}
