/*
 * Collects geometry in three lists and turns it into one mesh. The Add methods append vertices in
 * pairs, one on each side of a centre line, and JoinLastPairs stitches the last two pairs into a
 * rectangle. Each vertex has its uv at the same index, which BuildMesh relies on. Nothing here
 * empties the lists, so a mesh holds all that was added before it was built.
 */
using System.Runtime.InteropServices;

namespace Sorvani.World;

/// <summary>Builds one mesh of runway strips, lines and quads.</summary>
public class RunwayGenerator : Component
{
    const float SegmentLength = 200;

    /// <param name="lineVect">The strip's direction times its length.</param>
    public readonly record struct RunwayLine(Vector3 linePoint, Vector3 lineVect, float runwayWidth);

    public MeshView[] RunwaysMeshes = [];
    /// <summary>
    /// A record of the strips added by AddRunwayLine; the mesh is not built from it.
    /// </summary>
    public readonly List<RunwayLine> lines = [];

    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uv = [];
    readonly List<int> triangles = [];

    /// <summary>Covers the middle half of each runway.</summary>
    public void BuildRunway(IEnumerable<World_runway> runways)
    {
        foreach (World_runway runway in runways)
        {
            Vector3 direction = Quaternion.Around(Vector3.Up, runway.Heading) * Vector3.Forward;
            // Offset is the runway's middle, so a 3000 m runway gets a strip from 750 m before it
            // to 750 m after it.
            AddRunwayLine(runway.Offset - direction * runway.Lenght / 4, direction, runway.Lenght / 2, 50 + Dice.Range(0, 10));
        }

        // All holders share this one mesh, so RunwaysMeshes must be filled before the call.
        Mesh mesh = BuildMesh();
        foreach (MeshView holder in RunwaysMeshes)
            holder.Mesh = mesh;
    }

    /// <summary>A strip whose texture runs back and forth, one way in each segment.</summary>
    public void AddRunwayLine(Vector3 start, Vector3 direction, float runwayLenght, float runwayWidth)
    {
        Vector3 side = RightOf(direction) * runwayWidth / 2;
        AddPair(start, side, new Vector2(1, 2), new Vector2(0, 2));
        for (int segment = 0; segment * SegmentLength < runwayLenght; segment++)
        {
            // The part of this segment that the strip fills. A length of 500 gives 1, 1 and 0.5,
            // with pairs at 200, 400 and 500; from the starting 2, v runs to 0, 2 and 1.
            float covered = MathF.Min(1, runwayLenght / SegmentLength - segment);
            float v = 2 * (segment % 2 == 1 ? covered : 1 - covered);
            AddPair(start + direction * (segment + covered) * SegmentLength, side, new Vector2(1, v), new Vector2(0, v));
            JoinLastPairs();
        }
        lines.Add(new RunwayLine(start, direction * runwayLenght, runwayWidth));
    }

    /// <param name="fineConnect">Also fills the gap to whatever was added before.</param>
    public void AddLine(Vector3 start, Vector3 end, float lineWidth, bool fineConnect = true)
    {
        Vector3 side = RightOf((end - start).Normalized) * lineWidth / 2;
        AddPair(start, side, Vector2.One, Vector2.UnitX);
        // The start pair is already in the list, so more than two vertices means that there is an
        // earlier pair to join.
        if (fineConnect && vertices.Count > 2)
            JoinLastPairs();
        AddPair(end, side, Vector2.UnitY, Vector2.Zero);
        JoinLastPairs();
    }

    /// <summary>
    /// The vectors side and upper reach from the centre to the edges, so the quad is twice as wide
    /// and high as they are long.
    /// </summary>
    public void AddQuad(Vector3 center, Vector3 side, Vector3 upper, bool doubleFace = false)
    {
        int first = vertices.Count;
        AddPair(center - upper, -side, Vector2.One, Vector2.UnitX);
        AddPair(center + upper, -side, Vector2.UnitY, Vector2.Zero);
        JoinLastPairs();
        // The same two triangles with their corners in reverse order, so that they face the other
        // way.
        if (doubleFace)
            triangles.AddRange(first + 2, first + 1, first, first + 3, first + 1, first + 2);
    }

    public Mesh BuildMesh()
    {
        var normals = new Vector3[vertices.Count];
        foreach (int[] face in triangles.Chunk(3))
        {
            // Left unnormalised, so a larger triangle weighs more in the normal of a corner that
            // it shares.
            var normal = Vector3.Cross(vertices[face[1]] - vertices[face[0]], vertices[face[2]] - vertices[face[0]]);
            foreach (int corner in face)
                normals[corner] += normal;
        }

        var mesh = new Mesh();
        Vertex[] corners = [.. vertices.Select((point, i) => new Vertex(point, normals[i].Normalized, uv[i], Rgba.White))];
        mesh.Set(corners, CollectionsMarshal.AsSpan(triangles));
        return mesh;
    }

    static Vector3 RightOf(Vector3 direction) => Quaternion.Around(Vector3.Up, 90) * direction;

    void AddPair(Vector3 middle, Vector3 side, Vector2 firstUv, Vector2 secondUv)
    {
        vertices.AddRange(middle + side, middle - side);
        uv.AddRange(firstUv, secondUv);
    }

    void JoinLastPairs()
    {
        // Needs two pairs in the list. For vertices 0 to 3 the triangles are 0, 1, 2 and 2, 1, 3,
        // both wound the same way.
        int pair = vertices.Count - 2;
        triangles.AddRange(pair - 2, pair - 1, pair, pair, pair - 1, pair + 1);
    }
}
