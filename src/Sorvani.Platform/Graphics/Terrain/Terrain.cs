namespace Sorvani.Platform.Graphics;

/// <summary>
/// Draws a height field, unrotated, with its south-west corner at the object, and shapes the object's height-field collider if it has one.
/// No triangle or texture is made until a camera needs it.
/// </summary>
public sealed class Terrain : Drawable
{
    /// <summary>The renderer's shader for the ground.</summary>
    public const string Shader = "terrain";

    /// <summary>Drawn after everything that stands on it, which then hides it before it is shaded.</summary>
    const int Queue = Material.OpaqueQueue + 100;

    /// <summary>Within this many metres of the camera the shader adds fine grain.</summary>
    const float GrainRange = 1400;

    /// <summary>The ways of drawing the painted material, by distance and water, as flags.</summary>
    const int Near = 1, Far = 2, Wet = 4;

    static readonly string[] KindNames = Enum.GetNames<GroundKind>();

    Terrain? west, north, east, south;
    TerrainChunk? chunks;

    /// <summary>The chunks that hold a mesh. All their meshes are of one size, so one made for any chunk serves any other.</summary>
    readonly List<TerrainChunk> meshed = [];

    TerrainAtlas? atlas;
    Material? painted, paintedFrom;

    /// <summary>The painted material as it is drawn in each way, made when first asked for.</summary>
    readonly Material?[] variants = new Material?[8];

    /// <summary>The weights that the painted material draws, and whether any of them is water.</summary>
    Texture? cover;
    bool wet;

    int shapeVersion, paintVersion;

    /// <summary>An empty mesh, with which the variants that are not in sight yet are readied.</summary>
    static readonly Mesh nothing = new();

    public required TerrainData Data { get; init; }

    /// <summary>Shared by terrains of one look; each adds its own layers to a copy. Without one the ground is drawn plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Beyond this many metres each layer is drawn as its mean colour.</summary>
    public float BasemapDistance { get; set; } = 50000;

    /// <summary>Ground wholly under this scene height lies under a sea and is not drawn.</summary>
    public float HiddenBelow { get; set; } = float.MinValue;

    /// <summary>Adds a terrain that can be stood on.</summary>
    public static Terrain AddSolid(SceneObject owner, TerrainData data, Material? material = null)
    {
        owner.Add<HeightFieldCollider>();
        return owner.Add(new Terrain { Data = data, Material = material });
    }

    /// <summary>Makes neighbours of those equally large terrains that touch.</summary>
    public static void JoinNeighbors(IReadOnlyList<Terrain> terrains)
    {
        Dictionary<(int, int), Terrain> cells = [];
        foreach (Terrain terrain in terrains)
        {
            Vector3 cell = (terrain.Transform.Position - terrains[0].Transform.Position) / terrain.Data.Size;
            cells[(Scalar.RoundToInt(cell.X), Scalar.RoundToInt(cell.Z))] = terrain;
        }
        foreach (var ((x, z), terrain) in cells)
            terrain.SetNeighbors(At(x - 1, z), At(x, z + 1), At(x + 1, z), At(x, z - 1));

        Terrain? At(int x, int z) => cells.GetValueOrDefault((x, z));
    }

    /// <summary>Lets shading and weights run on across the edges.</summary>
    public void SetNeighbors(Terrain? left, Terrain? top, Terrain? right, Terrain? bottom)
    {
        // An edge that only loses its neighbour may keep the look it has.
        if ((left ?? west, top ?? north, right ?? east, bottom ?? south) != (west, north, east, south))
        {
            ForgetChunks();
            painted = null;
        }
        (west, north, east, south) = (left, top, right, bottom);
    }

    /// <summary>A layer's weight over or under a scene position.</summary>
    public float WeightAt(Vector3 position, int layer)
    {
        Vector3 cell = Fraction(position) * (Data.WeightResolution - 1);
        return Data.Weight((int)cell.X, (int)cell.Z, layer);
    }

    /// <summary>Metres above the foot at a point in 0..1 east and north, which may lie a little way into a neighbour.</summary>
    internal float HeightAround(float u, float v) =>
        u < 0 && west != null ? west.Data.HeightAt(u + 1, v)
        : u > 1 && east != null ? east.Data.HeightAt(u - 1, v)
        : v < 0 && south != null ? south.Data.HeightAt(u, v + 1)
        : v > 1 && north != null ? north.Data.HeightAt(u, v - 1)
        : Data.HeightAt(u, v);

    /// <summary>
    /// The material for a chunk at a distance. The grain is added only close by, the layers' patterns only within the basemap's
    /// distance, and water only where a chunk has some in or next to it: elsewhere each of them adds nought to every pixel.
    /// </summary>
    internal Material MaterialAt(float distance, bool hasWater)
    {
        Material material = VariantOf((distance < GrainRange ? Near : 0) | (distance >= BasemapDistance ? Far : 0) | (hasWater && wet ? Wet : 0));
        material.Set("BasemapDistance", BasemapDistance);
        return material;
    }

    Material VariantOf(int variant) => variants[variant] ??= variant == 0 ? painted! : Variant(variant);

    Material Variant(int variant)
    {
        Material material = painted!.Copy();
        material.Keywords += ((variant & Near) != 0 ? " NEAR" : "") + ((variant & Far) != 0 ? " BASEMAP" : "") + ((variant & Wet) != 0 ? " WET" : "");
        return material;
    }

    /// <summary>The weights as painted last, one kind a channel.</summary>
    internal Texture? Cover => cover;

    /// <summary>Whether the weights that a span of the terrain samples, in 0..1 east and north, hold any water.</summary>
    internal bool HasWaterBetween(Vector2 from, Vector2 to)
    {
        if (cover is null || !wet)
            return false;
        // The filter reads a texel on each side, and the pixels along the edge look a little way past it for their slopes.
        const int Margin = 2;
        int last = cover.Width - 1;
        int left = Math.Max(0, (int)MathF.Floor(from.X * last) - Margin), right = Math.Min(last, (int)MathF.Ceiling(to.X * last) + Margin);
        int bottom = Math.Max(0, (int)MathF.Floor(from.Y * last) - Margin), top = Math.Min(last, (int)MathF.Ceiling(to.Y * last) + Margin);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                if (cover.Pixels[row * cover.Width + column].A > 0)
                    return true;
            }
        }
        return false;
    }

    protected override void OnCreate()
    {
        Data.Reshaped += ShapeCollider;
        ShapeCollider();
    }

    /// <summary>A static may still refer to a destroyed scene, which must not keep the meshes and textures with it.</summary>
    protected override void OnDestroy()
    {
        Data.Reshaped -= ShapeCollider;
        ForgetChunks();
        (painted, atlas, cover) = (null, null, null);
        Array.Clear(variants);
    }

    protected internal override void Submit(DrawQueue queue)
    {
        if (Data.Layers.Length == 0 || !queue.Sees(new Bounds(Transform.Position, Transform.Position + Data.Size)))
            return;
        if (chunks == null || shapeVersion != Data.ShapeVersion)
        {
            meshed.Clear();
            (chunks, shapeVersion) = (new TerrainChunk(this), Data.ShapeVersion);
        }
        if (painted == null || paintedFrom != Material || paintVersion != Data.PaintVersion)
        {
            Array.Clear(variants);
            (painted, paintedFrom, paintVersion) = (Paint(), Material, Data.PaintVersion);
        }
        chunks.Submit(queue);
        if (queue.Readying)
            ReadyVariants(queue);
    }

    /// <summary>So that no chunk that comes into sight later waits for its variant's shader.</summary>
    void ReadyVariants(DrawQueue queue)
    {
        for (int variant = 0; variant < variants.Length; variant++)
        {
            if ((variant & (Near | Far)) != (Near | Far) && ((variant & Wet) == 0 || wet))
                queue.Add(nothing, VariantOf(variant), Matrix4x4.Identity);
        }
    }

    internal void Meshed(TerrainChunk chunk) => meshed.Add(chunk);

    /// <summary>The mesh of a chunk that has not been drawn for a while, taken from it; null when all have been drawn lately.</summary>
    internal Mesh? UnusedMesh()
    {
        int unused = meshed.FindIndex(static chunk => chunk.IsUnused);
        if (unused < 0)
            return null;
        Mesh mesh = meshed[unused].TakeMesh();
        meshed[unused] = meshed[^1];
        meshed.RemoveAt(meshed.Count - 1);
        return mesh;
    }

    void ForgetChunks()
    {
        chunks = null;
        meshed.Clear();
    }

    Vector3 Fraction(Vector3 position) => Vector3.Clamp((position - Transform.Position) / Data.Size, Vector3.Zero, Vector3.One);

    void ShapeCollider() => Get<HeightFieldCollider>()?.SetHeights(Data.Heights, Data.Resolution, Data.Size);

    Material Paint()
    {
        Material material = Material?.Copy() ?? new Material(Shader) { Keywords = "PLAIN" };
        material.Queue = Queue;
        material.IsGround = true;

        cover = CoverTexture();
        wet = Array.Exists(cover.Pixels, spot => spot.A > 0);
        material.Set("Cover", cover);
        material.Set("CoverTiling", new Vector2((cover.Width - 1f) / cover.Width, 0.5f / cover.Width));
        material.Set("Corner", new Vector3(Data.PatternOffset.X, Transform.Position.Y, Data.PatternOffset.Y));
        material.Set("SnowLine", Data.SnowLine);
        material.Set("GrainRange", GrainRange);

        atlas = TerrainAtlas.Of(Data.Layers.Where(layer => layer.Kind != GroundKind.Water).Select(layer => layer.Texture));
        material.Set("Atlas", atlas.Texture);
        for (int kind = 0; kind < KindNames.Length; kind++)
        {
            SplatLayer layer = Data.Layers.FirstOrDefault(each => (int)each.Kind == kind, Data.Layers[0]);
            material.Set(KindNames[kind] + "Color", ((Vector4)layer.Texture.Mean).AsVector3());
            material.Set(KindNames[kind] + "Place", new Vector4(atlas.PlaceOf(layer.Texture), 1 / layer.TileSize));
        }
        return material;
    }

    /// <summary>The weights by <see cref="GroundKind"/>, one kind a channel, from corner to corner. What is left over is fields.</summary>
    Texture CoverTexture()
    {
        int side = Data.WeightResolution | 1;
        var pixels = new Rgba[side * side];
        for (int row = 0; row < side; row++)
        {
            for (int column = 0; column < side; column++)
                pixels[row * side + column] = CoverAt(column, row);
        }
        return new Texture(side, side, pixels) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Linear };
    }

    Color CoverAt(int column, int row)
    {
        int last = Data.WeightResolution - 1;
        if (column > last)
            return east?.CoverAt(0, row) ?? CoverAt(last, row);
        if (row > last)
            return north?.CoverAt(column, 0) ?? CoverAt(column, last);

        Span<float> kinds = stackalloc float[KindNames.Length];
        for (int layer = 0; layer < Data.Layers.Length; layer++)
            kinds[(int)Data.Layers[layer].Kind] += Data.Weight(column, row, layer);
        return new Color(kinds[0], kinds[1], kinds[2], kinds[3]);
    }
}
