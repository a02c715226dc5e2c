/*
 * Turns a sculpted piece's altitudes into cover bytes for forest, rock and town, one sample every
 * two cells. Paint first has Towns draw cities and quarters into a grid of closeness, then weighs
 * each sample by slope, noise, altitude and distance from the airfields. Rock takes its share
 * first, town is scaled by what rock leaves, and forest by what both leave. The piece must already
 * hold its altitudes, and there must be an airfield, since Min throws on an empty array.
 */
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Paints a zone's forests, rocks and towns onto its sculpted ground.</summary>
public sealed class ZonePainter(Earth earth, ZoneSite site, ZoneAirfield[] airfields)
{
    /// <summary>Cover is stored in this many steps, which packs well.</summary>
    const int Steps = 15;

    /// <summary>The least forest there is off the airfields; with none at all, the ground is drawn without its scattered woods.</summary>
    const byte ScatteredWoods = 255 / Steps;

    public void Paint(ZonePiece piece)
    {
        float[] towns = Towns(piece);
        for (int at = 0; at < towns.Length; at++)
        {
            var point = PointOf(piece, at);
            float altitude = piece.AltitudeAt(point);
            if (altitude < -8)
                continue;

            float slope = Slope(piece, point);
            float offAirport = Scalar.InverseLerp(piece.Cell, piece.Cell + 100, airfields.Min(airfield => airfield.DistanceTo(point)));
            float patches = Fractal.Hills(point / 1300, 3);
            float rock = Scalar.InverseLerp(0.5f, 0.95f, slope + 0.15f * patches);
            float town = Scalar.InverseLerp(0.25f, 0.5f,
                MathF.Max(towns[at], Suburbs(point)) * (1 + 0.9f * patches) - 2 * slope) * offAirport * (1 - rock);
            town *= Scalar.InverseLerp(1, 3, altitude);
            float woods = site.Wooded * (1 + 5 * slope) + 0.6f * Fractal.Hills(point / 2100 + new Vector2(50), 3);
            // With Wooded at 0.6, flat ground and no noise, woods is 0.6 and the forest half
            // grown; a slope of 0.04 lifts woods to 0.72 and the forest to full. The test for zero
            // keeps noise alone from growing forest in a bare zone.
            float forest = site.Wooded > 0 ? Scalar.InverseLerp(0.5f, 0.7f, woods) * (1 - town - rock) * offAirport : 0;

            var cover = piece.CoverBytes.AsSpan(at * ZonePiece.CoverKinds);
            cover[(int)Cover.Forest] = Math.Max(Stepped(forest), offAirport == 1 ? ScatteredWoods : (byte)0);
            cover[(int)Cover.Rock] = Stepped(rock);
            cover[(int)Cover.Town] = Stepped(town);
        }
    }

    /// <summary>For each cover sample, 1 at the heart of a town, falling to 0 somewhat beyond its edge.</summary>
    float[] Towns(ZonePiece piece)
    {
        int side = piece.CoverResolution;
        float[] towns = new float[side * side];
        var cities = earth.Cities.Where(city => Math.Abs(city.Latitude - site.Range.Latitude) < 1)
            .Select(city => new Spot(city.Latitude, city.Longitude, 300 + city.Radius * 1.4f));
        // A quarter's radius is its reach as it stands, while a city of radius 1000 reaches 1700
        // m, so a sample 850 m from its centre gets 0.5.
        foreach (var (latitude, longitude, reach) in cities.Concat(site.Quarters))
        {
            var centre = site.Frame.PointOf(latitude, longitude);
            var from = Vector2.Max((centre - piece.SouthWest - new Vector2(reach)) / (2 * piece.Cell), Vector2.Zero);
            var to = Vector2.Min((centre - piece.SouthWest + new Vector2(reach)) / (2 * piece.Cell), new Vector2(side - 1));
            for (int row = (int)from.Y; row <= to.Y; row++)
            {
                for (int column = (int)from.X; column <= to.X; column++)
                {
                    int at = row * side + column;
                    // The corners of the square window lie beyond the reach and come out negative,
                    // so the 0 already there wins. Where towns overlap the larger value stays;
                    // they do not add up.
                    towns[at] = MathF.Max(towns[at], 1 - Vector2.Distance(PointOf(piece, at), centre) / reach);
                }
            }
        }

        return towns;
    }

    float Suburbs(Vector2 point) => 0.25f * earth.TownLights.At(site.Frame.LatitudeOf(point), site.Frame.LongitudeOf(point));

    static Vector2 PointOf(ZonePiece piece, int at) =>
        piece.SouthWest + new Vector2(at % piece.CoverResolution, at / piece.CoverResolution) * 2 * piece.Cell;

    static float Slope(ZonePiece piece, Vector2 point)
    {
        // Sea counts as 0, so a steep sea bed beside the shore does not read as a cliff.
        float Rise(Vector2 step) => MathF.Max(0, piece.AltitudeAt(point + step)) - MathF.Max(0, piece.AltitudeAt(point - step));
        return new Vector2(Rise(Vector2.UnitX * piece.Cell), Rise(Vector2.UnitY * piece.Cell)).Length() / (2 * piece.Cell);
    }

    /// <summary>
    /// Rounds down to a multiple of 17: a share of 0.5 makes 7 steps, stored as 119, and 1 makes
    /// 255.
    /// </summary>
    static byte Stepped(float share) => (byte)((int)(MathF.Max(0, share) * Steps) * (255 / Steps));
}
