using System.Globalization;
using SkiaSharp;

namespace Sorvani.Bake.World;

/// <summary>Writes the world's files the same way on every machine.</summary>
public static class DataFiles
{
    /// <summary>A line of ';'-separated fields.</summary>
    public static string Line(params object[] fields) =>
        string.Join(';', fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)!.Replace(';', ',').Trim()));

    public static void WriteLines(string path, IEnumerable<string> lines, string ending = "\n")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Concat(lines.Select(line => line + ending)));
    }

    public static void WritePng(string path, SKBitmap image)
    {
        using var pixels = image.PeekPixels();
        using var encoded = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))!;
        File.WriteAllBytes(path, encoded.ToArray());
    }

    /// <summary>An empty folder, so that no file of an earlier bake is left behind.</summary>
    public static string FreshFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        return Directory.CreateDirectory(path).FullName;
    }
}
