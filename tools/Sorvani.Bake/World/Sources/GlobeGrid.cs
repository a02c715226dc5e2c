/*
 * Stores a world map of numbers, filled from images or cell by cell, and samples it between cells.
 * At and Folded read through the indexer, which lets them reach past the grid's edges without
 * checks of their own.
 */
using SkiaSharp;

namespace Sorvani.Bake.World;

/// <summary>One number for each cell of an equirectangular grid over the Earth, in rows from the north.</summary>
public sealed class GlobeGrid(int width, int height)
{
    readonly float[] values = new float[width * height];

    public int Width => width;

    public int Height => height;

    public float this[int column, int row]
    {
        // Columns wrap around the date line and rows stop at the poles: in a grid 4 wide, column
        // -1 reads column 3. The setter does neither, so writers must pass cells inside the grid.
        get => values[Math.Clamp(row, 0, height - 1) * width + (column + width) % width];
        set => values[row * width + column] = value;
    }

    public static GlobeGrid FromImage(string path, Func<SKColor, float> read)
    {
        using var image = SKBitmap.Decode(path);
        var grid = new GlobeGrid(image.Width, image.Height);
        grid.Paste(image, 0, 0, read);
        return grid;
    }

    public void Paste(SKBitmap image, int left, int top, Func<SKColor, float> read)
    {
        var pixels = image.Pixels;
        int across = image.Width;
        for (int at = 0; at < pixels.Length; at++)
            this[left + at % across, top + at / across] = read(pixels[at]);
    }

    public double LatitudeOf(double row) => 90 - (row + 0.5) * 180 / height;

    /// <summary>The value at a coordinate, on a smooth curve through the cells' centres.</summary>
    public float At(double latitude, double longitude)
    {
        // Subtracting 0.5 puts whole numbers on cell centres, matching LatitudeOf: with 180 rows,
        // row 0 lies at 89.5 degrees.
        double x = (Math.IEEERemainder(longitude, 360) + 180) / 360 * width - 0.5;
        double y = (90 - latitude) / 180 * height - 0.5;
        int column = (int)Math.Floor(x);
        int row = (int)Math.Floor(y);
        float Along(int r) => Spline(this[column - 1, r], this[column, r], this[column + 1, r], this[column + 2, r], (float)(x - column));
        return Spline(Along(row - 1), Along(row), Along(row + 1), Along(row + 2), (float)(y - row));
    }

    /// <summary>A grid coarser by a factor, each cell folded from the cells it covers and a border around them.</summary>
    public GlobeGrid Folded(int factor, int border, Func<float, float, float> fold)
    {
        var folded = new GlobeGrid(width / factor, height / factor);
        Parallel.For(0, folded.Height, row =>
        {
            for (int column = 0; column < folded.Width; column++)
            {
                // The fold starts from a cell that the loops visit again, so it suits functions
                // such as Min and Max, while a sum would count that cell twice. Rows run in
                // parallel, so the function must not change shared state.
                float value = this[column * factor, row * factor];
                for (int y = -border; y < factor + border; y++)
                {
                    for (int x = -border; x < factor + border; x++)
                        value = fold(value, this[column * factor + x, row * factor + y]);
                }

                folded[column, row] = value;
            }
        });
        return folded;
    }

    /// <summary>
    /// A Catmull-Rom curve from b at t = 0 to c at t = 1. It can leave the range of its inputs: 1,
    /// 0, 0, 1 gives -0.125 halfway.
    /// </summary>
    static float Spline(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
