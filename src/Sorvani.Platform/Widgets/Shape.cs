namespace Sorvani.Platform.Widgets;

/// <summary>
/// Smooth-edged vector figures in the widget's own units, for dials, ticks and needles. Figures are tinted by the widget's colour and
/// drawn in the order added. Angles are degrees clockwise from straight up, as on a compass.
/// </summary>
public class Shape : Widget
{
    const float DegreesPerSegment = 6;

    /// <summary>A stroke of some width, or a filled convex outline when the width is 0.</summary>
    readonly record struct Figure(Vector2[] Points, float Width, bool Closed, Color Color);

    Figure[] figures = [];

    /// <summary>The colour of a thin edge around every figure, for shapes over the scenery; none while transparent.</summary>
    public Color Halo { get; set; }

    public static Vector2 OnCircle(float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(sin, cos) * radius;
    }

    public Shape Line(Vector2 from, Vector2 to, float width, Color? color = null) => Polyline([from, to], width, color);

    public Shape Polyline(Vector2[] points, float width, Color? color = null, bool closed = false) => Add(points, width, closed, color);

    /// <summary>A filled figure; every point of its outline must be visible from the first, as in any convex one.</summary>
    public Shape Polygon(Vector2[] points, Color? color = null) => Add(points, 0, true, color);

    public Shape Rectangle(Vector2 center, Vector2 size, Color? color = null)
    {
        var (min, max) = Area.Around(center, size);
        return Polygon([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)], color);
    }

    public Shape Arc(Vector2 center, float radius, float fromAngle, float toAngle, float width, Color? color = null) =>
        Polyline(ArcPoints(center, radius, fromAngle, toAngle), width, color);

    public Shape Ring(Vector2 center, float radius, float width, Color? color = null) =>
        Polyline(ArcPoints(center, radius, 0, 360)[1..], width, color, closed: true);

    public Shape Disc(Vector2 center, float radius, Color? color = null) => Polygon(ArcPoints(center, radius, 0, 360)[1..], color);

    /// <summary>A radial stroke of a dial.</summary>
    public Shape Tick(float angle, float innerRadius, float outerRadius, float width, Color? color = null) =>
        Line(OnCircle(innerRadius, angle), OnCircle(outerRadius, angle), width, color);

    protected internal override void Draw(Canvas canvas)
    {
        foreach (var figure in Halo.A > 0 ? figures.AsSpan() : [])
            canvas.Stroke(figure.Points, figure.Width + 2, figure.Closed, Halo);
        foreach (var figure in figures)
        {
            if (figure.Width > 0)
                canvas.Stroke(figure.Points, figure.Width, figure.Closed, figure.Color * Color);
            else
                canvas.Fill(figure.Points, figure.Color * Color);
        }
    }

    Shape Add(Vector2[] points, float width, bool closed, Color? color)
    {
        figures = [.. figures, new Figure(points, width, closed, color ?? Color.White)];
        return this;
    }

    static Vector2[] ArcPoints(Vector2 center, float radius, float fromAngle, float toAngle)
    {
        var segments = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(toAngle - fromAngle) / DegreesPerSegment));
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
            points[i] = center + OnCircle(radius, float.Lerp(fromAngle, toAngle, (float)i / segments));
        return points;
    }
}
