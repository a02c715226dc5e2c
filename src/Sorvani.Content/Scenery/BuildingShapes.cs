namespace Sorvani.Content.Scenery;

/// <summary>
/// The parts that buildings and trees are made of, for the <see cref="Facades"/> material. A foot is the middle of a shape's base.
/// </summary>
static class BuildingShapes
{
    /// <summary>Adds shapes that have no windows.</summary>
    public static MeshBuilder Plain(this MeshBuilder mesh, Color colour, Action<MeshBuilder> add)
    {
        int first = mesh.VertexCount;
        add(mesh.Tint(colour));
        return mesh.PlainFrom(first);
    }

    /// <summary>
    /// Takes the windows off the shapes added since the vertex <paramref name="first"/>. The shapes of a town's squares are made this way,
    /// without the callback of <see cref="Plain"/>, so that making a square costs no memory beyond its mesh.
    /// </summary>
    public static MeshBuilder PlainFrom(this MeshBuilder mesh, int first)
    {
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Uv = Facades.Plain;
        return mesh.Brighten(first);
    }

    /// <summary>
    /// Leans the normals from a vertex on towards the sky, which stands in for the light that the ground throws onto shaded walls.
    /// </summary>
    static MeshBuilder Brighten(this MeshBuilder mesh, int first)
    {
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Normal = (vertex.Normal + Vector3.Up * 0.7f).Normalized;
        return mesh;
    }

    public static MeshBuilder Solid(this MeshBuilder mesh, Color colour, Vector3 foot, Vector3 size)
    {
        int first = mesh.Tint(colour).VertexCount;
        return mesh.Box(foot + Vector3.Up * size.Y / 2, size).PlainFrom(first);
    }

    /// <summary>Four walls of windows, each so many metres wide and tall, under a flat roof.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Color walls, Color roof, Vector3 foot, Vector3 size, float window = 3.4f)
    {
        int first = mesh.Walls(walls, foot, size, window).Tint(roof).VertexCount;
        return mesh.Panel(foot + Vector3.Up * size.Y, Vector3.Right * size.X / 2, Vector3.Forward * size.Z / 2).PlainFrom(first);
    }

    /// <summary>A window size of 0 leaves them blank.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, Color colour, Vector3 foot, Vector3 size, float window)
    {
        float Windows(float metres) => window == 0 ? 0 : MathF.Max(1, MathF.Round(metres / window)) / Facades.Cells;
        int first = mesh.VertexCount;
        float start = (float)(first / 4 * 7 % Facades.Cells) / Facades.Cells;
        Vector3 middle = foot + Vector3.Up * size.Y / 2;
        Vector3 x = Vector3.Right * size.X / 2, y = Vector3.Up * size.Y / 2, z = Vector3.Forward * size.Z / 2;
        var front = new Rect(start, start * 3, Windows(size.X), Windows(size.Y));
        var side = new Rect(start * 5, start, Windows(size.Z), Windows(size.Y));
        mesh.Tint(colour).Panel(middle - z, x, y, front).Panel(middle + z, -x, y, front);
        return mesh.Panel(middle + x, z, y, side).Panel(middle - x, -z, y, side).Brighten(first);
    }

    /// <summary>Two rows of glass panes on a wall, from its centre and the half-lengths towards its right and its top.</summary>
    public static void Glazing(this MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up)
    {
        const float PaneWidth = 6;
        int panes = (int)(2 * right.Length() / PaneWidth);
        for (int pane = 0; pane < 2 * panes; pane++)
        {
            Vector3 place = centre + right * ((pane / 2 + 0.5f) / panes * 2 - 1) + up * (pane % 2 - 0.5f);
            mesh.Tint(Color.White.Shaded(0.88f + 0.12f * Noise.Cell(pane, 0))).Panel(place, right * 0.94f / panes, up * 0.47f, Facades.Glass);
        }
    }

    /// <summary>A hipped roof whose ridge runs along z.</summary>
    public static MeshBuilder Roof(this MeshBuilder mesh, Color colour, Vector3 foot, Vector3 size)
    {
        int first = mesh.Tint(colour).VertexCount;
        Vector3 x = Vector3.Right * size.X / 2, z = Vector3.Forward * size.Z / 2;
        Vector3 top = foot + Vector3.Up * size.Y, ridge = Vector3.Forward * MathF.Max(0, size.Z - size.X * 0.7f) / 2;
        mesh.Quad(foot + x - z, top - ridge, top + ridge, foot + x + z).Quad(foot - x + z, top + ridge, top - ridge, foot - x - z);
        mesh.Triangle(foot - x - z, top - ridge, foot + x - z).Triangle(foot + x + z, top + ridge, foot - x + z);
        return mesh.PlainFrom(first);
    }

    /// <summary>A barrel roof that arches across z, closed at both ends.</summary>
    public static MeshBuilder Vault(this MeshBuilder mesh, Color colour, Vector3 foot, Vector3 size) => mesh.Plain(colour, plain =>
    {
        const int Facets = 8;
        Vector3 Point(float u, float v) => foot + new Vector3((0.5f - u) * size.X, 4 * v * (1 - v) * size.Y, (0.5f - v) * size.Z);
        plain.Surface(1, Facets, Point);
        for (int facet = 1; facet < Facets; facet++)
        {
            (float from, float to) = ((float)facet / Facets, (facet + 1f) / Facets);
            plain.Triangle(Point(0, 0), Point(0, to), Point(0, from)).Triangle(Point(1, 0), Point(1, from), Point(1, to));
        }
    });

    /// <summary>A round crown, or a pointed one, as a double cone that is darker underneath.</summary>
    public static void Tree(this MeshBuilder mesh, Color colour, Vector3 foot, float height, bool pointed, float turn)
    {
        const int Sides = 5;
        float radius = height * (pointed ? 0.27f : 0.55f);
        int Corner(Vector3 offset, Vector3 normal, float shade) =>
            mesh.Vertex(new Vertex(foot + offset, normal, Facades.Plain, colour.Shaded(shade)));
        int top = Corner(Vector3.Up * height, Vector3.Up, 1.2f);
        for (int side = 0; side < Sides; side++)
        {
            (float sin, float cos) = MathF.SinCos(turn + side * MathF.Tau / Sides);
            var spoke = new Vector3(sin, 0, cos);
            Corner(spoke * radius * (pointed ? 1 : 0.75f) - Vector3.Up, spoke, 0.55f);
            Corner(spoke * radius * (pointed ? 0.55f : 1) + Vector3.Up * height * (pointed ? 0.45f : 0.66f), (spoke + Vector3.Up)
                .Normalized, 1);
        }

        for (int side = 0; side < Sides; side++)
        {
            int here = top + 1 + 2 * side, next = top + 1 + 2 * ((side + 1) % Sides);
            mesh.Triangle(here + 1, next + 1, top);
            mesh.Quad(here, next, next + 1, here + 1);
        }
    }

    /// <summary>
    /// The same tree as <see cref="Tree"/>, for the camera close by: a trunk under a crown of many sides, round or pointed, whose
    /// normals lean out from its middle so that it shades like a mass of leaves.
    /// </summary>
    public static void CloseTree(this MeshBuilder mesh, Color colour, Vector3 foot, float height, bool pointed, float turn)
    {
        const int Sides = 11;

        // Rings of the crown from its foot up, as (height, radius) shares of the tree's height and of its widest radius.
        ReadOnlySpan<(float Up, float Out)> round = [(0.18f, 0.45f), (0.34f, 0.92f), (0.55f, 1), (0.78f, 0.8f), (0.93f, 0.42f)];
        ReadOnlySpan<(float Up, float Out)> pointy = [(0.12f, 0.7f), (0.3f, 1), (0.5f, 0.72f), (0.72f, 0.42f), (0.9f, 0.12f)];
        ReadOnlySpan<(float Up, float Out)> rings = pointed ? pointy : round;
        float radius = height * (pointed ? 0.27f : 0.55f);
        Vector3 middle = foot + Vector3.Up * height * (pointed ? 0.4f : 0.55f);

        int trunk = mesh.Tint(Color.Hex(0x6b5640)).VertexCount;
        mesh.Tube(foot + Vector3.Down, foot + Vector3.Up * height * rings[0].Up, height * 0.035f, height * 0.025f, 5, closed: false)
            .PlainFrom(trunk);

        int Corner(Vector3 at, float shade) =>
            mesh.Vertex(new Vertex(at, Vector3.Normalize(at - middle + Vector3.Up * height * 0.1f), Facades.Plain, colour.Shaded(shade)));
        int bottom = Corner(foot + Vector3.Up * height * (rings[0].Up - 0.04f), 0.5f);
        int first = mesh.VertexCount;
        for (int ring = 0; ring < rings.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                // Every other corner stands out a little, so that the outline is leafy rather than turned.
                float lobe = side % 2 == 0 ? 1 : 0.88f;
                (float sin, float cos) = MathF.SinCos(turn + (side + 0.5f * ring) * MathF.Tau / Sides);
                Vector3 at = foot + new Vector3(sin * radius * rings[ring].Out * lobe, height * rings[ring].Up, cos * radius * rings[ring].Out * lobe);
                Corner(at, Scalar.Lerp(0.6f, 1.15f, (float)ring / (rings.Length - 1)));
            }
        }
        int top = Corner(foot + Vector3.Up * height, 1.2f);

        for (int side = 0; side < Sides; side++)
        {
            int next = (side + 1) % Sides;
            mesh.Triangle(bottom, first + next, first + side);
            for (int ring = 1; ring < rings.Length; ring++)
            {
                int below = first + (ring - 1) * Sides, above = first + ring * Sides;
                mesh.Quad(below + side, below + next, above + next, above + side);
            }
            mesh.Triangle(first + (rings.Length - 1) * Sides + side, first + (rings.Length - 1) * Sides + next, top);
        }
    }

    public static void Palm(this MeshBuilder mesh, Color colour, Vector3 foot, float height, float turn)
    {
        const int Fronds = 6;
        Vector3 Spoke(float frond) => Quaternion.Around(Vector3.Up, turn * Scalar.ToDegrees + frond * 360 / Fronds) * Vector3.Forward;
        Vector3 crown = foot + Vector3.Up * height + Spoke(0) * 1.5f;
        int trunk = mesh.Tint(Color.Hex(0x8a7456)).VertexCount;
        mesh.Tube(foot + Vector3.Down, crown, 0.45f, 0.28f, 3, closed: false).PlainFrom(trunk);
        int fronds = mesh.Tint(colour).VertexCount;
        for (int frond = 0; frond < Fronds; frond++)
        {
            Vector3 left = crown + Spoke(frond - 0.33f) * 2.8f + Vector3.Up * 0.8f;
            Vector3 right = crown + Spoke(frond + 0.33f) * 2.8f + Vector3.Up * 0.8f;
            Vector3 tip = crown + Spoke(frond) * 5.2f + Vector3.Down * 1.6f;
            mesh.Quad(crown, left, tip, right).Quad(crown, right, tip, left);
        }
        mesh.PlainFrom(fronds);
    }
}
