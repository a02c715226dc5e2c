/*
 * Adds hidden markers to a control, each on a child node named by the verb, so that they can be
 * found and shown later. Finger uses a sprite; the others go through Highlight, which hides the
 * shape and brings it forward, and then draw on what it returns. Chevron only draws, so it also
 * works on a visible shape.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The hidden parts that a tutorial step lights up by name. They draw in front of their neighbours.</summary>
static class Highlights
{
    const int InFront = 50;
    const float FingerScale = 0.5f;

    /// <summary>A finger tapping a point.</summary>
    public static Sprite Finger(this SceneObject control, string verb, float x = 0, float y = 0)
    {
        // The 128-unit sprite appears 64 units large after the scaling below.
        var finger = control.Art(verb, "finger", x, y, 128).Hidden();
        finger.Transform.LocalScale = new Vector3(FingerScale);
        finger.Depth = InFront;
        return finger;
    }

    public static void Frame(this SceneObject control, string verb, float x, float y, Vector2 size) =>
        control.Highlight(verb, x, y).Rounded(Vector2.Zero, size, 8, Amber with { A = 0.16f }).Outline(Vector2.Zero, size, 8, Amber, 3);

    /// <summary>A double chevron aimed at a compass angle.</summary>
    public static void Chevrons(this SceneObject owner, string verb, float angle, float distance)
    {
        var place = Shape.OnCircle(distance, angle);
        // The second chevron lies 12 units further along the same angle.
        owner.Highlight(verb, place.X, place.Y).Chevron(angle, 0, 15).Chevron(angle, 12, 15);
    }

    public static Shape Chevron(this Shape shape, float angle, float distance, float reach)
    {
        // For angle 0 and reach 15 the tip is at (0, 7.5) and the arms end near (-13.8, -4.1) and
        // (13.8, -4.1).
        var tip = Shape.OnCircle(distance + reach / 2, angle);
        Vector2[] points = [tip + Shape.OnCircle(reach * 1.2f, angle - 130), tip, tip + Shape.OnCircle(reach * 1.2f, angle + 130)];
        return shape.Polyline(points, reach * 0.55f, Recess with { A = 0.7f }).Polyline(points, reach * 0.33f, Amber);
    }

    /// <summary>Two arrows curling around a knob.</summary>
    public static void Rotation(this SceneObject control, string verb, float y, float radius)
    {
        var arrows = control.Highlight(verb, 0, y);
        // Two clockwise arcs, half a turn apart. Each tip lies 20 degrees past its arc's end and
        // aims 10 degrees outside the tangent, which brings the straight arrowhead's foot back
        // near the circle.
        foreach (var start in (int[])[20, 200])
            arrows.Arc(Vector2.Zero, radius, start, start + 115, 4, Amber)
                .Arrowhead(Shape.OnCircle(radius, start + 135), start + 215, 15, 15, Amber);
    }

    static Shape Highlight(this SceneObject control, string verb, float x, float y)
    {
        var shape = control.Figure(verb, x, y).Hidden();
        shape.Depth = InFront;
        return shape;
    }
}
