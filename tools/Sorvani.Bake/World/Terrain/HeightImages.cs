/*
 * Turns coast, lake, relief, light and city data into one colour per world pixel and saves it as a
 * PNG for each quadrant. Each row of quadrants is worked on in a Band of its own, so the rows can
 * run in parallel without locks. The steps build on one another: land first, then towns on its dry
 * pixels, then the cuts under the approaches, which read the blue left by the towns, and last the
 * level ground, which overwrites whatever is there.
 */
using SkiaSharp;
using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Bakes the quadrants' height images, one row of quadrants at a time: red is height, green water, blue town.</summary>
public sealed class HeightImages(Earth earth, IReadOnlyList<Airfield> airfields)
{
    /// <summary>The two red values around altitude 0: the sea lies 14 m below it and the lowest land 24 m above.</summary>
    public const int SeaLevel = 29;

    public const int LowestLand = 30;

    /// <summary>Room left for the terrain's noise over open country, as a share of its height above red 0.</summary>
    const float Noise = 0.08f;

    const int Side = WorldGrid.Quadrant;
    const int CoastLinesPerRow = 4;

    /// <summary>
    /// SaveQuadrants compares pixels with this exact colour to find quadrants that need no image.
    /// </summary>
    static readonly SKColor OpenSea = new(SeaLevel, 255, 0);

    public void Write(string folder)
    {
        // One image of open sea stands for all quadrants that get no file; IslandSplats falls back
        // to it when a quadrant's file does not exist.
        Save([.. Enumerable.Repeat(OpenSea, Side * Side)], Path.Combine(folder, "heightdata_0.png"));
        Parallel.For(0, WorldGrid.Rows, row =>
        {
            var band = new Band(row * Side);
            PaintLand(band);
            PaintTowns(band);
            foreach (var airfield in airfields)
                CutApproaches(band, airfield);
            // A second loop, because the ground of one airport may lie under the approach of
            // another and must keep its own level.
            foreach (var airfield in airfields)
                LevelGround(band, airfield);
            SaveQuadrants(band, row, folder);
        });
    }

    void PaintLand(Band band)
    {
        for (int row = band.South; row < band.South + Side; row++)
        {
            float[] sea = new float[WorldGrid.Width];
            for (int line = 0; line < CoastLinesPerRow; line++)
            {
                // Four lines spread evenly over the pixel row each add a quarter, so the sum is
                // the share of the pixel that is sea.
                double latitude = WorldGrid.Latitude(row + (line + 0.5) / CoastLinesPerRow);
                earth.Seas.AddCoverage(sea, latitude, -180, 360.0 / WorldGrid.Width, 1f / CoastLinesPerRow);
            }

            double rowLatitude = WorldGrid.Latitude(row + 0.5);
            for (int column = 0; column < WorldGrid.Width; column++)
                band[column, row] = sea[column] > 0.9f ? OpenSea : Land(column, row, rowLatitude, sea[column]);
        }
    }

    SKColor Land(int column, int row, double latitude, float sea)
    {
        double longitude = WorldGrid.Longitude(column + 0.5);
        var point = new Vector2(column, row);
        float lake = earth.Lakes.At(latitude, longitude);
        // The noise frays the lake shores, and only where there is some lake already, so it cannot
        // make ponds on dry land.
        float water = MathF.Max(sea, lake > 0.2f ? lake + 0.15f * Fractal.Hills(point / 5, 2) : 0);
        if (sea > 0.5f)
            return new SKColor(SeaLevel, Wetness(sea), 0);

        float altitude = earth.Relief.AltitudeAt(latitude, longitude);
        float range = water > 0.5f ? 0 : earth.Relief.RangeAt(latitude, longitude);
        // Rugged country gets ridges in proportion to its range above 150 m. With altitude 1000
        // and range 650 the factor is 500 * 0.9, so a ridge value of 1 adds 270 m and 0 takes 180
        // m away. At most 36% of a positive altitude is lost.
        if (range > 150)
            altitude += MathF.Min(altitude, range - 150) * 0.9f * (Fractal.Ridges(point / 7, 2) - 0.4f);

        // Land below the sea's altitude is still raised to LowestLand, so it never shares the red
        // value of the sea.
        int level = Math.Clamp((int)MathF.Round((altitude - AirportPlan.LevelZero) / AirportPlan.LevelStep), LowestLand, 255);
        float lights = earth.TownLights.At(latitude, longitude);
        float town = lights > 0.35f ? Scalar.InverseLerp(0.6f, 1.5f, lights + 0.5f * Fractal.Hills(point / 3, 1)) : 0;
        return new SKColor((byte)level, Wetness(water), water > 0.5f ? (byte)0 : Coarse(town));
    }

    void PaintTowns(Band band)
    {
        foreach (var city in earth.Cities.Where(city => city.Population >= 20000 && band.IsNear(city.Latitude, city.Radius * 1.5f)))
        {
            var frame = new LocalFrame(city.Latitude, city.Longitude);
            // Half a pixel more than the radius, so that a town smaller than a pixel still reaches
            // a pixel's centre.
            float reach = city.Radius + WorldGrid.MetresPerPixel(city.Latitude) / 2;
            foreach (var (column, row) in WorldGrid.PixelsAround(city.Latitude, city.Longitude, reach).Where(band.Holds))
            {
                float distance = frame.PointOf(WorldGrid.Latitude(row + 0.5), WorldGrid.Longitude(column + 0.5)).Length();
                var pixel = band[column, row];
                // Only wholly dry pixels take the town, and the larger blue wins, so a city never
                // dims the lights already painted or a neighbouring city.
                if (pixel.Green == 0)
                    band[column, row] = pixel.WithBlue(Math.Max(pixel.Blue, Coarse(Scalar.InverseLerp(reach, reach * 0.4f, distance))));
            }
        }
    }

    /// <summary>Lowers the land that would stand in an approach; where the noise alone would, blue takes the noise away.</summary>
    static void CutApproaches(Band band, Airfield airfield)
    {
        var plan = airfield.Plan;
        if (!band.IsNear(plan.Latitude, Airfield.ClearedRange))
            return;

        foreach (var pixel in WorldGrid.PixelsAround(plan.Latitude, plan.Longitude, Airfield.ClearedRange).Where(band.Holds))
        {
            var colour = band[pixel.Column, pixel.Row];
            float ceiling = plan.Level + airfield.CeilingOverPixel(pixel) / AirportPlan.LevelStep;
            // Leaves room for noise of up to 8%, less where blue already damps it: under a ceiling
            // of 60 the highest red is 55 with blue 0, and 60 with blue 255.
            int highest = (int)(ceiling / (1 + Noise * (1 - colour.Blue / 255f)));
            if (colour.Red <= highest || colour.Green == 255)
                continue;

            // Never cuts below the airport's own level, nor raises a pixel. With ceiling 52 and
            // plan level 50, highest is 48 but the level stays 50; only 4% of room is left, so
            // half the noise goes and blue becomes at least 127.
            int level = Math.Min(colour.Red, Math.Max(highest, plan.Level));
            float noiseToRemove = Math.Clamp(1 - (ceiling / level - 1) / Noise, 0, 1);
            band[pixel.Column, pixel.Row] = new SKColor((byte)level, colour.Green, Math.Max(colour.Blue, (byte)(noiseToRemove * 255)));
        }
    }

    static void LevelGround(Band band, Airfield airfield)
    {
        foreach (var (column, row) in airfield.FlatPixels.Where(band.Holds))
            band[column, row] = new SKColor((byte)airfield.Plan.Level, 0, 255);
    }

    static void SaveQuadrants(Band band, int row, string folder)
    {
        for (int column = 0; column < WorldGrid.Columns; column++)
        {
            var pixels = new SKColor[Side * Side];
            // Image rows run from north to south and grid rows northward, so the first pixel comes
            // from the band's northernmost row.
            for (int at = 0; at < pixels.Length; at++)
                pixels[at] = band[column * Side + at % Side, band.South + Side - 1 - at / Side];
            if (pixels.Any(pixel => pixel != OpenSea))
                Save(pixels, Path.Combine(folder, $"heightdata_{column:00}_{row:00}.png"));
        }
    }

    static void Save(SKColor[] pixels, string path)
    {
        using var image = new SKBitmap(Side, Side, isOpaque: true) { Pixels = pixels };
        DataFiles.WritePng(path, image);
    }

    /// <summary>
    /// A share of 0.7 lies 0.6 of the way from 0.4 to 0.9, which Coarse turns into 3 * 51 = 153.
    /// </summary>
    static byte Wetness(float share) => Coarse(Scalar.InverseLerp(0.4f, 0.9f, share));

    /// <summary>A share as a byte of one of six values: the images pack to half the size and look the same.</summary>
    static byte Coarse(float share) => (byte)(MathF.Round(share * 5) * 51);

    /// <summary>The pixels of one row of quadrants, right round the world.</summary>
    sealed class Band(int south)
    {
        readonly SKColor[] pixels = new SKColor[WorldGrid.Width * Side];

        public int South => south;

        /// <summary>
        /// Returns a reference, so assigning through it changes the band. The column must already
        /// be wrapped into the world's width and the row must pass Holds.
        /// </summary>
        public ref SKColor this[int column, int row] => ref pixels[(row - south) * WorldGrid.Width + column];

        public bool Holds((int Column, int Row) pixel) => pixel.Row >= south && pixel.Row < south + Side;

        /// <summary>
        /// A cheap test before going through single pixels: it measures from the middle of the band
        /// and allows two pixels of slack.
        /// </summary>
        public bool IsNear(double latitude, float metres) =>
            Math.Abs(WorldGrid.Row(latitude) - south - Side / 2) < Side / 2 + 2 + metres / WorldGrid.MetresPerPixel(latitude);
    }
}
