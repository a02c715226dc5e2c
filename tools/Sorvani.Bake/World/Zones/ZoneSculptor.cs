/*
 * Computes the altitude of each grid point of a zone piece from the signed distance to the shore,
 * the relief data, the listed peaks and the airfields. Sculpt asks AltitudeAt for each point,
 * which takes Inland first and then either slopes the sea bed or calls Land. Land joins Relief and
 * Peaks, both held under the airports' ceilings by Lowered, and then lays the low runs. Beaches
 * and, last, the airfields' level ground go over the result. The shore and the crests are prepared
 * once and shared by all pieces.
 */
using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>
/// Shapes a zone's ground: the real coast and relief, invented detail, and level ground and free approaches for its airports.
/// </summary>
public sealed class ZoneSculptor(Earth earth, ZoneSite site, ZoneAirfield[] airfields)
{
    const float BeachHeight = 3.5f;
    const float BeachSlope = 0.06f;
    const float SandsSlope = 0.014f;
    /// <summary>
    /// Reached 400 m out at the full beach slope, and about 1480 m out where Shelving is at its
    /// least, 0.27. That is why Shelving can drop its noise past 1500 m without leaving a step in
    /// the sea bed.
    /// </summary>
    const float SeaBed = -24;

    /// <summary>Metres between the ridges of the invented mountains.</summary>
    const float RidgeSpacing = 5200;

    /// <summary>
    /// Metres around an airport in which nothing rises above it, so that the coarser ground drawn from afar cannot cover it.
    /// </summary>
    const float OpenSurround = 350;

    readonly ShoreDistance shore = new(earth.Seas, site.Frame);

    readonly (Peak Peak, Strip Crest)[] peaks = [.. site.Peaks.Select(peak => (peak,
        Strip.Between(site.Frame.PointOf(peak.Latitude, peak.Longitude), site.Frame.PointOf(peak.ToLatitude, peak.ToLongitude), 0)))];

    public ZonePiece Sculpt(int index)
    {
        var piece = new ZonePiece(index);
        for (int at = 0; at < piece.Altitudes.Length; at++)
            piece.Altitudes[at] =
                AltitudeAt(piece.SouthWest + new Vector2(at % piece.Resolution, at / piece.Resolution) * piece.Cell, piece.Cell);
        return piece;
    }

    float AltitudeAt(Vector2 point, float cell)
    {
        float inland = Inland(point);
        // Both branches come to 0 at the shoreline, so land and sea bed meet without a step.
        float altitude = inland <= 0 ? MathF.Max(SeaBed, inland * BeachSlope * Shelving(point, inland)) : Land(point, inland, cell);
        foreach (var beach in site.Beaches)
        {
            float sandy = Scalar.SmoothRamp(beach.Radius, beach.Radius * 0.6f,
                Vector2.Distance(point, site.Frame.PointOf(beach.Latitude, beach.Longitude)));
            // The smaller of the two is taken, so sands only ever lower the ground: 100 m inland
            // they lie at 1.4 m. The sea bed is left as it is.
            altitude = float.Lerp(altitude, MathF.Min(altitude, inland * SandsSlope), inland > 0 ? sandy : 0);
        }

        // Levelling comes last, so that neither relief nor sands can disturb an airport's own
        // ground.
        foreach (var airfield in airfields)
            altitude = Level(airfield, point, altitude, cell);
        return altitude;
    }

    /// <summary>Metres from the shore, which is frayed a little, since its outline is made of straight lines.</summary>
    float Inland(Vector2 point)
    {
        float inland = shore.At(point);
        foreach (var airfield in airfields)
        {
            foreach (var (run, belt) in airfield.LowRuns)
            {
                // Positive within half the run's width and negative beyond it. Taking the larger
                // value below lets a belt turn sea into land, but never land into sea.
                float onBelt = run.Width / 2 - belt.Part(0, 0, belt.Length, 0).DistanceTo(point);
                if (onBelt > -4000)
                    inland = MathF.Max(inland, onBelt + 250 * (1 + Fractal.Hills(point / 1500, 3)));
            }
        }

        return MathF.Abs(inland) < 500 ? inland + 22 * Fractal.Hills(point / 260, 2) : inland;
    }

    /// <summary>Past its first metres the sea bed falls faster here and slower there, which gives the shallows an uneven edge.</summary>
    static float Shelving(Vector2 point, float inland) =>
        inland < -1500 ? 1 : float.Lerp(1, Math.Clamp(0.55f + 0.5f * Fractal.Hills(point / 900, 2), 0.27f, 1), Scalar.InverseLerp(0, -150, inland));

    float Land(Vector2 point, float inland, float cell)
    {
        float altitude = MathF.Max(Relief(point, cell), Peaks(point, cell, uncut: false));
        // BeachHeight is taken off here because the return adds it back. Ground of 500 m gets its
        // full height only 1250 m from the shore, so high land does not rise straight out of the
        // sea.
        altitude = MathF.Max(0, altitude - BeachHeight) * Scalar.SmoothRamp(0, 250 + altitude * 2, inland);

        foreach (var airfield in airfields)
            altitude = LayLowRuns(airfield, point, altitude, inland);

        const float CliffSlope = 1.5f;
        // Uncut peaks join after the low runs, which would otherwise flatten them. The cliff slope
        // caps them at 150 m of height 100 m from the shore.
        altitude = MathF.Max(altitude, MathF.Min(Peaks(point, cell, uncut: true), inland * CliffSlope));
        return MathF.Min(BeachHeight, inland * BeachSlope) + altitude;
    }

    float Relief(Vector2 point, float cell)
    {
        var (latitude, longitude) = (site.Frame.LatitudeOf(point), site.Frame.LongitudeOf(point));
        float altitude = earth.Relief.AltitudeAt(latitude, longitude);
        float range = MathF.Min(earth.Relief.RangeAt(latitude, longitude), altitude * 1.8f);
        float mountains = MathF.Max(0, range - 70) * 0.95f;
        float ridges = mountains > 0 ? mountains * (Fractal.Ridges(point / RidgeSpacing, 5) - 0.38f) : 0;
        float swell = 3 + MathF.Min(range, 150) * 0.12f;
        float ground = MathF.Max(BeachHeight + 2, altitude + ridges + swell * (0.3f + Fractal.Hills(point / 1700, 2)));
        return Lowered(point, cell, ground, MathF.Max(ground, altitude + 0.5f * mountains + swell));
    }

    float Peaks(Vector2 point, float cell, bool uncut)
    {
        float highest = 0;
        // Past 1.3 times the reach, nearness would be clamped to 0 anyway, so distant peaks are
        // skipped before any noise is worked out.
        foreach (var (peak, crest) in peaks.Where(each => each.Peak.Uncut == uncut && each.Crest.DistanceTo(point) < 1.3f * each.Peak.Reach))
        {
            float nearness =
                Math.Clamp(1 - crest.DistanceTo(point) / peak.Reach + 0.14f * Fractal.Hills(point / (peak.Reach * 1.1f), 2), 0, 1);
            float gullies = Fractal.Ridges(point / (peak.Reach * 0.8f), 4);
            float altitude =
                peak.Height * MathF.Pow(nearness, 1.2f) * MathF.Min(1, float.Lerp(0.4f + gullies, 0.72f + 0.42f * gullies, nearness));
            highest = MathF.Max(highest, uncut ? altitude : Lowered(point, cell, altitude, peak.Height));
        }

        return highest;
    }

    /// <summary>
    /// Scales the ground down until the summits around it fit under every airport's ceiling, which keeps its ridges and gullies.
    /// </summary>
    float Lowered(Vector2 point, float cell, float altitude, float summits)
    {
        float lowered = altitude;
        foreach (var airfield in airfields.Where(airfield => altitude > airfield.Elevation))
        {
            float ceiling = airfield.Airfield.Ceiling(point - airfield.Position, OpenSurround + cell);
            float rise = summits - airfield.Elevation;
            // With the airport at 10 m, summits at 610 m and a ceiling of 200 m, heights above the
            // airport shrink to a third: ground at 310 m drops to 110 m and the summits to 210 m.
            // The strictest airport wins. Callers pass summits no lower than the altitude, which
            // keeps rise above zero.
            lowered = MathF.Min(lowered, airfield.Elevation + (altitude - airfield.Elevation) * MathF.Min(1, ceiling / rise));
        }

        return lowered;
    }

    static float LayLowRuns(ZoneAirfield airfield, Vector2 point, float altitude, float inland)
    {
        foreach (var (run, belt) in airfield.LowRuns)
        {
            float height = float.Lerp(run.FromHeight, run.ToHeight, Scalar.InverseLerp(-belt.Length / 2, belt.Length / 2, belt.Local(point).Y));
            float wanted = MathF.Max(0, airfield.Elevation + height - BeachHeight);
            // The blend widens with the height it has to bridge: a difference of 100 m is spread
            // over 1100 m, so that the belt's sides stay gentle.
            float nearness = Scalar.SmoothRamp(600 + 5 * MathF.Abs(wanted - altitude), 0, belt.DistanceTo(point));
            if (nearness > 0)
                altitude = float.Lerp(altitude, (wanted + 4 * Fractal.Hills(point / 1100, 2)) * Scalar.SmoothRamp(0, 60 + wanted * 2, inland),
                    nearness);
        }

        return MathF.Max(0, altitude);
    }

    /// <summary>The airport's level reaches a cell beyond its footprint, then falls as a sea wall or runs out into the land.</summary>
    static float Level(ZoneAirfield airfield, Vector2 point, float altitude, float cell)
    {
        float beyond = airfield.DistanceTo(point) - (cell * 1.42f - 30);
        float drop = airfield.Elevation - altitude;
        // Higher ground comes down to the airport within 60 m. For a drop of 10 m, the edge falls
        // over 55 m where the surroundings are at sea level, but over 350 m where they lie 12 m up
        // or more.
        float run = drop < 0 ? 60 : float.Lerp(30 + 2.5f * drop, MathF.Min(3500, 100 + 25 * drop), Scalar.InverseLerp(0, 12, altitude));
        return float.Lerp(airfield.Elevation, altitude, Scalar.SmoothRamp(0, run, beyond));
    }
}
