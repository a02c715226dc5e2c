namespace Sorvani.Platform.Graphics;

/// <summary>
/// A square of a terrain as a small grid of triangles. Where that grid would look wrong from the camera, the four quarters are drawn
/// in its place. A skirt hangs from the edges to close the cracks between chunks of unlike fineness.
/// </summary>
sealed class TerrainChunk
{
    const int Cells = 16;
    const int Side = Cells + 1;

    /// <summary>The error allowed in the ground's outline, as a share of half the view's height.</summary>
    const float Tolerance = 0.008f;

    /// <summary>Ground drawn too high would bury runways and shores, so it counts for more than ground drawn too low.</summary>
    const float BulgePenalty = 1.5f;

    /// <summary>A chunk that no camera has drawn for this many frames lends its mesh to one that needs it.</summary>
    const int UnusedFrames = 300;

    static readonly int[] Rim = [.. Enumerable.Range(0, 4 * Cells).Select(RimVertex)];
    static readonly int[] Triangles = Triangulate();

    readonly Terrain terrain;

    /// <summary>The south-west height sample, and the samples from one vertex to the next.</summary>
    readonly int firstColumn, firstRow, stride;

    readonly Bounds bounds;

    /// <summary>How far the triangles are off the true heights, in metres.</summary>
    readonly float error;

    TerrainChunk[]? quarters;
    Mesh? mesh;
    int drawnInFrame;

    /// <summary>Whether the terrain's weights hold water in or next to this chunk, and the weights that this was worked out from.</summary>
    bool hasWater;
    Texture? wetnessOf;

    /// <summary>The whole terrain.</summary>
    public TerrainChunk(Terrain terrain)
        : this(terrain, 0, 0, (terrain.Data.Resolution - 1) / Cells)
    {
    }

    TerrainChunk(Terrain terrain, int firstColumn, int firstRow, int stride)
    {
        (this.terrain, this.firstColumn, this.firstRow, this.stride) = (terrain, firstColumn, firstRow, stride);
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int row = 0; row <= Cells * stride; row++)
        {
            for (int column = 0; column <= Cells * stride; column++)
            {
                float height = Height(column, row), bulge = DrawnHeight(column, row) - height;
                (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
                error = MathF.Max(error, bulge > 0 ? bulge * BulgePenalty : -bulge);
            }
        }
        bounds = new Bounds(Point(0, 0) with { Y = lowest }, Point(Cells, Cells) with { Y = highest });
    }

    TerrainData Data => terrain.Data;

    public bool IsUnused => Clock.Frame - drawnInFrame > UnusedFrames;

    public void Submit(DrawQueue queue)
    {
        Vector3 corner = terrain.Transform.Position;
        var world = new Bounds(bounds.Min + corner, bounds.Max + corner);
        if (world.Max.Y < terrain.HiddenBelow || !queue.Sees(world))
            return;
        float distance = world.DistanceTo(queue.Eye);
        if (stride == 1 || error <= Tolerance * queue.Camera.HalfExtent.Y * distance)
        {
            drawnInFrame = Clock.Frame;
            if (wetnessOf != terrain.Cover)
                (hasWater, wetnessOf) = (terrain.HasWaterBetween(Fraction(0, 0), Fraction(Cells, Cells)), terrain.Cover);
            queue.Add(mesh ??= BuildMesh(), terrain.MaterialAt(distance, hasWater), Matrix4x4.CreateTranslation(corner));
            return;
        }

        quarters ??= [Quarter(0, 0), Quarter(1, 0), Quarter(0, 1), Quarter(1, 1)];
        foreach (TerrainChunk quarter in quarters)
            quarter.Submit(queue);
    }

    /// <summary>Gives up the mesh, which it makes again when next drawn.</summary>
    public Mesh TakeMesh()
    {
        Mesh taken = mesh!;
        mesh = null;
        return taken;
    }

    /// <summary>The grid's edge vertices, once around against the clock as seen from above.</summary>
    static int RimVertex(int step) => Math.DivRem(step, Cells) switch
    {
        (0, var along) => along,
        (1, var along) => along * Side + Cells,
        (2, var along) => Cells * Side + Cells - along,
        (_, var along) => (Cells - along) * Side,
    };

    static int[] Triangulate()
    {
        List<int> indices = [];
        for (int row = 0; row < Cells; row++)
        {
            for (int corner = row * Side; corner < row * Side + Cells; corner++)
                indices.AddRange(corner, corner + Side, corner + Side + 1, corner, corner + Side + 1, corner + 1);
        }
        for (int step = 0; step < Rim.Length; step++)
        {
            int next = (step + 1) % Rim.Length;
            indices.AddRange(Rim[step], Rim[next], Side * Side + next, Rim[step], Side * Side + next, Side * Side + step);
        }
        return [.. indices];
    }

    TerrainChunk Quarter(int east, int north) =>
        new(terrain, firstColumn + east * Cells * stride / 2, firstRow + north * Cells * stride / 2, stride / 2);

    float Height(int column, int row) => Data.Height(firstColumn + column, firstRow + row);

    /// <summary>The height of this chunk's triangles at one of its samples.</summary>
    float DrawnHeight(int column, int row)
    {
        int left = Math.Min(column / stride, Cells - 1) * stride, bottom = Math.Min(row / stride, Cells - 1) * stride;
        int east = column - left, north = row - bottom;
        float first = Height(left, bottom), last = Height(left + stride, bottom + stride);
        float between = east > north ? Height(left + stride, bottom) : Height(left, bottom + stride);
        return first + ((between - first) * Math.Max(east, north) + (last - between) * Math.Min(east, north)) / stride;
    }

    Vector2 Fraction(int x, int z) => new Vector2(firstColumn + x * stride, firstRow + z * stride) / (Data.Resolution - 1);

    Vector3 Point(int x, int z) => new(Fraction(x, z).X * Data.Size.X, Height(x * stride, z * stride), Fraction(x, z).Y * Data.Size.Z);

    Vector3 Normal(Vector2 at)
    {
        float reach = MathF.Max(1, stride / 2f) / (Data.Resolution - 1);
        float east = terrain.HeightAround(at.X + reach, at.Y) - terrain.HeightAround(at.X - reach, at.Y);
        float north = terrain.HeightAround(at.X, at.Y + reach) - terrain.HeightAround(at.X, at.Y - reach);
        return Vector3.Normalize(new Vector3(-east / Data.Size.X, 2 * reach, -north / Data.Size.Z));
    }

    Mesh BuildMesh()
    {
        Span<Vertex> vertices = stackalloc Vertex[Side * Side + Rim.Length];
        for (int z = 0; z < Side; z++)
        {
            for (int x = 0; x < Side; x++)
                vertices[z * Side + x] = new Vertex(Point(x, z), Normal(Fraction(x, z)), Fraction(x, z), Rgba.White);
        }

        Vector3 drop = Vector3.UnitY * (error + bounds.Size.X / Cells / 2);
        for (int step = 0; step < Rim.Length; step++)
            vertices[Side * Side + step] = vertices[Rim[step]] with { Position = vertices[Rim[step]].Position - drop };

        Mesh built = terrain.UnusedMesh() ?? new Mesh();
        built.Set(vertices, Triangles);
        terrain.Meshed(this);
        return built;
    }
}
