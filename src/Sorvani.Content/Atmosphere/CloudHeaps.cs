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

    /// <summary>The part of a heap's square of the sheet, in 0..1 across and up it, outside which the sheet is clear.</summary>
    static Rect Outline(Rect square)
    {
        Texture sheet = Material.Texture!;
        int left = (int)(square.X * sheet.Width), bottom = (int)(square.Y * sheet.Height);
        int width = (int)(square.Width * sheet.Width), height = (int)(square.Height * sheet.Height);
        (int minX, int minY, int maxX, int maxY) = (width, height, -1, -1);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (sheet[left + x, bottom + y].A > 0)
                    (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        }
        return Rect.FromEdges(
            Math.Max(minX - ClearMargin, 0) / (float)width, Math.Max(minY - ClearMargin, 0) / (float)height,
            Math.Min(maxX + 1 + ClearMargin, width) / (float)width, Math.Min(maxY + 1 + ClearMargin, height) / (float)height);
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
        int kind = (int)(u * 2) + 2 * (int)(v * 2);
        var at = new Vector2(u * 2 % 1 * 2, v * 2 % 1);
        float density = Density(kind, at);
        float above = (Density(kind, at + new Vector2(-0.02f, 0.035f)) - density) * 1.1f + Density(kind, at + new Vector2(-0.05f, 0.14f)) * 0.42f;
        float light = Scalar.Clamp01(0.62f + at.Y * 0.85f - above);
        return new Color(light, light, light, Scalar.SmoothStep(0, 1, density * 2.6f) * Scalar.SmoothStep(0, 1, (at.Y - 0.08f) * 7));
    }

    static float Density(int kind, Vector2 at)
    {
        Vector2 ragged = at + 0.11f * new Vector2(Noise.Layered(at.X * 9, at.Y * 9, 4, kind) - 0.5f, Noise.Layered(at.X * 9, at.Y * 9, 4, kind + 9) - 0.5f);
        float clear = 1;
        foreach (Vector3 lobe in lobes[kind])
            clear *= 1 - 0.55f * MathF.Max(1 - Vector2.DistanceSquared(ragged, lobe.XY) / (lobe.Z * lobe.Z), 0);
        return 1 - clear;
    }
}
