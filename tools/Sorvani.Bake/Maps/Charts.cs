using Sorvani.Bake.World;
using Sorvani.Content.Airports;

namespace Sorvani.Bake.Maps;

/// <summary>Draws charts in any projection. Red is height as in the terrain's images, green is water, and blue is light from the north-west.</summary>
sealed class Charts(Earth earth)
{
    const int SeaColumns = 8192, LinesPerSeaRow = 2;

    /// <summary>Metres of rise across a pixel that take a slope halfway to its brightest or darkest.</summary>
    const float SteepRise = 450;

    /// <summary>The sea outlines end here; beyond lie the Arctic Ocean and the Antarctic ice.</summary>
    const double LastSurveyedLatitude = 84.9;

    readonly GlobeGrid seas = SurveySeas(earth.Seas);

    /// <summary>The place at a point of the chart, given from its middle in half widths.</summary>
    public delegate (double Latitude, double Longitude) Projection(double x, double y);

    public Texture Draw(int width, int height, Projection project)
    {
        var pixels = new Rgba[width * height];
        Parallel.For(0, height, row =>
        {
            for (int column = 0; column < width; column++)
                pixels[row * width + column] = Survey(project, (2 * column + 1.0 - width) / width, (2 * row + 1.0 - height) / width, 1.0 / width);
        });
        return new Texture(width, height, pixels);
    }

    static GlobeGrid SurveySeas(Seas outlines)
    {
        var grid = new GlobeGrid(SeaColumns, SeaColumns / 2);
        Parallel.For(0, grid.Height, row =>
        {
            float[] cells = new float[grid.Width];
            for (int line = 0; line < LinesPerSeaRow; line++)
                outlines.AddCoverage(cells, grid.LatitudeOf(row + (line + 0.5) / LinesPerSeaRow - 0.5), -180, 360.0 / grid.Width, 1f / LinesPerSeaRow);
            for (int column = 0; column < grid.Width; column++)
                grid[column, row] = Math.Abs(grid.LatitudeOf(row)) < LastSurveyedLatitude ? cells[column] : grid.LatitudeOf(row) > 0 ? 1 : 0;
        });
        return grid;
    }

    /// <summary>A share as a byte of few values, which pack well.</summary>
    static byte Coarse(float share, int steps) => (byte)MathF.Round(MathF.Round(Scalar.Clamp01(share) * steps) * 255 / steps);

    Rgba Survey(Projection project, double x, double y, double halfPixel)
    {
        (float Altitude, float Water) At(int east, int north)
        {
            var (latitude, longitude) = project(x + east * halfPixel * 0.8, y + north * halfPixel * 0.8);
            float water = MathF.Max(seas.At(latitude, longitude), earth.Lakes.At(latitude, longitude));
            return (earth.Relief.AltitudeAt(latitude, longitude), Scalar.Clamp01(water));
        }

        var (middle, northWest, southEast, northEast, southWest) = (At(0, 0), At(-1, 1), At(1, -1), At(1, 1), At(-1, -1));
        float wet = (middle.Water + northWest.Water + southEast.Water + northEast.Water + southWest.Water) / 5;
        float altitude = (middle.Altitude + northWest.Altitude + southEast.Altitude + northEast.Altitude + southWest.Altitude) / 5;
        float rise = wet > 0.99f ? 0 : southEast.Altitude - northWest.Altitude;
        float level = wet > 0.99f ? HeightImages.SeaLevel : (altitude - AirportPlan.LevelZero) / AirportPlan.LevelStep;
        return new Rgba((byte)Math.Clamp(MathF.Round(level), 0, 255), Coarse(wet, 32), Coarse(0.5f + 0.5f * rise / (SteepRise + MathF.Abs(rise)), 64));
    }
}
