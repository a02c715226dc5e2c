namespace Sorvani.Content.Props;

/// <summary>The tunnel of frames that marks the glide path in the training missions. It runs along its parent's forward axis.</summary>
static class ApproachFrames
{
    // In metres.
    const float Nearest = 500, Farthest = 17000, FirstGap = 350;

    /// <summary>The frames grow and spread out with distance, as the room for error does.</summary>
    const float GapGrowth = 1.09f;

    /// <summary>
    /// Seen from nearer than so many of its half-heights, a frame would lie across the view as a band: it fades over the first span
    /// and is gone within the second.
    /// </summary>
    const float FadesWithin = 4.5f, GoneWithin = 2.5f;

    /// <summary>Each frame in its own mesh, in front of its object, so that it can fade by itself as the camera nears it.</summary>
    static readonly (float Distance, float HalfHeight, Mesh Mesh)[] Frames = [.. FrameDistances().Select(distance =>
    {
        float halfHeight = 24 + distance * 0.0065f;
        return (distance, halfHeight, new Mesh(mesh => AddFrame(mesh, Vector3.Zero, halfWidth: 62 + distance * 0.011f, halfHeight)));
    })];

    static readonly Material Glow = new("course") { Color = MissionProps.Amber, TwoSided = true, Blend = BlendMode.Alpha };

    public static void Build(SceneObject root)
    {
        foreach ((float distance, float halfHeight, Mesh mesh) in Frames)
        {
            SceneObject frame = root.AddChild("Frame", new Vector3(0, 0, distance));
            frame.AddMesh(mesh, Glow);
            frame.Add(new NearFade { WholeBeyond = FadesWithin * halfHeight, GoneWithin = GoneWithin * halfHeight });
        }
    }

    static IEnumerable<float> FrameDistances()
    {
        for (float distance = Nearest, gap = FirstGap; distance < Farthest; distance += gap, gap *= GapGrowth)
            yield return distance;
    }

    /// <summary>A rectangle with rounded corners. Its edges lean apart, which is the way that it swells when seen from afar.</summary>
    static void AddFrame(MeshBuilder mesh, Vector3 centre, float halfWidth, float halfHeight)
    {
        const int CornerPoints = 6;
        var radius = halfHeight * 0.35f;
        var thickness = halfHeight * 0.09f;
        var first = mesh.VertexCount;
        foreach (var edge in (ReadOnlySpan<float>)[radius, radius + thickness])
        {
            for (var i = 0; i <= 4 * CornerPoints; i++)
            {
                var corner = i / CornerPoints % 4;
                var angle = 90 * (corner + i % CornerPoints / (CornerPoints - 1f));
                var x = (corner is 0 or 3 ? 1 : -1) * (halfWidth - radius) + edge * Scalar.CosDegrees(angle);
                var y = (corner < 2 ? 1 : -1) * (halfHeight - radius) + edge * Scalar.SinDegrees(angle);
                var outward = new Vector3(Scalar.CosDegrees(angle), Scalar.SinDegrees(angle), 0);
                mesh.Vertex(centre + new Vector3(x, y, 0), Vector3.Normalize((edge > radius ? outward : -outward) + Vector3.Forward));
            }
        }

        mesh.Grid(first, 4 * CornerPoints, 1);
    }
}
