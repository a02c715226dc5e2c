/*
 * Joins greyscale relief tiles into one altitude grid and answers height queries from it. The
 * constructor turns grey into metres through a table built by MetresOf, then derives two half-size
 * grids of local minima and maxima, whose difference gives RangeAt.
 */
using SkiaSharp;

namespace Sorvani.Bake.World;

/// <summary>The altitude of the land, known to about 3.7 km, with ridges and valleys invented below that size.</summary>
public sealed class Relief
{
    const int TileSide = 675;
    const int TilesAcross = 16;
    const int TilesDown = 8;

    /// <summary>
    /// Grey must rise from entry to entry and end at 255, so that MetresOf finds an upper point for
    /// every byte.
    /// </summary>
    static readonly (float Grey, float Metres)[] Scale =
    [
        (98, 0), (110, 61), (130, 183), (150, 503), (170, 883), (180, 1158), (190, 1737), (200, 2438), (210, 3292), (220, 4267),
        (230, 5181), (255, 7600),
    ];

    readonly GlobeGrid altitudes = new(TileSide * TilesAcross, TileSide * TilesDown);
    readonly GlobeGrid lowest;
    readonly GlobeGrid highest;

    public Relief(string tileFolder)
    {
        float[] metres = [.. Enumerable.Range(0, 256).Select(MetresOf)];
        // Each tile fills its own block of cells, so the parallel pastes need no lock. Tile 17 is
        // row 1, column 1.
        Parallel.For(0, TilesAcross * TilesDown, tile =>
        {
            var (row, column) = Math.DivRem(tile, TilesAcross);
            using var image = SKBitmap.Decode(Path.Combine(tileFolder, $"{row:000000}", $"{row:000000}_{column:000000}.jpg"));
            altitudes.Paste(image, column * TileSide, row * TileSide, colour => metres[colour.Red]);
        });
        // Folding has to wait until all tiles are pasted.
        lowest = altitudes.Folded(2, 1, MathF.Min);
        highest = altitudes.Folded(2, 1, MathF.Max);
    }

    /// <summary>
    /// The clamp is needed because the grid's curve can dip below zero beside a steep coast.
    /// </summary>
    public float AltitudeAt(double latitude, double longitude) => MathF.Max(0, altitudes.At(latitude, longitude));

    /// <summary>Metres between the lowest and the highest ground within about 7 km.</summary>
    public float RangeAt(double latitude, double longitude) =>
        MathF.Max(0, highest.At(latitude, longitude) - lowest.At(latitude, longitude));

    /// <summary>
    /// Interpolates between neighbouring points: grey 120 lies midway between 110 and 130, giving
    /// 122 m. Grey 98 or darker is 0.
    /// </summary>
    static float MetresOf(int grey)
    {
        int above = Array.FindIndex(Scale, point => point.Grey >= grey);
        if (above == 0)
            return 0;
        var (low, high) = (Scale[above - 1], Scale[above]);
        return float.Lerp(low.Metres, high.Metres, (grey - low.Grey) / (high.Grey - low.Grey));
    }
}
