namespace Sorvani.World;

/// <summary>The five ground textures of a region, and the ways in which a tile stacks them.</summary>
public sealed class GroundTextures
{
    public const string Folder = "kworld/textures";
    public const int ArcticSet = 2;

    readonly SplatLayer fields, forest, peak, city, water;

    public GroundTextures(int textureSet)
    {
        var (fieldsName, region) = textureSet switch
        {
            0 => ("oriental", "oriental"),
            1 => ("desert", "desert"),
            ArcticSet => ("artic", "artic"),
            3 => ("europe_forest", "forest"),
            _ => ("europe", "europe"),
        };
        fields = Layer(GroundKind.Fields, fieldsName, 5000);
        forest = Layer(GroundKind.Forest, region + "_forest", 5000);
        peak = Layer(GroundKind.Rock, "peak", 3000);
        city = Layer(GroundKind.Town, region + "_city", 2500);
        water = Layer(GroundKind.Water, "water", 3000);
    }

    public SplatLayer[] Dry => [fields, forest, peak, city];

    public SplatLayer[] WithWater => [fields, forest, peak, city, water];

    /// <summary>Four layers for the low quality tiers: water takes the forest's place.</summary>
    public SplatLayer[] LowWater => [fields, water with { TileSize = forest.TileSize }, peak, city];

    public SplatLayer[] Polar => [forest, peak, forest, forest with { TileSize = city.TileSize }, water];

    /// <summary>The altitude in metres above which snow lies all year.</summary>
    public static float SnowLine(float latitude) => MathF.Abs(latitude) switch
    {
        < 30 => 5400,
        < 46 and var degrees => float.Lerp(5400, 2500, (degrees - 30) / 16),
        var degrees => float.Lerp(2500, 0, (degrees - 46) / 30),
    };

    static SplatLayer Layer(GroundKind kind, string name, float tileSize) =>
        new(kind, BundleCache.LoadFromResourcesOrBundle<Texture>(Folder, name) ?? Texture.White, tileSize);
}
