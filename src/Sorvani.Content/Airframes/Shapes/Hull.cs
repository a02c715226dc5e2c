namespace Sorvani.Content.Airframes;

/// <summary>
/// A body lofted through cross-sections: a fuselage, fairing or pylon. A point of its skin is named by its station and its angle
/// in radians from the top, positive to the right. Points come out in drawing space: x is the offset, y the height, z minus the station.
/// </summary>
public sealed class Hull
{
    const float LobeFillet = 0.12f;
    const int SearchSteps = 18;

    readonly Spline top;
    readonly Spline bottom;
    readonly Spline halfWidth;
    readonly Spline? lobeTop;
    readonly Spline? lobeHalfWidth;
    readonly float[] knots;
    readonly float squareness;
    readonly float offset;

    /// <param name="sections">Station, top, bottom and half width.</param>
    /// <param name="lobe">Station, top and half width of a second, upper body that merges into the first.</param>
    public Hull(float[][] sections, float squareness = 2, float offset = 0, float[][]? lobe = null)
    {
        this.squareness = squareness;
        this.offset = offset;
        Start = sections[0][0];
        End = sections[^1][0];
        top = Through(sections, 1);
        bottom = Through(sections, 2);
        halfWidth = Through(sections, 3);
        lobeTop = lobe is null ? null : Through(lobe, 1);
        lobeHalfWidth = lobe is null ? null : Through(lobe, 2);
        LobeRange = lobe is null ? default : (lobe[0][0], lobe[^1][0]);
        knots = [.. sections.Concat(lobe ?? []).Select(row => row[0]).Distinct().Order()];
    }

    public float Start { get; }
    public float End { get; }
    (float From, float To) LobeRange { get; }

    public float Top(float station) => Point(station, 0).Y;
    public float Bottom(float station) => bottom.At(Stretch(station));
    public float HalfWidth(float station) => halfWidth.At(Stretch(station));
    public float Middle(float station) => (top.At(Stretch(station)) + Bottom(station)) / 2;

    public Vector3 Point(float station, float angle)
    {
        Section section = SectionAt(station);
        (float sin, float cos) = MathF.SinCos(angle);
        float reach = Reach(section, sin, cos);
        return new Vector3(offset + sin * section.HalfWidth * reach, section.Middle + cos * section.HalfDepth * reach, -station);
    }

    /// <summary>The angle at which the right side passes a height; the top or the keel where it never does.</summary>
    public float AngleAt(float station, float height)
    {
        Section section = SectionAt(station);
        return Search(0, MathF.PI, angle =>
        {
            (float sin, float cos) = MathF.SinCos(angle);
            return section.Middle + cos * section.HalfDepth * Reach(section, sin, cos) > height;
        });
    }

    /// <summary>Where a ray from inside leaves the skin.</summary>
    public Vector3 Exit(Vector3 from, Vector3 direction) =>
        from + direction * Search(0, 8, distance => Contains(from + direction * distance));

    /// <summary>The first station at which the top reaches a height.</summary>
    public float StationReaching(float height) => Search(Start, (Start + End) / 3, station => Top(station) < height);

    /// <summary>Stations to loft through: the sections, the extra cuts, and some steps between them.</summary>
    public float[] Stations(int steps, params IEnumerable<float> cuts)
    {
        float[] fixedStations = [.. knots.Concat(cuts).Distinct().Order()];
        var stations = new List<float> { Start };
        for (int i = 1; i < fixedStations.Length; i++)
        {
            float from = Stretch(fixedStations[i - 1]);
            float to = Stretch(fixedStations[i]);
            int count = Math.Clamp((int)MathF.Ceiling((to - from) * steps * 3), 1, steps * (to - from > 1.5f ? 3 : 1));
            for (int step = 1; step <= count; step++)
                stations.Add(Start + MathF.Pow(float.Lerp(from, to, (float)step / count), 2));
        }

        return [.. stations];
    }

    /// <summary>The texture coordinate comes from the station and the angle.</summary>
    public void Loft(Sheet sheet, float[] stations, int segments, Func<float, float, Vector2> uv)
    {
        float Angle(int column) => MathF.Tau * column / segments - MathF.PI;
        sheet.Grid(
            stations.Length,
            segments + 1,
            (row, column) => Point(stations[row], Angle(column)),
            (row, column) => uv(stations[row], Angle(column)),
            closed: true);
    }

    public void Loft(Sheet sheet, int steps, int segments, Finish finish)
    {
        Loft(sheet, Stations(steps), segments, (_, _) => LiveryAtlas.Uv(finish));
        Cap(sheet, End, segments, -Vector3.UnitZ, finish);
    }

    public void Cap(Sheet sheet, float station, int segments, Vector3 facing, Finish finish) =>
        sheet.Polygon([.. Enumerable.Range(0, segments).Select(i => Point(station, MathF.Tau * i / segments))],
            facing, LiveryAtlas.Uv(finish));

    /// <summary>How far a squared-off outline lies from its centre in a direction, where a circle's lies at 1.</summary>
    public static float Bulge(float sin, float cos, float squareness) =>
        squareness == 2 ? 1 : MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);

    bool Contains(Vector3 point)
    {
        if (-point.Z <= Start || -point.Z >= End)
            return false;

        Section section = SectionAt(-point.Z);
        var place = new Vector2((point.X - offset) / section.HalfWidth, (point.Y - section.Middle) / section.HalfDepth);
        float distance = place.Length();
        return distance == 0 || distance < Reach(section, place.X / distance, place.Y / distance);
    }

    Section SectionAt(float station)
    {
        float x = Stretch(station);
        float upper = top.At(x);
        float lower = bottom.At(x);
        var section = new Section((upper + lower) / 2, (upper - lower) / 2, halfWidth.At(x));
        if (lobeTop is null || lobeHalfWidth is null || station <= LobeRange.From || station >= LobeRange.To)
            return section;

        return section with
        {
            LobeTop = MathF.Max((lobeTop.At(x) - section.Middle) / section.HalfDepth, 0.01f),
            LobeHalfWidth = lobeHalfWidth.At(x) / section.HalfWidth,
        };
    }

    /// <summary>The skin's distance from the axis in units of the section's own radii.</summary>
    float Reach(Section section, float sin, float cos)
    {
        float tube = Bulge(sin, cos, squareness);
        if (section.LobeTop == 0)
            return tube;

        // The lobe is an ellipse that reaches half a radius below the axis, so every ray from the axis leaves it once.
        float radius = (section.LobeTop + 0.5f) / 2;
        var direction = new Vector2(sin / section.LobeHalfWidth, cos / radius);
        float centre = (section.LobeTop - radius) / radius;
        float along = direction.Y * centre;
        float lobe = (along + MathF.Sqrt(along * along + direction.LengthSquared() * (1 - centre * centre))) / direction.LengthSquared();
        float overlap = MathF.Max(0, 1 - MathF.Abs(lobe - tube) / LobeFillet);
        return MathF.Max(tube, lobe) + overlap * overlap * LobeFillet / 4;
    }

    /// <summary>Curves run over the root of the distance from the tip, which rounds the tip and crowds the stations there.</summary>
    float Stretch(float station) => MathF.Sqrt(MathF.Max(0, station - Start));

    Spline Through(float[][] rows, int column) => new(rows.Select(row => Stretch(row[0])), rows.Select(row => row[column]));

    static float Search(float low, float high, Func<float, bool> isBefore)
    {
        for (int step = 0; step < SearchSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = isBefore(middle) ? (middle, high) : (low, middle);
        }

        return (low + high) / 2;
    }

    readonly record struct Section(float Middle, float HalfDepth, float HalfWidth, float LobeTop = 0, float LobeHalfWidth = 0);
}
