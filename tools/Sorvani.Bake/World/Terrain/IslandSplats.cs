using SkiaSharp;
using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

/// <summary>
/// The level ground that an airport needs is several kilometres across, and would turn an atoll into a plain. For the tiles around airports
/// in the sea this paints custom splat images, in which that ground is water again wherever the real sea is.
/// </summary>
public sealed class IslandSplats(Earth earth, string heightFolder)
{
    const int Tile = WorldPixels.TileSize;
    const int Cells = 64;
    const float PixelsPerCell = (float)Tile / Cells;

    /// <summary>An airport is in the sea when at least this share of its level ground is.</summary>
    const float SeaShare = 0.45f;

    /// <summary>The water weight next to the land, which is drawn as a lagoon, and the metres over which it deepens to open sea.</summary>
    const float Lagoon = 0.25f;

    const float ShelfWidth = 5000;

    readonly Dictionary<(int, int), SKBitmap> quadrants = [];

    public void Write(string folder, IReadOnlyList<Airfield> airfields)
    {
        var tiles = airfields.Where(IsInTheSea)
            .SelectMany(airfield => airfield.FlatPixels)
            .SelectMany(pixel => new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }, (pixel, step) =>
                (Column: (pixel.Column + step.Item1 + WorldGrid.Width) % WorldGrid.Width / Tile * Tile,
                    Row: (pixel.Row + step.Item2) / Tile * Tile))
            .Distinct();
        foreach (var (column, row) in tiles)
        {
            var (latitude, longitude) = (WorldGrid.Latitude(row + Tile / 2), WorldGrid.Longitude(column + Tile / 2));
            Airfield[] near = [.. airfields.Where(airfield =>
                airfield.DistanceTo(latitude, longitude) < 2 * Tile * WorldGrid.MetresPerPixel(latitude))];
            using var land = new SKBitmap(Cells, Cells, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var water = new SKBitmap(Cells, Cells, isOpaque: true);
            var (landPixels, waterPixels) = (new SKColor[Cells * Cells], new SKColor[Cells * Cells]);
            for (int cell = 0; cell < Cells * Cells; cell++)
            {
                // A tile reads its images transposed: across is north, and up is east.
                var (north, east) = (cell % Cells, Cells - 1 - cell / Cells);
                (landPixels[cell], byte wet) = Weights(column + east * PixelsPerCell, row + north * PixelsPerCell, near);
                waterPixels[cell] = new SKColor(wet, 0, 0);
            }

            (land.Pixels, water.Pixels) = (landPixels, waterPixels);
            DataFiles.WritePng(Path.Combine(folder, $"terraindata_{column}_{row}_sp1.png"), land);
            DataFiles.WritePng(Path.Combine(folder, $"terraindata_{column}_{row}_sp2.png"), water);
        }
    }

    bool IsInTheSea(Airfield airfield) =>
        airfield.Plan.Level == HeightImages.LowestLand
        && airfield.FlatPixels.Count(pixel => IsSea(pixel.Column + 0.5, pixel.Row + 0.5)) >= SeaShare * airfield.FlatPixels.Count;

    bool IsSea(double column, double row) => earth.Seas.IsSea(WorldGrid.Latitude(row), WorldGrid.Longitude(column));

    /// <summary>
    /// Base, forest, peak and city as a colour, and water: what the tile would work out itself, but for the sea given back.
    /// </summary>
    (SKColor Land, byte Water) Weights(double column, double row, Airfield[] near)
    {
        var (level, water, town) = Sample(column, row);
        var (latitude, longitude) = (WorldGrid.Latitude(row), WorldGrid.Longitude(column));
        float cell = PixelsPerCell * WorldGrid.MetresPerPixel(latitude);
        var rise = new Vector2(Sample(column + PixelsPerCell, row).Level - level, Sample(column, row + PixelsPerCell).Level - level);
        float steepness = float.RadiansToDegrees(MathF.Atan(rise.Length() * AirportPlan.LevelStep / cell));
        water = MathF.Max(0, water - MathF.Max(0, steepness - 3));

        float offshore =
            near.Min(airfield => airfield.DistanceTo(airfield.Frame.PointOf(latitude, longitude)) - airfield.Drift) - 0.7f * cell;
        if (offshore is > 0 and < 2 * ShelfWidth && level <= HeightImages.LowestLand + 0.2f && IsSea(column, row))
            water = MathF.Max(water, float.Lerp(Lagoon, 1, MathF.Pow(Scalar.InverseLerp(0, ShelfWidth, offshore), 2)));

        static byte Byte(float weight) => (byte)MathF.Round(weight * 255);
        if (water > 0.1f)
            return (new SKColor(0, 0, Byte(1 - water), 0), Byte(water));
        int band = Math.Clamp((int)((AirportPlan.LevelZero + level * AirportPlan.LevelStep) / 1000), 0, 2);
        byte Open(int inBand) => band == inBand ? Byte(1 - town) : (byte)0;
        return (new SKColor(Open(0), Open(1), Open(2), Byte(town)), Byte(water));
    }

    (float Level, float Water, float Town) Sample(double column, double row)
    {
        var (left, bottom) = ((int)Math.Floor(column - 0.5), (int)Math.Floor(row - 0.5));
        Vector3 Along(int y) => Vector3.Lerp(Pixel(left, y), Pixel(left + 1, y), (float)(column - 0.5 - left));
        var colour = Vector3.Lerp(Along(bottom), Along(bottom + 1), (float)(row - 0.5 - bottom));
        return (colour.X, colour.Y / 255, colour.Z / 255);
    }

    Vector3 Pixel(int column, int row)
    {
        var (across, x) = Math.DivRem((column + WorldGrid.Width) % WorldGrid.Width, WorldGrid.Quadrant);
        var (up, y) = Math.DivRem(row, WorldGrid.Quadrant);
        if (!quadrants.TryGetValue((across, up), out var image))
        {
            string file = Path.Combine(heightFolder, $"heightdata_{across:00}_{up:00}.png");
            quadrants[(across, up)] = image = SKBitmap.Decode(File.Exists(file) ? file : Path.Combine(heightFolder, "heightdata_0.png"));
        }

        var colour = image.GetPixel(x, WorldGrid.Quadrant - 1 - y);
        return new Vector3(colour.Red, colour.Green, colour.Blue);
    }
}
