namespace Sorvani.Content.Atmosphere;

/// <summary>The fair-weather clouds that the terrain scatters: a few billboards each, from a sheet of four painted heaps.</summary>
static class CloudHeaps
{
    const int Shapes = 6, Kinds = 4;

    static readonly Vector3[][] lobes = [.. Enumerable.Range(0, Kinds).Select(Lobes)];
    static readonly Mesh?[] meshes = new Mesh?[Shapes];
    static readonly Rect?[] outlines = new Rect?[Kinds];

    /// <summary>Texels of clear sky kept around a heap, into which the filter spreads it from the sheet's smaller levels.</summary>
    const int ClearMargin = 16;

    public static Material Material { get; } = new("cloud") { Texture = Texture.Generate(768, 384, Paint), Blend = BlendMode.Alpha, TwoSided = true };

    public static void Build(SceneObject root)
    {
        int shape = Dice.Range(0, Shapes);
        root.AddMesh(meshes[shape] ??= Cluster(shape), Material);
        root.Transform.LocalScale = new Vector3(Dice.Range(0.7f, 1.4f));
    }

    static Mesh Cluster(int seed)
    {
        const float WidestHeap = 3400;
        var random = new RandomStream(seed);
        var builder = new MeshBuilder();
        for (int heap = 0; heap < 3; heap++)
        {
            float width = WidestHeap / (1 + 0.55f * heap);
            int kind = (seed + heap) % Kinds;
            Vector3 center = (random.InsideSphere() * (1700 * heap)).WithY(width / 6);
            Heap(builder, center, new Vector2(width / 2, width / 4), kind);
        }
        Mesh mesh = builder.ToMesh();
        mesh.Bounds = mesh.Bounds.Grown(WidestHeap / 2);
        return mesh;
    }

    /// <summary>
    /// A billboard of one heap, <paramref name="half"/> its half width and height, cut down to the part of the sheet where the heap
    /// is: the clear sky around it would be blended in for nothing.
    /// </summary>
    static void Heap(MeshBuilder builder, Vector3 center, Vector2 half, int kind)
    {
        var sheet = new Rect(kind % 2 / 2f, kind / 2 / 2f, 0.5f, 0.5f);
        Rect part = outlines[kind] ??= Outline(sheet);
        int Corner(float across, float up)
        {
            var at = new Vector2(across, up);
            return builder.Vertex(new Vertex(center, Vector3.Up, sheet.Min + at * sheet.Size, Color.White, (2 * at - Vector2.One) * half));
        }
        builder.Quad(Corner(part.X, part.Y), Corner(part.X, part.Top), Corner(part.Right, part.Top), Corner(part.Right, part.Y));
    }

    /// <summary>
    /// The part of a heap's square of the sheet, in 0..1 across and up it, outside which the sheet is clear. It is found from the
    /// edges inward, so only the clear sky around the heap and the heap's first rows and columns are looked at.
    /// </summary>
    static Rect Outline(Rect square)
    {
        Texture sheet = Material.Texture!;
        int left = (int)(square.X * sheet.Width), bottom = (int)(square.Y * sheet.Height);
        int width = (int)(square.Width * sheet.Width), height = (int)(square.Height * sheet.Height);
        Func<int, int, bool> covered = CoveredTexels(sheet);
        bool RowCovered(int y) => Enumerable.Range(0, width).Any(x => covered(left + x, bottom + y));
        (int minX, int minY, int maxX, int maxY) = (width, height, -1, -1);
        if (Enumerable.Range(0, height).FirstOrDefault(RowCovered, -1) is var lowest and >= 0)
        {
            (minY, maxY) = (lowest, Enumerable.Range(0, height).Reverse().First(RowCovered));
            bool ColumnCovered(int x) => Enumerable.Range(minY, maxY - minY + 1).Any(y => covered(left + x, bottom + y));
            (minX, maxX) = (Enumerable.Range(0, width).First(ColumnCovered), Enumerable.Range(0, width).Reverse().First(ColumnCovered));
        }
        return Rect.FromEdges(
            Math.Max(minX - ClearMargin, 0) / (float)width, Math.Max(minY - ClearMargin, 0) / (float)height,
            Math.Min(maxX + 1 + ClearMargin, width) / (float)width, Math.Min(maxY + 1 + ClearMargin, height) / (float)height);
    }

    /// <summary>
    /// Whether a texel of the sheet hides any sky. A window paints the whole sheet anyway, and then its pixels tell; without one the
    /// sheet is never shown, and only the cover of the texels asked about is worked out, to the same byte, rather than painting it all.
    /// </summary>
    static Func<int, int, bool> CoveredTexels(Texture sheet)
    {
        if (Rendering.Device is not null)
            return (x, y) => sheet[x, y].A > 0;
        return (x, y) =>
        {
            (int kind, Vector2 at) = Place((x + 0.5f) / sheet.Width, (y + 0.5f) / sheet.Height);
            return ((Rgba)new Color(0, 0, 0, Cover(Density(kind, at), at))).A > 0;
        };
    }

    /// <summary>The round lobes of one heap (x, y and radius) in a frame 2 wide and 1 high: tall in the middle, over a level base.</summary>
    static Vector3[] Lobes(int kind)
    {
        var random = new RandomStream(20 + kind);
        var heap = new Vector3[46];
        for (int i = 0; i < heap.Length; i++)
        {
            float x = random.Range(-0.76f, 0.76f), middle = 1 - MathF.Abs(x) / 0.8f;
            float radius = random.Range(0.06f, 0.11f) + 0.09f * middle;
            heap[i] = new Vector3(1 + x, 0.2f + random.Next() * middle * (0.36f + 0.05f * kind) + radius / 3, radius);
        }
        return heap;
    }

    static Color Paint(float u, float v)
    {
        (int kind, Vector2 at) = Place(u, v);
        float density = Density(kind, at);
        float above = (Density(kind, at + new Vector2(-0.02f, 0.035f)) - density) * 1.1f + Density(kind, at + new Vector2(-0.05f, 0.14f)) * 0.42f;
        float light = Scalar.Clamp01(0.62f + at.Y * 0.85f - above);
        return new Color(light, light, light, Cover(density, at));
    }

    /// <summary>The heap that a point of the sheet, 0..1 across and up, belongs to, and where it is in the heap's frame.</summary>
    static (int Kind, Vector2 At) Place(float u, float v) => ((int)(u * 2) + 2 * (int)(v * 2), new Vector2(u * 2 % 1 * 2, v * 2 % 1));

    /// <summary>How much of the sky a point of a heap hides, 0..1: its opacity.</summary>
    static float Cover(float density, Vector2 at) => Scalar.SmoothStep(0, 1, density * 2.6f) * Scalar.SmoothStep(0, 1, (at.Y - 0.08f) * 7);

    static float Density(int kind, Vector2 at)
    {
        Vector2 ragged = at + 0.11f * new Vector2(Noise.Layered(at.X * 9, at.Y * 9, 4, kind) - 0.5f, Noise.Layered(at.X * 9, at.Y * 9, 4, kind + 9) - 0.5f);
        float clear = 1;
        foreach (Vector3 lobe in lobes[kind])
            clear *= 1 - 0.55f * MathF.Max(1 - Vector2.DistanceSquared(ragged, lobe.XY) / (lobe.Z * lobe.Z), 0);
        return 1 - clear;
    }
}
