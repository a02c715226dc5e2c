/*
 * Works out an airport's layout in metres around the midpoint of its main runway. Plan drops
 * unusable runways, sorts the main one first, lays them in one shared frame, applies the airport's
 * PlayNeeds, leaves out doubles and then searches for an apron. Pads and apron are placed from
 * runway 0, so the main runway must stay first through every step.
 */
using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Turns a surveyed airport into a ground plan: its usable runways, and a place for the apron.</summary>
public sealed class AirportPlanner(Earth earth, Regions regions)
{
    /// <summary>
    /// Only the main runway must reach this length; the others need ShortestRunway.
    /// </summary>
    const float ShortestMainRunway = 1800;
    const float ShortestRunway = 1500;
    const float NarrowestRunway = 45;
    const float WidestRunway = 60;
    const int MostRunways = 4;

    /// <summary>The sea's surface is at 0; a coastal airport stands at least this many metres above it.</summary>
    const int LowestElevation = 5;

    /// <summary>The plan, or none when the airport has no runway long enough.</summary>
    public AirportPlan? Plan(AirportRecord record)
    {
        var needs = PlayOverrides.For(record.Ident);
        // The sort is stable, so where no runway has the wanted main end, the record's own order
        // decides which is main.
        var surveyed = record.Runways.Where(IsUsable).OrderByDescending(needs.IsMain).ToList();
        if (surveyed.Count == 0 || Span(surveyed[0]) < ShortestMainRunway)
            return null;

        var main = surveyed[0];
        // Four decimals make steps of about 11 m in latitude. The frame is built from the rounded
        // values, so that strips are measured from the very coordinate stored in the plan.
        float latitude = (float)Math.Round((main.First.Latitude + main.Second.Latitude) / 2, 4);
        float longitude = (float)Math.Round((main.First.Longitude + main.Second.Longitude) / 2, 4);
        var frame = new LocalFrame(latitude, longitude);
        // Indices are given before Distinct, so an overrun meant for runway 1 goes to the second
        // usable runway, and overlaps are judged on the adjusted sizes.
        var runways = Distinct(surveyed.Select((runway, index) => needs.Adjust(Lay(runway, frame), index)));
        var pads = needs.PadsAt(runways[0]);
        return new AirportPlan
        {
            Ident = record.Ident,
            Latitude = latitude,
            Longitude = longitude,
            Elevation = needs.Elevation ?? Math.Max(LowestElevation, (int)MathF.Round(record.Elevation)),
            Landscape = regions.LandscapeAt(latitude, longitude),
            Kind = record.Kind,
            TaxiwayShare = needs.TaxiwayShare,
            Apron = PlaceApron(record.Kind, runways, pads, frame, needs),
            Runways = runways,
            Pads = pads,
        };
    }

    static float Span(RunwayRecord runway) =>
        new LocalFrame(runway.First.Latitude, runway.First.Longitude).PointOf(runway.Second.Latitude, runway.Second.Longitude).Length();

    /// <summary>Ends that disagree with the stated length were entered wrongly.</summary>
    static bool IsUsable(RunwayRecord runway) => Span(runway) >= ShortestRunway && Span(runway) / runway.Length is > 0.7f and < 1.3f;

    static RunwayPlan Lay(RunwayRecord runway, LocalFrame frame)
    {
        var pavement = Strip.Between(
            frame.PointOf(runway.First.Latitude, runway.First.Longitude),
            frame.PointOf(runway.Second.Latitude, runway.Second.Longitude),
            Math.Clamp(MathF.Round(runway.Width), NarrowestRunway, WidestRunway));
        // Keeps two characters and at most one side letter: "27RT" becomes "27R".
        static string Designator(RunwayEndRecord end) => end.Designator[..2] + string.Concat(end.Designator.Where("LCR".Contains).Take(1));
        return new RunwayPlan(pavement, Designator(runway.First), Designator(runway.Second), pavement.Length < 2400 ? 230 : 300, Overrun: 60);
    }

    /// <summary>Leaves out runways that lie on an earlier one or far from the rest.</summary>
    static List<RunwayPlan> Distinct(IEnumerable<RunwayPlan> runways)
    {
        var kept = new List<RunwayPlan>();
        foreach (var runway in runways.Where(runway => runway.Pavement.Centre.Length() < 5000))
        {
            // 0.98 is the cosine of about 11.5 degrees, and the absolute value lets opposite
            // headings count as parallel. Runways that cross at a wider angle are kept although
            // they overlap.
            bool Doubles(RunwayPlan other) =>
                MathF.Abs(Vector2.Dot(other.Pavement.Forward, runway.Pavement.Forward)) > 0.98f && other.Paved.Grown(0, 30)
                    .Overlaps(runway.Paved);
            if (kept.Count < MostRunways && !kept.Any(Doubles))
                kept.Add(runway);
        }

        return kept;
    }

    /// <summary>
    /// The nearest place beside runway 0, on land if it can be, whose buildings stand clear of every runway and its approaches.
    /// </summary>
    Strip PlaceApron(AirportKind kind, List<RunwayPlan> runways, List<Strip> pads, LocalFrame frame, PlayNeeds needs)
    {
        // The gap runs from the runway's centre line to the apron's near edge. For a desert strip
        // it is half the pavement's width, so the apron adjoins the runway.
        var (length, width, gap) = kind switch
        {
            AirportKind.International when needs.TaxiwayShare == 1 => (900f, 170f, TaxiwayLayout.Separation + 40),
            AirportKind.DesertStrip => (160f, 110f, runways[0].Pavement.Width / 2),
            _ => (460f, 120f, TaxiwayLayout.Separation + TaxiwayLayout.Width / 2),
        };
        var keptClear = runways.Select(runway => runway.Paved.Grown(1500, gap - runway.Pavement.Width / 2 - 5)).Concat(pads).ToList();
        // Tests the apron with a building's depth added on the side away from the runway: moving
        // the centre by half that depth leaves the near edge in place.
        bool IsFree(Strip apron) =>
            !keptClear.Any(apron.Part(AirportPlan.BuildingDepth / 2, 0, length, width + AirportPlan.BuildingDepth).Overlaps);
        bool IsWet(Strip apron) => earth.Seas.IsSea(frame.LatitudeOf(apron.Centre), frame.LongitudeOf(apron.Centre));

        var places =
            from step in Enumerable.Range(0, 40)
            from along in new[] { 0, 0.15f, -0.15f, 0.3f, -0.3f }
            from end in needs.ApronRightOfEnd is { } only ? [only] : new[] { 0, 1 }
            let runway = runways[0].Facing(end)
            select runway.Part(gap + width / 2 + step * 150, along * runway.Length, length, width);
        // Places come nearest first, ten to a step when both ends are allowed. The first dry one
        // among the first eight free ones wins; if all eight are wet, the stable sort leaves the
        // nearest in front. First throws when no place is free.
        return places.Where(IsFree).Take(8).OrderBy(IsWet).First();
    }
}
