/*
 * Draws four images through one Charts object, each time with a projection that turns a picture
 * position into latitude and longitude. The world and polar charts are saved as drawn, their
 * colour channels holding data. Only the square chart passes through Coloured, which makes a
 * viewable picture of it.
 */
using Sorvani.Bake.World;
using Sorvani.Content.Airports;
using Sorvani.Content.Maps;

namespace Sorvani.Bake.Maps;

/// <summary>Bakes resources/map from the terrain's sources: the charts of the world and of both poles, and the briefing's picture.</summary>
public sealed class MapRecipe : IRecipe
{
    const int WorldWidth = 4096, WorldHeight = WorldWidth * WorldGrid.Rows / WorldGrid.Columns, PoleSide = 1536, LocationSide = 2048;

    public string Name => "map";

    public void Bake(BakeContext context)
    {
        var charts = new Charts(new Earth(new SourcePackages(context.Cache)));
        string folder = DataFiles.FreshFolder(Path.Combine(context.Resources, "map"));
        charts.Draw(WorldWidth, WorldHeight, Mercator).Save(Path.Combine(folder, "world.png"));
        charts.Draw(PoleSide, PoleSide, (x, y) => Polar(x, y, hemisphere: 1)).Save(Path.Combine(folder, "north.png"));
        charts.Draw(PoleSide, PoleSide, (x, y) => Polar(x, y, hemisphere: -1)).Save(Path.Combine(folder, "south.png"));
        var square = charts.Draw(LocationSide, LocationSide, Mercator);
        new Texture(LocationSide, LocationSide, Array.ConvertAll(square.Pixels, Coloured)).Save(Path.Combine(folder, "location.jpg"));
    }

    /// <summary>
    /// At y = 0.5 this gives about 66.5 degrees, and at y = 1 about 85.05, so the poles themselves
    /// stay out of reach.
    /// </summary>
    static (double Latitude, double Longitude) Mercator(double x, double y) => (double.RadiansToDegrees(Math.Asin(Math.Tanh(y * Math.PI))), x * 180);

    /// <summary>
    /// The pole lies at (0, 0). Longitude 0 points to negative y in the north and positive y in the
    /// south, while 90 east is at positive x in both.
    /// </summary>
    static (double Latitude, double Longitude) Polar(double x, double y, int hemisphere) =>
        (hemisphere * (90 - double.Hypot(x, y) * MapMove.PolarReach), double.RadiansToDegrees(Math.Atan2(x, -hemisphere * y)));

    /// <summary>A chart's pixel as the game's maps show it.</summary>
    static Rgba Coloured(Rgba chart)
    {
        // Red counts height steps above LevelZero, blue brightens from 0.6 to 1.6, and green
        // weighs the sea's colour against the land's.
        Color land = MapLook.TintAt(AirportPlan.LevelZero + chart.R * AirportPlan.LevelStep).Shaded(0.6f + chart.B / 255f);
        return Color.Blend(land, Color.Blend(MapLook.Sea, MapLook.Shallows, 0.3f), chart.G / 255f);
    }
}
