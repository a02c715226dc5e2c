using System.Globalization;
using SkiaSharp;

namespace Sorvani.Bake.World;

/// <summary>
/// Names the continent of every committed airport, and of every land quadrant of the settings image, by <see cref="Regions.ContinentAt"/>.
/// It reads only what the world recipe wrote, so it needs no source data set, and after a full bake it changes nothing.
/// </summary>
public sealed class ContinentLabels : IRecipe
{
    const int LatitudeField = 3, LongitudeField = 4, ContinentField = 5;

    public string Name => "continents";

    /// <summary>After the world recipe.</summary>
    public int Order => 1;

    public void Bake(BakeContext context)
    {
        string world = Path.Combine(context.Resources, "kworld");
        LabelAirports(Path.Combine(world, "data", "airports.txt"));
        LabelQuadrants(Path.Combine(world, "settings.png"));
    }

    static void LabelAirports(string path)
    {
        string[] lines = File.ReadAllLines(path);
        DataFiles.WriteLines(path, lines.Select(line =>
        {
            string[] fields = line.Split(';');
            float latitude = float.Parse(fields[LatitudeField], CultureInfo.InvariantCulture);
            float longitude = float.Parse(fields[LongitudeField], CultureInfo.InvariantCulture);
            fields[ContinentField] = Regions.ContinentAt(latitude, longitude).ToString();
            return string.Join(';', fields);
        }));
    }

    /// <summary>A quadrant of land has a continent for its area, and one of sea an ocean or a pole, which stays.</summary>
    static void LabelQuadrants(string path)
    {
        SKColor[] committed;
        using (var read = SKBitmap.Decode(path))
            committed = read.Pixels;
        using var image = Regions.SettingsImage((column, row, latitude, longitude) =>
        {
            SKColor pixel = committed[(WorldGrid.Rows - 1 - row) * WorldGrid.Columns + column];
            bool land = pixel.Green is >= (byte)Regions.Area.America and <= (byte)Regions.Area.Africa;
            return land ? pixel.WithGreen((byte)Regions.ContinentAt(latitude, longitude)) : pixel;
        });
        DataFiles.WritePng(path, image);
    }
}
