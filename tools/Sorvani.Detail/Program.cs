using SkiaSharp;

namespace Sorvani.Detail;

/// <summary>
/// Compares the fine detail of the world in two tours taken at different window sizes: for each picture in both, the variance of the
/// Laplacian of its brightness over the world's part of the picture, the larger one as it is and the smaller one scaled up to the
/// larger's size, as a window's picture would be. A larger window whose world is drawn with fewer pixels shows less of it.
/// </summary>
static class Program
{
    /// <summary>The part of a picture, in shares of its width and height from the top left, that the world shows in.</summary>
    readonly record struct Area(float Left, float Top, float Right, float Bottom);

    static int Main(string[] arguments)
    {
        if (arguments is not [var smaller, var larger, .. var rest])
        {
            Console.Error.WriteLine("Usage: dotnet run --project tools/Sorvani.Detail -- SMALLER_DIR LARGER_DIR [AREA NAME_PREFIX...]");
            Console.Error.WriteLine("AREA is left,top,right,bottom in shares of the picture from its top left, by default 0,0,1,1.");
            return 2;
        }
        Area area = rest is [var given, ..] && given.Contains(',') ? ParseArea(given) : new Area(0, 0, 1, 1);
        string[] prefixes = [.. rest.Where(word => !word.Contains(','))];
        int worse = 0;
        Console.WriteLine($"{"picture",-40} {"larger",9} {"smaller up",11} {"ratio",6}");
        foreach (string path in Directory.GetFiles(larger, "*.png").Order())
        {
            string name = Path.GetFileName(path);
            string other = Path.Combine(smaller, name);
            if (!File.Exists(other) || prefixes.Length > 0 && !prefixes.Any(prefix => name[4..].StartsWith(prefix, StringComparison.Ordinal)))
                continue;
            float[,] large = Brightness(path);
            float[,] small = ScaledUp(Brightness(other), large.GetLength(0), large.GetLength(1));
            (double ofLarge, double ofSmall) = (LaplacianVariance(large, area), LaplacianVariance(small, area));
            worse += ofLarge < ofSmall ? 1 : 0;
            Console.WriteLine($"{name,-40} {ofLarge,9:0.00} {ofSmall,11:0.00} {ofLarge / ofSmall,6:0.00}{(ofLarge < ofSmall ? "  less detail" : "")}");
        }
        Console.WriteLine($"{worse} with less detail in the larger window");
        return worse == 0 ? 0 : 1;
    }

    static Area ParseArea(string text)
    {
        float[] shares = [.. text.Split(',').Select(share => float.Parse(share, System.Globalization.CultureInfo.InvariantCulture))];
        return new Area(shares[0], shares[1], shares[2], shares[3]);
    }

    /// <summary>Rows from the top, 0 to 255.</summary>
    static float[,] Brightness(string path)
    {
        using SKBitmap picture = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is no picture.");
        var brightness = new float[picture.Height, picture.Width];
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor pixel = picture.GetPixel(x, y);
                brightness[y, x] = 0.299f * pixel.Red + 0.587f * pixel.Green + 0.114f * pixel.Blue;
            }
        }
        return brightness;
    }

    /// <summary>Read between its pixels at each larger pixel's centre, as the renderer scales the world up.</summary>
    static float[,] ScaledUp(float[,] source, int height, int width)
    {
        (int sourceHeight, int sourceWidth) = (source.GetLength(0), source.GetLength(1));
        var scaled = new float[height, width];
        for (int y = 0; y < height; y++)
        {
            float v = Math.Clamp((y + 0.5f) * sourceHeight / height - 0.5f, 0, sourceHeight - 1);
            (int row, float down) = ((int)v, v - (int)v);
            int next = Math.Min(row + 1, sourceHeight - 1);
            for (int x = 0; x < width; x++)
            {
                float u = Math.Clamp((x + 0.5f) * sourceWidth / width - 0.5f, 0, sourceWidth - 1);
                (int column, float across) = ((int)u, u - (int)u);
                int right = Math.Min(column + 1, sourceWidth - 1);
                float top = source[row, column] + (source[row, right] - source[row, column]) * across;
                float bottom = source[next, column] + (source[next, right] - source[next, column]) * across;
                scaled[y, x] = top + (bottom - top) * down;
            }
        }
        return scaled;
    }

    static double LaplacianVariance(float[,] picture, Area area)
    {
        (int height, int width) = (picture.GetLength(0), picture.GetLength(1));
        int left = Math.Max(1, (int)(area.Left * width)), right = Math.Min(width - 1, (int)(area.Right * width));
        int top = Math.Max(1, (int)(area.Top * height)), bottom = Math.Min(height - 1, (int)(area.Bottom * height));
        double sum = 0, squares = 0;
        long count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                double laplacian = 4 * picture[y, x] - picture[y - 1, x] - picture[y + 1, x] - picture[y, x - 1] - picture[y, x + 1];
                (sum, squares, count) = (sum + laplacian, squares + laplacian * laplacian, count + 1);
            }
        }
        double mean = sum / count;
        return squares / count - mean * mean;
    }
}
