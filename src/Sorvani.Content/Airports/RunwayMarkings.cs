/*
 * Paints runways by turning each marking into flat strips and laying those on one mesh. Lay walks
 * the runways in plan order and gives each strip to its Paint helper, which drops the ones that
 * touch an earlier runway. The other methods only compute strips, placed in the frame of the whole
 * runway, of a threshold or of a marker. In the last two frames forward is the landing direction,
 * so the same code serves both ends.
 */
namespace Sorvani.Content.Airports;

/// <summary>The paint on the runways. Where two cross, the earlier one keeps its markings.</summary>
static class RunwayMarkings
{
    const float LineWidth = 1.1f;
    const float Dash = 30;
    /// <summary>
    /// Measured from dash centre to dash centre, which leaves gaps of 20 m. The edge lines are cut
    /// into pieces of about this length too.
    /// </summary>
    const float DashPitch = 50;
    const float TouchdownPitch = 150;

    static readonly Color White = Color.Hex(0xffffff);
    static readonly Color Yellow = Color.Hex(0xf2c230);

    /// <summary>Each character as strokes through points on a grid 4 wide and 8 tall: two digits a point, x then y.</summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "00 08 48 40 00",
        ['1'] = "17 28 20",
        ['2'] = "07 08 48 45 02 00 40",
        ['3'] = "08 48 25 44 40 00",
        ['4'] = "28 02 42,35 30",
        ['5'] = "48 08 05 45 40 00",
        ['6'] = "38 06 00 40 44 04",
        ['7'] = "08 48 10",
        ['8'] = "00 08 48 40 00,04 44",
        ['9'] = "10 42 48 08 04 44",
        ['L'] = "08 00 40",
        ['C'] = "47 48 08 00 40 41",
        ['R'] = "00 08 48 44 04,24 40",
    };

    public static void Lay(MeshBuilder mesh, AirportPlan plan)
    {
        for (int index = 0; index < plan.Runways.Count; index++)
        {
            RunwayPlan runway = plan.Runways[index];
            // Only the pavement between the thresholds counts here, without the overruns. A mark
            // is dropped whole if it overlaps, so long lines have to arrive in short pieces.
            Strip[] earlier = [.. plan.Runways.Take(index).Select(other => other.Pavement)];
            void Paint(Color colour, IEnumerable<Strip> marks)
            {
                mesh.Color = colour;
                foreach (Strip mark in marks.Where(mark => !earlier.Any(mark.Overlaps)))
                    mesh.Lay(mark);
            }

            if (plan.Kind == AirportKind.DesertStrip)
            {
                // A fixed width of 45 stands in for the strip's own, which puts the aiming bars
                // 12.15 m either side of the centre line.
                Paint(White, EdgeBoards(runway.Pavement).Concat(AimingPoint(runway.Marker(0), 45)).Concat(AimingPoint(runway.Marker(1), 45)));
                continue;
            }

            Paint(White, Lines(runway.Pavement));
            for (int end = 0; end < 2; end++)
            {
                Strip facing = runway.Facing(end);
                // A strip of no length across the landing end: positive distances run down the
                // runway, negative ones into the overrun.
                Strip threshold = facing.Part(0, -facing.Length / 2, 0, facing.Width);
                Paint(White, ThresholdBars(threshold).Concat(Designator(threshold, runway.Designator(end))));
                Paint(White, AimingPoint(runway.Marker(end), facing.Width).Concat(TouchdownZone(runway, end)));
                Paint(Yellow, Chevrons(threshold, runway.Overrun));
            }
        }
    }

    static IEnumerable<Strip> Lines(Strip runway)
    {
        const float ClearOfNumbers = 125;
        // A 3000 m runway gets 2750 / 50 = 55 dashes, centred on the middle from -1350 to 1350 m.
        int dashes = (int)((runway.Length - 2 * ClearOfNumbers) / DashPitch);
        for (int dash = 0; dash < dashes; dash++)
            yield return runway.Part(0, (dash - (dashes - 1) / 2f) * DashPitch, Dash, LineWidth);

        // Pieces are stretched to fill the runway exactly, so they join into an unbroken line. At
        // a crossing only the pieces that touch the other runway vanish. A runway shorter than 50
        // m gets no edge lines.
        int pieces = (int)(runway.Length / DashPitch);
        for (int piece = 0; piece < pieces; piece++)
        {
            foreach (Strip edge in Pair(runway, runway.Width / 2 - LineWidth, runway.Length * ((piece + 0.5f) / pieces - 0.5f),
                runway.Length / pieces, LineWidth))
                yield return edge;
        }
    }

    /// <summary>
    /// A 45 m runway gets (22.5 - 2) / 3.4 = 6 bars a side, the outermost ending 20.1 m from the
    /// centre. They run from 6 to 36 m past the threshold, behind a 2 m line across the runway.
    /// </summary>
    static IEnumerable<Strip> ThresholdBars(Strip threshold) => Enumerable.Range(0, (int)((threshold.Width / 2 - 2) / 3.4f))
        .SelectMany(bar => Pair(threshold, 2.7f + bar * 3.3f, 21, 30, 1.8f))
        .Append(threshold.Part(0, 1, 2, threshold.Width - LineWidth));

    /// <summary>The letter, if there is one, comes first, and the number beyond it.</summary>
    static IEnumerable<Strip> Designator(Strip threshold, string designator)
    {
        const float Line = 30;
        // Glyphs are 20 m tall and start at their foot. With a letter, that fills 50 to 70 m and
        // the digits 80 to 100; without one, the digits fill 55 to 75. The first two characters
        // are placed as digits, so a one-digit number needs its leading zero.
        float numberAt = designator.Length > 2 ? 50 + Line : 55;
        return designator.SelectMany((character, index) =>
            Glyph(character, index < 2 ? threshold.Part(index * 11 - 5.5f, numberAt, 0, 0) : threshold.Part(0, 50, 0, 0)));
    }

    static IEnumerable<Strip> Glyph(char character, Strip foot)
    {
        const float Stroke = 1.7f;
        // Column 2 of the grid falls on the foot's centre line, so a glyph reaches 3 m to either
        // side.
        Vector2 Point(string digits) => foot.Point((digits[0] - '2') * 1.5f, (digits[1] - '0') * 2.5f);
        // Each pair of neighbouring points becomes one strip, lengthened by half a stroke at both
        // ends to fill the corners. A character missing from Glyphs throws.
        return Glyphs[character].Split(',')
            .Select(stroke => Array.ConvertAll(stroke.Split(' '), Point))
            .SelectMany(points => points.Zip(points.Skip(1), (from, to) => Strip.Between(from, to, Stroke).Grown(Stroke / 2, 0)));
    }

    static IEnumerable<Strip> AimingPoint(Strip marker, float runwayWidth) => Pair(marker, MathF.Min(runwayWidth, 60) * 0.27f, 0, 55, 8);

    /// <summary>Groups of three, two and one bars that count down the distance from the threshold.</summary>
    static IEnumerable<Strip> TouchdownZone(RunwayPlan runway, int end)
    {
        (int Step, int Bars)[] groups = [(-1, 3), (1, 2), (2, 2), (3, 1), (4, 1)];
        // The first group sits at a share of the marker inset, so it stays between threshold and
        // aiming point. Groups too near the middle are left out: with an inset of 300 on 1800 m
        // the limit is 750, so those at 750 and 900 go.
        return
            from pair in groups
            let along = pair.Step < 0 ? -runway.MarkerInset * 0.45f : pair.Step * TouchdownPitch
            where runway.MarkerInset + along < runway.Pavement.Length / 2 - TouchdownPitch
            from bar in Enumerable.Range(0, pair.Bars)
            from mark in Pair(runway.Marker(end), 10 + bar * 3.3f, along, 22.5f, 1.8f)
            select mark;
    }

    static IEnumerable<Strip> Chevrons(Strip threshold, float overrun)
    {
        float reach = MathF.Min(threshold.Width / 2 - 2, 26);
        // Chevrons point at the threshold, and one is laid only if its legs end within the
        // overrun. With a reach of 20.5 and an overrun of 60, tips at -3 and -29 fit but -55
        // doesn't; an overrun of 0 gives none.
        for (float tip = -3; tip - reach > -overrun; tip -= 26)
        {
            yield return Strip.Between(threshold.Point(0, tip), threshold.Point(-reach, tip - reach), 1.3f);
            yield return Strip.Between(threshold.Point(0, tip), threshold.Point(reach, tip - reach), 1.3f);
        }
    }

    /// <summary>An unpaved strip is outlined by whitewashed slabs, large enough to be found from the air.</summary>
    static IEnumerable<Strip> EdgeBoards(Strip runway)
    {
        int boards = (int)(runway.Length / 100);
        // Insetting by half a board's width lines its outer side up with the pavement's edge. The
        // end slabs are centred on the thresholds, so 7 m of each lies outside.
        return Enumerable.Range(0, boards)
            .SelectMany(board => Pair(runway, runway.Width / 2 - 2, runway.Length * ((board + 0.5f) / boards - 0.5f), 45, 4))
            .Concat([runway.Part(0, -runway.Length / 2, 14, runway.Width), runway.Part(0, runway.Length / 2, 14, runway.Width)]);
    }

    static Strip[] Pair(Strip from, float aside, float along, float length, float width) =>
        [from.Part(-aside, along, length, width), from.Part(aside, along, length, width)];
}
