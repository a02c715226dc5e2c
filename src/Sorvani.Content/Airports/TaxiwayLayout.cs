/*
 * Derives taxiways as plain strips from the runways, the apron and the building row of a plan. The
 * first runway's parallel is the main taxiway, and other parallels, runway ends and the apron are
 * linked to it. Strips that are too short or cross the building row are removed at the end, once
 * all are collected.
 */
namespace Sorvani.Content.Airports;

/// <summary>Lays out an airport's taxiways from its runways and its apron.</summary>
public static class TaxiwayLayout
{
    public const float Width = 26;

    /// <summary>Metres between the centre lines of a runway and the taxiway beside it.</summary>
    public const float Separation = 140;

    const float RapidExitRun = 220;

    public static List<Strip> Of(AirportPlan plan)
    {
        var taxiways = new List<Strip>();
        if (plan.Kind == AirportKind.DesertStrip)
            return taxiways;

        var main = Parallel(plan, plan.Runways[0].Pavement);
        foreach (var runway in plan.Runways)
        {
            var parallel = Parallel(plan, runway.Pavement);
            // A parallel that would run along a runway isn't built; that runway's ends, taken 26 m
            // inward, are linked to the main taxiway instead. Strips compare by value, so the
            // first runway passes by this test.
            if (parallel != main && plan.Runways.Any(other => RunsAlong(parallel, other.Pavement)))
            {
                taxiways.AddRange(new[] { runway.Pavement.Grown(-Width, 0).Start, runway.Pavement.Grown(-Width, 0).End }
                    .Select(end => Link(end, main)));
                continue;
            }

            // Half a width more at each end fills the corner where the end exit joins.
            taxiways.Add(parallel.Grown(Width / 2, 0));
            taxiways.AddRange(Exits(runway.Pavement, parallel));
            if (parallel != main)
                taxiways.Add(ShortestLink(parallel, main));
        }

        taxiways.Add(Link(plan.Apron.Point(0, -plan.Apron.Length * 0.42f), main));
        taxiways.Add(Link(plan.Apron.Point(0, plan.Apron.Length * 0.42f), main));
        // Link gives a strip of almost no length when its start already lies on the target's
        // centre line; those go here.
        taxiways.RemoveAll(taxiway => taxiway.Length < Width || taxiway.Overlaps(plan.BuildingRow));
        return taxiways;
    }

    /// <summary>The taxiway beside a runway, on the apron's side.</summary>
    static Strip Parallel(AirportPlan plan, Strip runway)
    {
        float side = runway.Local(plan.Apron.Centre).X < 0 ? -1 : 1;
        return runway.Part(side * Separation, 0, runway.Length * plan.TaxiwayShare - 2 * Width, Width);
    }

    /// <summary>
    /// A dot product above 0.95 in size means headings within about 18 degrees, in either
    /// direction. The 40 m are the clearance wanted beside the runway.
    /// </summary>
    static bool RunsAlong(Strip taxiway, Strip runway) =>
        MathF.Abs(Vector2.Dot(taxiway.Forward, runway.Forward)) > 0.95f && taxiway.Overlaps(runway.Grown(0, 40));

    static IEnumerable<Strip> Exits(Strip runway, Strip parallel)
    {
        foreach (int direction in new[] { -1, 1 })
        {
            float end = direction * parallel.Length / 2;
            yield return Strip.Between(runway.Point(0, end), parallel.Point(0, end), Width * 1.4f);

            // For a parallel of 2948 m, end is 1474 and turnOff 368.5, so the slanted exit meets
            // the parallel at 588.5. Below roughly 1173 m there is no room and only the end exits
            // remain.
            float turnOff = end * 0.25f;
            if (MathF.Abs(end - turnOff) > 2 * RapidExitRun)
                yield return Strip.Between(runway.Point(0, turnOff), parallel.Point(0, turnOff + direction * RapidExitRun), Width);
        }
    }

    static Strip ShortestLink(Strip from, Strip to) => new[] { Link(from.Start, to), Link(from.End, to) }.MinBy(link => link.Length);

    static Strip Link(Vector2 from, Strip to)
    {
        // Clamping keeps the link on the target: it is perpendicular where possible, and otherwise
        // runs to the nearer end.
        float along = Math.Clamp(to.Local(from).Y, -to.Length / 2, to.Length / 2);
        return Strip.Between(from, to.Point(0, along), Width);
    }
}
