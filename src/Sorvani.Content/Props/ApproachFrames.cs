namespace Sorvani.Content.Props;

/// <summary>
/// The tunnel of frames that marks the training approach. Its parent is the level's reference point, 10 m over the runway's marker
/// and looking up the glide path; the frames stand upright along the approach, at the heights of <see cref="TrainingApproach"/>.
/// </summary>
static class ApproachFrames
{
    // In metres.
    const float Nearest = 500, Farthest = 17000, FirstGap = 350;

    /// <summary>The frames spread out with distance.</summary>
    const float GapGrowth = 1.09f;

    /// <summary>
    /// Seen from nearer than so many of its half-heights, a frame would lie across the view as a band: it fades over the first span
    /// and is gone within the second.
    /// </summary>
    const float FadesWithin = 4.5f, GoneWithin = 2.5f;

    /// <summary>Each frame in its own mesh, in front of its object, so that it can fade by itself as the camera nears it.</summary>
    static readonly (float Distance, float HalfHeight, Mesh Mesh)[] Frames = [.. FrameDistances().Select(distance =>
    {
        float halfHeight = TrainingApproach.HalfHeightAt(distance);
        return (distance, halfHeight, new Mesh(mesh => AddFrame(mesh, Vector3.Zero, TrainingApproach.HalfWidthAt(distance), halfHeight)));
    })];

    static readonly Material Glow = new("course") { Color = MissionProps.Amber, TwoSided = true, Blend = BlendMode.Alpha };

    public static void Build(SceneObject root)
    {
        Quaternion level = Quaternion.FromAngles(-KW_AccurateILSCalculator.GlideSlope, 0, 0).Inverted;
        SceneObject overMarker = root.AddChild("OverMarker", level * (Vector3.Down * KW_AccurateILSCalculator.HeightOverMarker), level.Angles);
        var leadIn = Level.ActiveLevel?.ApproachLeadIn;
        foreach ((float distance, float halfHeight, Mesh mesh) in Frames)
        {
            // Beyond where the lead-in joins, the final's frames would cross the way that it leads.
            if (distance > leadIn?.JoinDistance)
                break;
            SceneObject frame = overMarker.AddChild("Frame", new Vector3(0, TrainingApproach.HeightAt(distance), distance));
            Dress(frame, mesh, halfHeight);
        }

        if (leadIn != null && Level.ActiveLevel!.MissionReferencePoint is { } marker)
            AddLeadIn(overMarker, marker, leadIn);
    }

    /// <summary>The frames from the start onto the final, each facing the way the lead-in goes, and as large as the final's at its far end.</summary>
    static void AddLeadIn(SceneObject overMarker, Transform marker, ApproachLeadIn leadIn)
    {
        float halfHeight = TrainingApproach.HalfHeightAt(leadIn.JoinDistance);
        var mesh = new Mesh(mesh => AddFrame(mesh, Vector3.Zero, TrainingApproach.HalfWidthAt(leadIn.JoinDistance), halfHeight));
        foreach (var (position, heading) in leadIn.Frames())
        {
            SceneObject frame = overMarker.AddChild("LeadIn", overMarker.Transform.PointToLocal(marker.PointToWorld(position)));
            frame.Transform.Rotation = Quaternion.FromAngles(0, marker.Angles.Y + heading, 0);
            Dress(frame, mesh, halfHeight);
        }
    }

    static void Dress(SceneObject frame, Mesh mesh, float halfHeight)
    {
        frame.AddMesh(mesh, Glow);
        frame.Add(new NearFade { WholeBeyond = FadesWithin * halfHeight, GoneWithin = GoneWithin * halfHeight });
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
