/*
 * Loads the relief, seas, cities and satellite pictures once, then answers questions about any
 * coordinate. LandscapeAt samples three colour grids and applies its rules in order, the first
 * match deciding. FindLakes combines the land picture with the sea outlines to separate inland
 * water from the coast.
 */
using SkiaSharp;
using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

/// <summary>What the source data says about any place on the Earth.</summary>
public sealed class Earth
{
    readonly GlobeGrid red;
    readonly GlobeGrid green;
    readonly GlobeGrid blue;

    public Earth(SourcePackages sources)
    {
        Relief = new Relief(sources.ReliefTiles);
        Seas = new Seas(sources.Seas);
        Cities = City.ReadAll(sources.Cities);
        red = GlobeGrid.FromImage(sources.LandColour, colour => colour.Red);
        green = GlobeGrid.FromImage(sources.LandColour, colour => colour.Green);
        blue = GlobeGrid.FromImage(sources.LandColour, colour => colour.Blue);
        TownLights = GlobeGrid.FromImage(sources.TownLights, colour => Scalar.InverseLerp(70, 255, colour.Red));
        // Must come after Seas is set, because FindLakes reads it.
        Lakes = FindLakes(sources.LandColour);
    }

    public Relief Relief { get; }

    public Seas Seas { get; }

    public List<City> Cities { get; }

    /// <summary>How brightly a place is lit at night, 0 to 1.</summary>
    public GlobeGrid TownLights { get; }

    /// <summary>1 on the great inland lakes, which the sea outlines leave out.</summary>
    public GlobeGrid Lakes { get; }

    /// <summary>The kind of country by its colour from space; none where the picture shows water.</summary>
    public Landscape? LandscapeAt(double latitude, double longitude)
    {
        var (r, g, b) = (red.At(latitude, longitude), green.At(latitude, longitude), blue.At(latitude, longitude));
        // Snow and ice can look bluish, so this test comes before the one that takes blue for
        // water.
        if (b > 170 && r > 170)
            return Landscape.Arctic;
        if (b > g)
            return null;
        if (Math.Abs(latitude) > 68)
            return Landscape.Arctic;
        // Red must lead green by more than 6 percent: red 120 with green 110 passes, as 110 * 1.06
        // is 116.6, but with green 115 it doesn't.
        if (r > 105 && r > g * 1.06f)
            return Landscape.Desert;
        if (Math.Abs(latitude) < 24 || (longitude > 95 && latitude is > 0 and < 38))
            return r < 45 && longitude < 60 ? Landscape.Forest : Landscape.Tropical;
        return r < 46 ? Landscape.Forest : Landscape.Temperate;
    }

    GlobeGrid FindLakes(string picture)
    {
        static bool LooksWet(SKColor colour) => colour.Blue > colour.Green || colour.Red + colour.Green < 36;
        // The limit on red keeps bright bluish ground, such as ice, from counting as a lake.
        var lakes = GlobeGrid.FromImage(picture, colour => LooksWet(colour) && colour.Red < 100 ? 1 : 0);
        var sea = new GlobeGrid(lakes.Width, lakes.Height);
        for (int row = 0; row < sea.Height; row++)
        {
            float[] cells = new float[sea.Width];
            Seas.AddCoverage(cells, sea.LatitudeOf(row), -180, 360.0 / sea.Width, 1);
            for (int column = 0; column < sea.Width; column++)
                sea[column, row] = cells[column];
        }

        // Factor 1 keeps the grid's size, and border 2 spreads the sea two cells in each
        // direction. Wet cells in that strip are then cleared, so sea water just outside the
        // outlines doesn't become a lake.
        var coast = sea.Folded(1, 2, MathF.Max);
        for (int row = 0; row < sea.Height; row++)
        {
            for (int column = 0; column < sea.Width; column++)
                lakes[column, row] *= coast[column, row] > 0 ? 0 : 1;
        }

        return lakes;
    }
}
