namespace Sorvani.Content.Airframes;

/// <summary>
/// A wing, tailplane or fin lofted through aerofoil sections. A point of it is named by its span (the offset, or the height of an
/// upright surface, carried on along a winglet), its share of the chord, and its face: 1 above, -1 below, 0 on the camber line.
/// </summary>
public sealed class Aerofoil
{
    /// <summary>The rounded front of a cut panel, as a share of the chord.</summary>
    public const float NoseLength = 0.025f;

    const float LongestPanel = 1.8f;
    const int WingletBendSteps = 5;

    readonly List<Rib> ribs;
    readonly float camber;

    public Aerofoil(SurfaceRecord record)
    {
        float[] first = record.Sections[0];
        float[] last = record.Sections[^1];
        bool upright = last[2] - first[2] > MathF.Abs(last[0] - first[0]);
        camber = record.Camber;
        ribs = [.. record.Sections.Select(row => new Rib(row[upright ? 2 : 0], new Vector3(row[0], row[2], -row[1]), row[3], row[4]))];
        Tip = ribs[^1].Span;
        if (record.Winglet is { } winglet)
            AddWinglet(winglet);
    }

    public float Root => ribs[0].Span;

    /// <summary>Where the winglet begins, if there is one.</summary>
    public float Tip { get; }

    public float End => ribs[^1].Span;

    public float Chord(float span) => RibAt(span).Chord;

    public Vector3 Up(float span)
    {
        (int index, float t) = Locate(span);
        return Vector3.Normalize(Vector3.Lerp(RibUp(index), RibUp(index + 1), t));
    }

    public Vector3 Point(float span, float share, float face)
    {
        Rib rib = RibAt(span);
        float lift = camber * 4 * share * (1 - share) + face * rib.Thickness * HalfThickness(share);
        return rib.LeadingEdge + (Up(span) * lift - Vector3.UnitZ * share) * rib.Chord;
    }

    /// <summary>
    /// The closed skin between two spans and two shares of the chord. One that starts behind the leading edge gets a round nose of
    /// its own, and one that stops short of the trailing edge a flat back.
    /// </summary>
    public void Loft(Sheet sheet, Panel panel, int chordSteps, SkinMap uv)
    {
        float[] spans = Spans(panel.From, panel.To);
        int columns = 2 * chordSteps + 1;

        (float Share, float Face) Place(int row, int column)
        {
            float front = panel.Front(spans[row]);
            float back = panel.Back(spans[row]);
            float t = MathF.Abs(column - chordSteps) / chordSteps;
            float share = float.Lerp(front, back, 1 - MathF.Cos(t * MathF.PI / 2));
            float nose = front == 0 ? 1 : MathF.Min(1, (share - front) / NoseLength);
            return (share, MathF.Sign(chordSteps - column) * MathF.Sqrt(MathF.Max(0, nose * (2 - nose))));
        }

        Vector3 At(int row, int column) => Place(row, column) is var (share, face) ? Point(spans[row], share, face) : default;
        Vector2 Uv(int row, int column) =>
            Place(row, column) is var (share, face) ? uv(spans[row], share, MathF.Sign(face), At(row, column)) : default;

        sheet.Grid(spans.Length, columns, At, Uv);
        if (panel.Back(panel.From) < 1)
            sheet.Grid(spans.Length, 2, (row, side) => At(row, side == 0 ? columns - 1 : 0), (row, _) => Uv(row, 0));

        Vector3 outwards = At(1, 0) - At(0, 0);
        int lastRow = spans.Length - 1;
        sheet.Polygon([.. Enumerable.Range(0, columns).Select(column => At(0, column))], -outwards, Uv(0, chordSteps / 2));
        sheet.Polygon([.. Enumerable.Range(0, columns).Select(column => At(lastRow, column))], outwards, Uv(lastRow, chordSteps / 2));
    }

    /// <summary>The ends, every rib between them, and enough steps to keep painted lines straight on a taper.</summary>
    public float[] Spans(float from, float to)
    {
        float[] breaks = [from, .. ribs.Select(rib => rib.Span).Where(span => span > from + 0.01f && span < to - 0.01f), to];
        var spans = new List<float> { from };
        for (int i = 1; i < breaks.Length; i++)
        {
            int count = (int)MathF.Ceiling((breaks[i] - breaks[i - 1]) / LongestPanel);
            spans.AddRange(Enumerable.Range(1, count).Select(step => float.Lerp(breaks[i - 1], breaks[i], (float)step / count)));
        }

        return [.. spans];
    }

    void AddWinglet(WingletRecord winglet)
    {
        Rib start = ribs[^1];
        Vector3 wing = start.LeadingEdge - ribs[^2].LeadingEdge;
        float wingRise = MathF.Atan2(wing.Y, wing.X);
        float wingSweep = -wing.Z / wing.X;
        for (int step = 1; step <= WingletBendSteps + 1; step++)
        {
            float bent = MathF.Min(1, (float)step / WingletBendSteps);
            float length = step > WingletBendSteps ? winglet.Length : winglet.Bend * bent;
            float rise = float.Lerp(wingRise, float.DegreesToRadians(90 - winglet.Cant), bent);
            float sweep = float.Lerp(wingSweep, MathF.Tan(float.DegreesToRadians(winglet.Sweep)), bent);
            Rib previous = ribs[^1];
            Vector3 run = new Vector3(MathF.Cos(rise), MathF.Sin(rise), -sweep) * (start.Span + length - previous.Span);
            float chord = float.Lerp(start.Chord, winglet.TipChord, MathF.Pow(length / winglet.Length, 0.8f));
            ribs.Add(new Rib(start.Span + length, previous.LeadingEdge + run, chord, start.Thickness));
        }
    }

    Rib RibAt(float span)
    {
        (int index, float t) = Locate(span);
        Rib a = ribs[index];
        Rib b = ribs[index + 1];
        return new Rib(span, Vector3.Lerp(a.LeadingEdge, b.LeadingEdge, t),
            float.Lerp(a.Chord, b.Chord, t), float.Lerp(a.Thickness, b.Thickness, t));
    }

    (int Index, float T) Locate(float span)
    {
        int index = 0;
        while (index < ribs.Count - 2 && span > ribs[index + 1].Span)
            index++;
        return (index, (span - ribs[index].Span) / (ribs[index + 1].Span - ribs[index].Span));
    }

    Vector3 RibUp(int index)
    {
        Vector3 run = ribs[Math.Min(index + 1, ribs.Count - 1)].LeadingEdge - ribs[Math.Max(index - 1, 0)].LeadingEdge;
        return Vector3.Normalize(new Vector3(-run.Y, run.X, 0));
    }

    /// <summary>The classic four-digit thickness distribution, for a section as thick as it is long.</summary>
    static float HalfThickness(float x) =>
        5 * (0.2969f * MathF.Sqrt(x) - x * (0.126f + x * (0.3516f - x * (0.2843f - x * 0.1025f))));

    /// <summary>The texture coordinate of a point of the skin.</summary>
    public delegate Vector2 SkinMap(float span, float share, int face, Vector3 point);

    /// <summary>A stretch of span with the shares of the chord at which it begins and ends.</summary>
    public readonly record struct Panel(float From, float To, Func<float, float> Front, Func<float, float> Back);

    readonly record struct Rib(float Span, Vector3 LeadingEdge, float Chord, float Thickness);
}
