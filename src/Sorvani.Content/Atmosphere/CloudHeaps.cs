namespace Sorvani.Content.Atmosphere;

/// <summary>The fair-weather clouds that the terrain scatters: a few billboards each, from a sheet of four painted heaps.</summary>
static class CloudHeaps
{
    const int Shapes = 6, Kinds = 4;

    static readonly Vector3[][] lobes = [.. Enumerable.Range(0, Kinds).Select(Lobes)];
    static readonly Mesh?[] meshes = new Mesh?[Shapes];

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
            builder.Billboard(center, width, Color.White, uv: new Rect(kind % 2 / 2f, kind / 2 / 2f, 0.5f, 0.5f));
        }
        foreach (ref Vertex corner in builder.Vertices)
            corner.Extra *= new Vector2(1, 0.5f);
        Mesh mesh = builder.ToMesh();
        mesh.Bounds = mesh.Bounds.Grown(WidestHeap / 2);
        return mesh;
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
