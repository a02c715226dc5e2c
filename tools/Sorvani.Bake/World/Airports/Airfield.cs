using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>An airport in its landscape: the ground that must be flat for it, and the air that must be free of terrain.</summary>
public sealed class Airfield
{
    /// <summary>Metres from an airport beyond which no mountain reaches its ceiling.</summary>
    public const float ClearedRange = 34000;

    /// <summary>Plays start in the air on a 5 degree slope, up to this many metres out and on either side of the runway.</summary>
    const float StartRange = 17000;

    // Slopes of the ceiling, rise over run: 2.2 degrees under a final approach, 3.8 degrees all round.
    const float ApproachSlope = 0.038f;
    const float AllRoundSlope = 0.066f;
    const float ApproachSideSlope = 0.1f;
    const float OuterSlope = 0.3f;

    /// <summary>Metres that an approach corridor widens, on each side, for every metre out.</summary>
    const float ApproachSplay = 0.12f;

    /// <summary>Pixels over which filtering and the terrain's own grid spread one pixel's height.</summary>
    const float PixelSpread = 1.8f;

    readonly float pixelReach;

    public Airfield(AirportRecord record, AirportPlan plan)
    {
        Record = record;
        Plan = plan;
        Frame = new LocalFrame(plan.Latitude, plan.Longitude);
        Footprint = plan.Footprint();
        Radius = Footprint.Max(strip => strip.Centre.Length() + (strip.Length + strip.Width) / 2);
        Drift = MostDrift();
        pixelReach = PixelSpread * WorldGrid.MetresPerPixel(plan.Latitude) + Drift;
        FlatPixels =
            [.. WorldGrid.PixelsAround(plan.Latitude, plan.Longitude, Radius + pixelReach)
                .Where(pixel => DistanceTo(PointOf(pixel)) < pixelReach)];
    }

    public AirportRecord Record { get; }

    public AirportPlan Plan { get; set; }

    public LocalFrame Frame { get; }

    public List<Strip> Footprint { get; }

    /// <summary>Metres from the airport's coordinate that hold its whole footprint.</summary>
    public float Radius { get; }

    /// <summary>
    /// Metres by which the airport may stand off its place on the terrain. A tile keeps the size it had where the world was loaded,
    /// up to a quadrant and a half away, while an airport is set down in true metres from the tile's centre.
    /// </summary>
    public float Drift { get; }

    /// <summary>The height-image pixels that bear on the ground under the footprint.</summary>
    public HashSet<(int Column, int Row)> FlatPixels { get; }

    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var strip in Footprint)
            nearest = MathF.Min(nearest, strip.DistanceTo(point));
        return nearest;
    }

    public float DistanceTo(double latitude, double longitude) => Frame.PointOf(latitude, longitude).Length();

    /// <summary>Metres above the airport that the ground may reach at a point, or anywhere within a reach of it.</summary>
    public float Ceiling(Vector2 point, float reach = 0)
    {
        float ceiling = float.MaxValue;
        foreach (var runway in Plan.Runways)
        {
            var beyond = runway.Paved.Beyond(point);
            float distance = MathF.Max(0, beyond.Length() - reach);
            float along = MathF.Max(0, beyond.Y - reach);
            float aside = MathF.Max(0, beyond.X - reach - along * ApproachSplay);
            float slopes = MathF.Min(distance * AllRoundSlope, along * ApproachSlope + aside * ApproachSideSlope);
            ceiling = MathF.Min(ceiling, slopes + MathF.Max(0, distance - StartRange) * OuterSlope);
        }

        return ceiling;
    }

    public float CeilingOverPixel((int Column, int Row) pixel) => Ceiling(PointOf(pixel), pixelReach * 0.7f);

    Vector2 PointOf((int Column, int Row) pixel) =>
        Frame.PointOf(WorldGrid.Latitude(pixel.Row + 0.5), WorldGrid.Longitude(pixel.Column + 0.5));

    float MostDrift()
    {
        const float DriftAtPole = 0.15f;
        const int Tile = WorldPixels.TileSize;
        var inTile = new Vector2((float)(WorldGrid.Column(Plan.Longitude) % Tile), (float)(WorldGrid.Row(Plan.Latitude) % Tile));
        float fromTileCentre = (inTile - new Vector2(Tile / 2)).Length() * WorldGrid.MetresPerPixel(Plan.Latitude) + Radius;
        return DriftAtPole * MathF.Abs(MathF.Sin(float.DegreesToRadians(Plan.Latitude))) * fromTileCentre;
    }
}
