/*
 * Decides for each quadrant which landscape it shows and which ocean or continent it belongs to.
 * The constructor samples the Earth once and keeps the commonest landscape of each quadrant, or
 * null where no sample has one. That null later means ocean: LandscapeAt then falls back on
 * latitude, and SettingsImage asks OceanAt instead of ContinentAt. ContinentAt needs no sampled
 * data and also serves the airport list.
 */
using SkiaSharp;
using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

/// <summary>The texture set and the world area of each quadrant.</summary>
public sealed class Regions
{
    const int SamplesAcross = 24;

    /// <summary>Beyond Suez the line of the Red Sea parts nothing: the Mediterranean parts Africa from Europe.</summary>
    const double SuezLatitude = 30;

    readonly Landscape?[,] landscapes = new Landscape?[WorldGrid.Columns, WorldGrid.Rows];

    /// <summary>
    /// Each column writes only its own cells of the array, so the parallel loop needs no lock.
    /// </summary>
    public Regions(Earth earth) => Parallel.For(0, WorldGrid.Columns, column =>
    {
        for (int row = 0; row < WorldGrid.Rows; row++)
            landscapes[column, row] = CommonestLandscape(earth, column, row);
    });

    /// <summary>
    /// The position in this list is the number stored in the green channel of the settings image,
    /// from 0 for Arctic to 9 for Africa, so reordering changes the baked data.
    /// </summary>
    public enum Area
    {
        Arctic,
        Pacific,
        Antarctica,
        Atlantic,
        IndianOcean,
        America,
        Europe,
        Asia,
        Australia,
        Africa,
    }

    public Landscape LandscapeAt(double latitude, double longitude)
    {
        var (column, row) = WorldGrid.QuadrantOf(latitude, longitude);
        return landscapes[column, row] ?? Math.Abs(latitude) switch
        {
            < 30 => Landscape.Tropical,
            < 60 => Landscape.Temperate,
            _ => Landscape.Arctic,
        };
    }

    /// <summary>
    /// The first arm that fits wins, so the later boxes may overlap the earlier ones. The sloping
    /// arm follows the Red Sea: at 39 degrees east its limit is 28 - 5 * 1.7 = 19.5, so latitude 15
    /// there is Africa, while latitude 21 falls through to Asia.
    /// </summary>
    public static Area ContinentAt(double latitude, double longitude) => (latitude, longitude) switch
    {
        ( < -60, _) => Area.Antarctica,
        ( < 10, < -125) or ( < -10, > 110) or ( < 20, > 140) => Area.Australia,
        (_, < -30) => Area.America,
        ( < 35.9, < -1) or ( < 37.3, > -1 and < 11.5) or ( < 33.5, < 33.5) or ( < 12.5, < 60) => Area.Africa,
        _ when longitude < 44 && latitude < SuezLatitude && latitude < 28 - (longitude - 34) * 1.7 => Area.Africa,
        (_, < 27) or ( > 42.5, < 48) or ( > 51, < 60) => Area.Europe,
        ( < 36.85, < 28.3) or ( > 40.6, < 29.05) => Area.Europe, // the Dodecanese, and Thrace to the Bosphorus
        _ => Area.Asia,
    };

    /// <summary>One pixel a quadrant: red is its texture set and green its area.</summary>
    public SKBitmap SettingsImage() => SettingsImage((column, row, latitude, longitude) =>
    {
        var area = landscapes[column, row] is null ? OceanAt(latitude, longitude) : ContinentAt(latitude, longitude);
        return new SKColor((byte)LandscapeAt(latitude, longitude), (byte)area, 0);
    });

    /// <summary>A settings image with the colour that a function gives each quadrant from its column, row and centre.</summary>
    public static SKBitmap SettingsImage(Func<int, int, double, double, SKColor> quadrant)
    {
        var image = new SKBitmap(WorldGrid.Columns, WorldGrid.Rows, isOpaque: true);
        for (int row = 0; row < WorldGrid.Rows; row++)
        {
            for (int column = 0; column < WorldGrid.Columns; column++)
            {
                double latitude = WorldGrid.Latitude((row + 0.5) * WorldGrid.Quadrant);
                double longitude = WorldGrid.Longitude((column + 0.5) * WorldGrid.Quadrant);
                // Row 0 is the southernmost, while image rows start at the top, so the rows are
                // flipped.
                image.SetPixel(column, WorldGrid.Rows - 1 - row, quadrant(column, row, latitude, longitude));
            }
        }

        return image;
    }

    /// <summary>
    /// The order matters here too. At 90 degrees west, latitude 15 is still Atlantic, but latitude
    /// 5 fits none of the boxes and becomes Pacific.
    /// </summary>
    static Area OceanAt(double latitude, double longitude) => (latitude, longitude) switch
    {
        ( > 66, _) => Area.Arctic,
        ( < -60, _) => Area.Antarctica,
        (_, > -70 and < 20) or ( > 12, > -95 and < 42) => Area.Atlantic,
        (_, >= 20 and < 105) or ( < -8, >= 20 and < 147) => Area.IndianOcean,
        _ => Area.Pacific,
    };

    /// <summary>
    /// Takes 24 by 24 evenly spaced points. Those without a landscape have no vote, so a single
    /// sample on land is enough to make a quadrant land. The cast to a nullable makes an empty
    /// result null rather than the enum's zero value.
    /// </summary>
    static Landscape? CommonestLandscape(Earth earth, int column, int row) => Enumerable.Range(0, SamplesAcross * SamplesAcross)
        .Select(sample => earth.LandscapeAt(
            WorldGrid.Latitude((row + (sample / SamplesAcross + 0.5) / SamplesAcross) * WorldGrid.Quadrant),
            WorldGrid.Longitude((column + (sample % SamplesAcross + 0.5) / SamplesAcross) * WorldGrid.Quadrant)))
        .OfType<Landscape>()
        .CountBy(landscape => landscape)
        .OrderByDescending(count => count.Value)
        .Select(count => (Landscape?)count.Key)
        .FirstOrDefault();
}
