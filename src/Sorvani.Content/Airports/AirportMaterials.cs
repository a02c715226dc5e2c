/*
 * Makes the grey textures of the ground from noise and wraps them in materials, numbered by depth
 * in the order the layers lie. Layer sets what the ground materials share, Grey and Tiled serve
 * the textures, and GrassOf supplies the tint for the turf.
 */
namespace Sorvani.Content.Airports;

/// <summary>The materials of an airport's ground, from the lowest layer up. The textures are grey; vertex colours tint them.</summary>
static class AirportMaterials
{
    static readonly Texture Turf = Grey(256, (u, v) =>
        0.70f + 0.02f * MathF.Sign(MathF.Sin(u * MathF.Tau * 4)) + 0.26f * Tiled(u, v, 3, 5, seed: 1) + 0.14f * Tiled(u, v, 64, 2, seed: 2));

    static readonly Texture Slabs = Grey(512, (u, v) =>
    {
        const int Across = 8;
        // Joints take the first 1.8% of a slab on two sides; as AirportGround repeats this texture
        // every 60 m, slabs are 7.5 m wide and joints about 0.14 m.
        bool joint = u * Across % 1 < 0.018f || v * Across % 1 < 0.018f;
        float slab = Noise.Cell((int)(u * Across), (int)(v * Across), 3);
        return (joint ? 0.62f : 0.74f) + 0.06f * slab + 0.14f * Tiled(u, v, 4, 4, seed: 4) + 0.07f * Tiled(u, v, 256, 1, seed: 5);
    });

    static readonly Texture Grain = Grey(512, (u, v) =>
        0.66f + 0.16f * Tiled(u, v, 3, 5, seed: 6) + 0.2f * Tiled(u, v, 128, 2, seed: 7) + 0.07f * Noise.Smooth(u * 24, 0, 8, 24));

    static readonly Texture Streaks = Texture.Generate(256, 128, (u, v) =>
    {
        float streak = 0.6f * Noise.Smooth(u * 110, v * 3, 9) + 0.4f * Noise.Smooth(u * 240, v * 7, 10);
        float fromCentre = MathF.Abs(u - 0.5f) * 2;
        // Marks are strongest 0.3 of the way from the centre line to either edge, which makes two
        // bands.
        float tracks = MathF.Exp(-MathF.Pow((fromCentre - 0.3f) / 0.3f, 2));
        // Fades in over the first sixth of the length and out from about 0.29 to the end.
        float along = Scalar.SmoothStep(0, 1, v * 6) * Scalar.SmoothStep(0, 1, (1 - v) * 1.4f);
        return Color.White.WithAlpha(Scalar.Clamp01(tracks * along * (streak * 1.9f - 0.25f)));
    });

    /// <summary>
    /// Static fields initialise in the order written, so the textures have to stay above these:
    /// Layer would otherwise take a null texture and could not single out the turf.
    /// </summary>
    public static readonly Material GrassFringe = Layer(1, Turf, BlendMode.Alpha);
    public static readonly Material Grass = Layer(1, Turf);
    public static readonly Material Concrete = Layer(2, Slabs);
    public static readonly Material TaxiLines = Layer(3, Grain);
    public static readonly Material Asphalt = Layer(4, Grain);
    public static readonly Material Paint = Layer(5, Grain);
    public static readonly Material Rubber = Layer(6, Streaks, BlendMode.Alpha);

    public static readonly Material Floodlight = new("unlit") { Texture = Billboards.Glow, Blend = BlendMode.Additive, DepthLayer = 6 };

    public static Color GrassOf(Landscape landscape) => Color.Hex(landscape switch
    {
        Landscape.Desert => 0xd6bd92,
        Landscape.Arctic => 0xa3a890,
        Landscape.Tropical => 0x709850,
        Landscape.Forest => 0x70924e,
        _ => 0x7e9a56,
    });

    /// <summary>See-through layers follow all that is solid, and come before smoke, lights and clouds.</summary>
    static Material Layer(int layer, Texture texture, BlendMode blend = BlendMode.Opaque) => new()
    {
        Texture = texture,
        Blend = blend,
        IsGround = true,
        DepthLayer = layer,
        Keywords = texture == Turf ? "GATHERS_SNOW" : "",
        Queue = blend == BlendMode.Opaque ? Material.OpaqueQueue : Material.OpaqueQueue + 400,
    };

    /// <summary>
    /// The period also goes to the noise, so that it wraps where u and v reach 1 and the texture
    /// repeats without a seam.
    /// </summary>
    static float Tiled(float u, float v, int period, int octaves, int seed) => Noise.Layered(u * period, v * period, octaves, seed, period);

    static Texture Grey(int side, Func<float, float, float> brightness) =>
        Texture.Generate(side, side, (u, v) => Color.White.Shaded(brightness(u, v)));
}
