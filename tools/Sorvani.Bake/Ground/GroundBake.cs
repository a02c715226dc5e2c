/*
 * Bakes each picture by handing Save a function from a point in the unit square to a colour, which
 * Save samples for every pixel and encodes. Pictures are made one after another, but Save spreads
 * the rows of each over several threads, so a colour function must not change shared state.
 * Colours go out as JPEG through the local Picture. The grain and landscape images hold data for
 * the shader and call Save directly, with one sample a pixel.
 */
using SkiaSharp;
using static Sorvani.Bake.Ground.Paint;

namespace Sorvani.Bake.Ground;

/// <summary>Paints the ground textures of the five texture sets and the patterns that the ground shader mixes them with.</summary>
sealed class GroundBake : IRecipe
{
    const int JpegQuality = 82;

    static readonly Vector3[] TiledRoofs = Palette(0xa5654c, 0x96604e, 0xb07a5c, 0x7c7672, 0x686a6e, 0xbdb6aa);
    static readonly Vector3[] SlateRoofs = Palette(0x6c7078, 0x8a8c8e, 0x8c5548, 0xc2c2be, 0x585c62);

    static readonly Farmland Europe = new(10, 135, 0.6f,
        Palette(0x5f7f3e, 0x6c8a45, 0x54733a, 0x7c914c, 0x668442, 0x8e9a55, 0xb0a468, 0xa39560, 0x8c7857, 0x72884a), Rgb(0x38522e), Rgb(0xa5654c));

    static readonly Farmland Paddies = new(20, 80, 0.35f,
        Palette(0x568240, 0x649045, 0x4a763c, 0x789a4c, 0x5d8250, 0x8a9a58, 0x5a7a66, 0x8c8460), Rgb(0x2e522c), Rgb(0x7a8694));

    public string Name => "ground";

    public void Bake(BakeContext context)
    {
        string folder = Directory.CreateDirectory(Path.Combine(context.Resources, "kworld", "textures")).FullName;
        Picture("europe", 2048, Europe.At);
        Picture("oriental", 2048, Paddies.At);
        Picture("desert", 2048, Wilderness.Desert);
        Picture("artic", 1024, Wilderness.Tundra);

        Forest("europe_forest", 1, 0x2f4a2b, 0x486334, 0x66803f, 0.15f);
        Forest("forest_forest", 2, 0x243f29, 0x385630, 0x587040, 0.05f);
        Forest("oriental_forest", 3, 0x264a28, 0x3f6a30, 0x5d8440, 0.08f);
        Forest("desert_forest", 4, 0x666343, 0x7f7550, 0xa38a66, 0.62f);
        Forest("artic_forest", 5, 0x2f4436, 0x48583e, 0x787a60, 0.35f);

        Picture("europe_city", 2048, new Town(TiledRoofs, Rgb(0x647c46), Rgb(0x3a542f), 0.5f).At);
        Picture("forest_city", 2048, new Town(SlateRoofs, Rgb(0x587442), Rgb(0x2e4a2c), 0.75f).At);
        Picture("artic_city", 2048, new Town(SlateRoofs, Rgb(0x767c60), Rgb(0x3a4c3a), 0.2f).At);
        Picture("oriental_city", 2048, new Town(Palette(0x7a8694, 0xb8b8b4, 0x9a6250, 0x62809c, 0x8c8c8a), Rgb(0x688050), Rgb(0x33562e), 0.35f).At);
        Picture("desert_city", 2048, new Town(Palette(0xd8ccb4, 0xc4b294, 0xe2ded2, 0xb48c6c), Rgb(0xae9a76), Rgb(0x56643c), 0.05f).At);
        Picture("city_lights", 1024, Town.LightsAt);

        Picture("peak", 1024, Wilderness.Rock);
        Picture("water", 256, Wilderness.Water);
        Save(Path.Combine(folder, "grain.png"), 512, 1, point => new Vector4(Wilderness.Grain(point), 1));
        // The constructor runs the whole erosion, so the land is built once, outside the function
        // that runs for each pixel and only reads it.
        var land = new ErodedLand();
        // At this size each pixel centre falls in exactly one cell of the land: (column + 0.5) /
        // 1024 leads back to that column. Another size would skip or repeat cells.
        Save(Path.Combine(folder, "landscape.png"), ErodedLand.Size, 1, point => Wilderness.Landscape(point, land));

        void Picture(string name, int size, Func<Vector2, Vector3> colourAt) =>
            Save(Path.Combine(folder, name + ".jpg"), size, 2, point => new Vector4(colourAt(point), 1));

        // The factor 100 keeps apart the seeds from seed to seed + 4 that each forest hands to its
        // patterns.
        void Forest(string name, int seed, int dark, int light, int floor, float open) =>
            Picture(name, 1024, point => Wilderness.Forest(point, seed * 100, Rgb(dark), Rgb(light), Rgb(floor), open));
    }

    /// <summary>Writes a square image whose pixels each average <paramref name="samples"/> points on their diagonal. North is up.</summary>
    static void Save(string path, int size, int samples, Func<Vector2, Vector4> colourAt)
    {
        var bytes = new byte[size * size * 4];
        // Each row writes only its own stretch of bytes, so the threads need no lock.
        Parallel.For(0, size, row =>
        {
            for (int column = 0; column < size; column++)
            {
                // Two samples sit at 0.25 and 0.75 of the pixel on both axes, a single one at its
                // centre. Points therefore stay below 1, which the lookup in ErodedLand needs.
                Vector4 sum = default;
                for (int sample = 0; sample < samples; sample++)
                    sum += colourAt((new Vector2(column, size - 1 - row) + new Vector2((sample + 0.5f) / samples)) / size);
                // Adding 0.5 makes the truncating cast round to the nearest byte, so 0.5 becomes
                // 128. Clamping comes first because brightened colours can pass 1.
                for (int channel = 0; channel < 4; channel++)
                    bytes[(row * size + column) * 4 + channel] = (byte)Math.Clamp(sum[channel] / samples * 255 + 0.5f, 0, 255);
            }
        });

        // Unpremul leaves the colours unscaled by alpha, since alpha in landscape.png is a value
        // of its own.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using var pixels = image.PeekPixels();
        using var encoded = path.EndsWith(".png")
            ? pixels.Encode(SKPngEncoderOptions.Default)
            : pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(path, encoded!.ToArray());
    }
}
