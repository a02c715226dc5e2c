using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

/// <summary>Chooses the airports that the terrain can carry, the most wanted first, and gives each the level of its ground.</summary>
public sealed class AirportChoice(Earth earth, AirportPlanner planner)
{
    const float HighestLatitude = 74;

    /// <summary>A regional airport is left out rather than take more than this many metres off a mountain.</summary>
    const float DeepestCut = 650;

    /// <summary>
    /// The scene frame changes at a zone's edge, which must not happen on a short final: metres kept free on both sides of it.
    /// </summary>
    const float ZoneEdgeMargin = 5500;

    /// <summary>How far a level may be moved, in steps, to agree with the neighbours'.</summary>
    static readonly int[] LevelShifts = [0, -1, 1, -2, 2, -3, 3, -4, 4];

    readonly List<Airfield> chosen = [];

    public List<Airfield> Choose(IEnumerable<AirportRecord> records)
    {
        var candidates = records.Where(record => Math.Abs(record.Runways[0].First.Latitude) < HighestLatitude).AsParallel().AsOrdered()
            .Select(record => planner.Plan(record) is { } plan ? new Airfield(record, plan) : null)
            .OfType<Airfield>()
            .ToList()
            .OrderByDescending(airfield => PlayOverrides.Idents.Contains(airfield.Plan.Ident))
            .ThenByDescending(airfield => airfield.Plan.Kind == AirportKind.International)
            .ThenByDescending(airfield => airfield.Plan.Runways.Sum(runway => runway.Pavement.Length));
        foreach (var airfield in candidates)
        {
            if ((PlayOverrides.Idents.Contains(airfield.Plan.Ident) || FitsLandscape(airfield)) && TryLevel(airfield))
                chosen.Add(airfield);
        }

        if (PlayOverrides.Idents.Except(chosen.Select(airfield => airfield.Plan.Ident)).FirstOrDefault() is { } missing)
            throw new InvalidDataException($"The plays need the airport {missing}, which found no place.");
        return [.. chosen.OrderBy(airfield => airfield.Plan.Ident, StringComparer.Ordinal)];
    }

    bool FitsLandscape(Airfield airfield) =>
        !ZoneSite.All.Any(zone => IsOnEdge(zone, airfield))
            && (airfield.Plan.Kind == AirportKind.International || Cut(airfield) < DeepestCut);

    static bool IsOnEdge(ZoneSite zone, Airfield airfield)
    {
        float distance = zone.Frame.PointOf(airfield.Plan.Latitude, airfield.Plan.Longitude).Length();
        return distance > zone.Range.RangeIn - ZoneEdgeMargin && distance < zone.Range.RangeOut + ZoneEdgeMargin;
    }

    float Cut(Airfield airfield) => WorldGrid.PixelsAround(airfield.Plan.Latitude, airfield.Plan.Longitude, 18000).Max(pixel =>
        earth.Relief.AltitudeAt(WorldGrid.Latitude(pixel.Row + 0.5), WorldGrid.Longitude(pixel.Column + 0.5))
        - airfield.Plan.Elevation - airfield.CeilingOverPixel(pixel));

    bool TryLevel(Airfield airfield)
    {
        var neighbours =
            chosen.FindAll(other => other.DistanceTo(airfield.Plan.Latitude, airfield.Plan.Longitude) < 2 * Airfield.ClearedRange);
        if (neighbours.Any(other => other.DistanceTo(airfield.Plan.Latitude, airfield.Plan.Longitude) < other.Radius + airfield.Radius))
            return false;

        int natural = (int)MathF.Round((airfield.Plan.Elevation - AirportPlan.LevelZero) / AirportPlan.LevelStep);
        foreach (int shift in LevelShifts)
        {
            airfield.Plan = airfield.Plan with { Level = Math.Max(HeightImages.LowestLand, natural + shift) };
            if (neighbours.All(other => LeavesClear(airfield, other) && LeavesClear(other, airfield)))
                return true;
        }

        return false;
    }

    /// <summary>Whether one airport's flat ground stays off another's and under its ceiling.</summary>
    static bool LeavesClear(Airfield airfield, Airfield other)
    {
        float rise = airfield.Plan.LevelAltitude - other.Plan.LevelAltitude;
        return rise <= 0 || airfield.FlatPixels.All(pixel => !other.FlatPixels.Contains(pixel) && rise <= other.CeilingOverPixel(pixel));
    }
}
