namespace Sorvani.Content.Courses;

/// <summary>A smooth line from the first corner to the last, drawn toward the others.</summary>
sealed class CourseLine(params Vector3[] corners)
{
    const int Roundings = 6;

    /// <summary>Adds evenly spaced children from some metres along the line to its end, each facing the way of flight.</summary>
    /// <param name="root">Placed as the level places a course: 10 m over the marker, looking up the glide path.</param>
    public List<SceneObject> AddStations(SceneObject root, int count, float leadIn)
    {
        Quaternion toRunway = Quaternion.FromAngles(-KW_AccurateILSCalculator.GlideSlope, 180, 0).Inverted;
        SceneObject frame = root.AddChild("Runway", toRunway * (Vector3.Down * KW_AccurateILSCalculator.HeightOverMarker), toRunway.Angles);
        Vector3[] points = Enumerable.Range(0, Roundings).Aggregate(corners, (line, _) => CutCorners(line));
        float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            (Vector3 position, Vector3 direction) = Along(points, Scalar.Lerp(leadIn, length, i / (count - 1f)));
            return frame.AddChild($"{i:00}", position, Quaternion.Looking(direction).Angles);
        })];
    }

    static Vector3[] CutCorners(Vector3[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[] { (3 * leg.First + leg.Second) / 4, (leg.First + 3 * leg.Second) / 4 }),
        line[^1],
    ];

    static (Vector3 Position, Vector3 Direction) Along(Vector3[] points, float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 leg = points[i] - points[i - 1];
            if (distance < leg.Length() && leg.Length() > 1)
                return (points[i - 1] + leg.Normalized * distance, leg.Normalized);

            distance -= leg.Length();
        }

        return (points[^1], (points[^1] - points[^(2 * Roundings)]).Normalized);
    }
}
