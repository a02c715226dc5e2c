/*
 * Extends Shape with the compound figures that panels share, each built from polygons, lines,
 * discs and ticks and returned for chaining. Later calls are meant to cover earlier ones, so the
 * order within a chain is part of the picture. Angles are compass angles, 0 up and 90 to the
 * right. Rounded and Outline both take their points from RoundedOutline, so a fill and its edge
 * match when given the same size and radius.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>Figures that the panels draw again and again.</summary>
static class Figures
{
    const int CornerSegments = 4;

    public static Shape Rounded(this Shape shape, Vector2 center, Vector2 size, float radius, Color color) =>
        shape.Polygon(RoundedOutline(center, size, radius), color);

    public static Shape Outline(this Shape shape, Vector2 center, Vector2 size, float radius, Color color, float width = 1.2f) =>
        shape.Polyline(RoundedOutline(center, size, radius), width, color, closed: true);

    /// <summary>A black window for a reading.</summary>
    public static Shape Window(this Shape shape, Vector2 center, Vector2 size, Color? edge = null) =>
        shape.Rounded(center, size, 3, Glass).Outline(center, size, 3, edge ?? Rim);

    /// <summary>A triangle with its tip at a point, aimed at a compass angle.</summary>
    public static Shape Arrowhead(this Shape shape, Vector2 tip, float angle, float length, float width, Color color)
    {
        // For a tip at (0, 70), angle 180, length 8 and width 11, the foot is (0, 78) and the base
        // runs 5.5 to either side, so the body lies behind the tip.
        var (foot, across) = (tip - Shape.OnCircle(length, angle), Shape.OnCircle(width / 2, angle + 90));
        return shape.Polygon([tip, foot + across, foot - across], color);
    }

    /// <summary>
    /// The reach is measured from the centre, so (10, 7) gives a diamond 20 wide and 14 high.
    /// </summary>
    public static Shape Diamond(this Shape shape, Vector2 center, Vector2 reach, Color color) =>
        shape.Polygon([center + reach * Vector2.UnitY, center + reach * Vector2.UnitX, center - reach * Vector2.UnitY,
            center - reach * Vector2.UnitX], color);

    /// <summary>A lever's grip, with a shadow and a lit upper edge.</summary>
    public static Shape Grip(this Shape shape, Vector2 size, Color color) => shape
        .Rounded(new Vector2(0, -3), size + new Vector2(2), 6, Color.Black with { A = 0.45f })
        .Rounded(Vector2.Zero, size, 5, color.Shaded(0.72f))
        .Rounded(new Vector2(0, 2), size - new Vector2(2, 6), 4, color);

    /// <summary>A round knob with a milled edge.</summary>
    public static Shape Knob(this Shape shape, float radius)
    {
        // Each disc covers the middle of the one before. The ticks start at 0.82 of the radius,
        // outside the 0.76 disc, so they stay visible as the milled rim.
        shape.Disc(Vector2.Zero, radius + 2, Recess).Disc(Vector2.Zero, radius, Metal.Shaded(0.55f));
        for (var angle = 0; angle < 360; angle += 15)
            shape.Tick(angle, radius * 0.82f, radius, 1.6f, Metal.Shaded(0.28f));
        return shape.Disc(Vector2.Zero, radius * 0.76f, Metal.Shaded(0.85f)).Disc(Vector2.Zero, radius * 0.66f, Metal.Shaded(0.42f));
    }

    /// <summary>The aircraft seen from above, nose up.</summary>
    public static Shape Aeroplane(this Shape shape, Vector2 center, float size, Color color) => shape
        .Line(center + new Vector2(0, 0.5f) * size, center + new Vector2(0, -0.5f) * size, size * 0.14f, color)
        .Arrowhead(center + new Vector2(0, 0.26f) * size, 0, size * 0.36f, size * 1.05f, color)
        .Arrowhead(center + new Vector2(0, -0.3f) * size, 0, size * 0.22f, size * 0.46f, color);

    static Vector2[] RoundedOutline(Vector2 center, Vector2 size, float radius)
    {
        // Clockwise from the upper right, so that corner number q spans the angles 90q to 90(q +
        // 1) and the outline never doubles back.
        Vector2[] corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        // The centres of the corner arcs. The radius must not exceed half the shorter side, or
        // these turn negative and the arcs cross; at exactly half, the ends become semicircles.
        var inner = size / 2 - new Vector2(radius);
        // Five points per corner, 20 in all. For size (18, 160) and radius 4 the first corner runs
        // from (5, 80) to (9, 76). The cast avoids integer division, which would collapse the
        // steps before the last to 0.
        return [.. corners.SelectMany((corner, quadrant) => Enumerable.Range(0, CornerSegments + 1)
            .Select(step => center + corner * inner + Shape.OnCircle(radius, 90 * (quadrant + (float)step / CornerSegments))))];
    }
}
