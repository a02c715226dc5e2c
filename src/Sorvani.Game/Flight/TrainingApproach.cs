namespace Sorvani.Flight;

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

    /// <summary>Half the frames' inner width at the runway's marker, in metres, and how much it grows for each metre out.</summary>
    const float NearestHalfWidth = 20, HalfWidthGrowth = 0.0135f;

    static readonly float Gradient = MathF.Tan(float.DegreesToRadians(Slope));

    /// <summary>The height of the frames' middle at a distance out along the approach.</summary>
    public static float HeightAt(float distanceOut) =>
        Math.Clamp(KW_AccurateILSCalculator.HeightOverMarker + distanceOut * Gradient, 0, LeadInHeight);

    /// <summary>Half the inner height of the frame at a distance out: they grow with distance, as the room for error does.</summary>
    public static float HalfHeightAt(float distanceOut) => 24 + MathF.Max(0, distanceOut) * 0.0065f;

    /// <summary>
    /// Half the inner width of the frame at a distance out, in metres. Near the runway it is about the runway's own (45 m wide on the
    /// lessons' airports): a pilot inside the last frames touches down on the runway, not beside it. Far out it is as wide as ever.
    /// </summary>
    public static float HalfWidthAt(float distanceOut) => NearestHalfWidth + MathF.Max(0, distanceOut) * HalfWidthGrowth;

    /// <summary>
    /// How far a point lies out along the approach, and how high above the path: the frames of the lead-in where the flight has them
    /// and they are nearer than the final's. The marker faces the landing direction.
    /// </summary>
    public static (float DistanceOut, float AbovePath) Measure(Transform marker, Vector3 point)
    {
        var local = marker.PointToLocal(point);
        var pathHeight = Level.ActiveLevel?.ApproachLeadIn?.HeightNear(local) ?? HeightAt(-local.Z);
        return (-local.Z, local.Y - pathHeight);
    }
}

/// <summary>
/// The frames that lead a mission from where it starts, off to the side of the final, down and round onto it: straight ahead on the
/// heading of the start, then one turn that ends on the centre line. Positions are in the marker's frame, in metres: x to the right of
/// the landing direction, y up and z along it, so that the final lies on x = 0 at negative z.
/// </summary>
public sealed class ApproachLeadIn
{
    /// <summary>Metres between two frames, and from the start to the first, which should be in plain sight at once.</summary>
    public const float Spacing = 450, FirstAhead = 1200;

    /// <summary>Metres between two points of the line that heights are measured against.</summary>
    const float Step = 50;

    /// <summary>The nearest the join may be to the runway, and the shortest straight start, in metres.</summary>
    const float ShortestFinal = 3000, ShortestStraight = 1500;

    readonly List<(Vector3 Position, float Heading)> line = [];

    ApproachLeadIn(float joinDistance) => JoinDistance = joinDistance;

    /// <summary>How far out the lead-in meets the final.</summary>
    public float JoinDistance { get; }

    /// <summary>Where the frames stand, and the heading that each faces, in degrees from the landing direction.</summary>
    public IEnumerable<(Vector3 Position, float Heading)> Frames()
    {
        var every = (int)(Spacing / Step);
        for (var index = (int)(FirstAhead / Step); index < line.Count; index += every)
            yield return line[index];
    }

    /// <summary>
    /// The lead-in from a start at <paramref name="start"/> heading <paramref name="heading"/> degrees from the landing direction,
    /// level for <paramref name="levelFor"/> metres and then down to the frames of the final, with a turn of this radius; none when the
    /// start heads away from the final or lies too near it for one turn.
    /// </summary>
    public static ApproachLeadIn? From(Vector3 start, float heading, float radius, float levelFor)
    {
        // Mirrored so that the start lies left of the final and turns left onto it.
        var side = start.X <= 0 ? 1 : -1;
        var angle = side * heading;
        if (angle is <= 5 or >= 175)
            return null;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var straight = (-radius * (1 - cos) - side * start.X) / sin;
        var join = -start.Z - straight * cos - radius * sin;
        if (straight < ShortestStraight || join < ShortestFinal)
            return null;

        var leadIn = new ApproachLeadIn(join);
        var length = straight + radius * float.DegreesToRadians(angle);
        var joinHeight = TrainingApproach.HeightAt(join);
        for (float along = 0; along <= length; along += Step)
        {
            var (x, z, bearing) = along <= straight
                ? (side * start.X + along * sin, start.Z + along * cos, angle)
                : Around(radius, join, angle - float.RadiansToDegrees((along - straight) / radius));
            var descent = Math.Clamp((along - levelFor) / (length - levelFor), 0, 1);
            leadIn.line.Add((new Vector3(side * x, float.Lerp(start.Y, joinHeight, descent), z), side * bearing));
        }

        return leadIn;
    }

    /// <summary>The height of the lead-in nearest to a point, and how far that is across, or none where the final is nearer.</summary>
    public float? HeightNear(Vector3 point)
    {
        var (nearest, across) = (0, float.MaxValue);
        for (var index = 0; index < line.Count; index++)
        {
            var apart = Vector2.Distance(new Vector2(line[index].Position.X, line[index].Position.Z), new Vector2(point.X, point.Z));
            if (apart < across)
                (nearest, across) = (index, apart);
        }

        var distanceOut = -point.Z;
        var fromFinal = distanceOut <= JoinDistance ? MathF.Abs(point.X) : Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(0, -JoinDistance));
        return across < fromFinal ? line[nearest].Position.Y : null;
    }

    static (float X, float Z, float Heading) Around(float radius, float join, float heading)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        return (-radius + radius * cos, -join - radius * sin, heading);
    }
}
