namespace Sorvani.Tools;

/// <summary>Resamples a patch of a height image into a terrain grid, roughened outside cities.</summary>
public static class ResizeBicubic
{
    const int Side = 65, Margin = 4;

    /// <summary>The patch counts as this many cells a side, of which the grid is the middle.</summary>
    const double Cells = 72;

    const float CityMapSide = 512;

    /// <summary>The grid by row and column. The start pixels place the patch on the cities' map.</summary>
    public static float[,] Resize(Texture sourceData, float[] noiseData, Texture Cities, int pxstartx, int pxstarty)
    {
        var grid = new float[Side, Side];
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                double x = sourceData.Width / Cells * (column + Margin), y = sourceData.Height / Cells * (row + Margin);
                var height = RedAt(sourceData, x - 0.5, y - 0.5);
                if (height > 0)
                {
                    var city = Cities.Sample(((float)x + pxstartx) / CityMapSide, ((float)y + pxstarty) / CityMapSide).R;
                    height += height * noiseData[row * Side + column] * (1 - city);
                }
                grid[row, column] = (float)height;
            }
        }
        return grid;
    }

    /// <summary>The weight of the cubic B-spline.</summary>
    public static double BiCubicKernel(double x)
    {
        return x > 2 ? 0 : (Cube(x + 2) - 4 * Cube(x + 1) + 6 * Cube(x) - 4 * Cube(x - 1)) / 6;

        static double Cube(double t) => t > 0 ? t * t * t : 0;
    }

    static double RedAt(Texture image, double x, double y)
    {
        int left = (int)x, bottom = (int)y;
        var sum = 0.0;
        for (var i = -1; i <= 2; i++)
        {
            for (var j = -1; j <= 2; j++)
            {
                var pixel = image.PixelAt(Math.Clamp(left + j, 0, image.Width - 1), Math.Clamp(bottom + i, 0, image.Height - 1));
                sum += BiCubicKernel(y - bottom - i) * BiCubicKernel(j - (x - left)) * pixel.R;
            }
        }
        return sum;
    }
}
