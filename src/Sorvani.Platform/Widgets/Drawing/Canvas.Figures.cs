/*
 * Draws lines and filled outlines as triangles whose edges fade out over one pixel. Stroke and
 * Fill walk the points, ask Joint for each one's pixel position and sideways step, and append a
 * piece of strip or fan to the draw list. The list, matrix and alpha are those last set by Begin
 * and Place, so both must have run.
 */
using static Sorvani.Platform.Graphics.DrawList;

namespace Sorvani.Platform.Widgets;

// Figures get their smooth edge from a fringe one pixel wide that fades to nothing.
public sealed partial class Canvas
{
    const float HalfFringe = 0.5f;

    /// <summary>Keeps the point of a sharp bend from shooting out.</summary>
    const float LongestMitre = 3;

    public void Stroke(ReadOnlySpan<Vector2> points, float width, bool closed, Color color)
    {
        var pixels = width * PixelsPerUnit;
        // A line thinner than a pixel keeps half at 0.5 and loses opacity instead: 0.25 pixels
        // draws as a one-pixel line at a quarter of the alpha.
        var half = MathF.Max(pixels, 1) / 2;
        var ink = Faded(color with { A = color.A * MathF.Min(pixels, 1) });
        var white = Atlas.White;
        ReadOnlySpan<float> offsets = [-half - HalfFringe, -half + HalfFringe, half - HalfFringe, half + HalfFringe];
        Span<Corner> corners = stackalloc Corner[8];
        for (var i = 0; i < points.Length + (closed ? 1 : 0); i++)
        {
            // The first four corners belong to the previous point and the last four to this one,
            // so nothing can be added before the second point.
            corners[4..].CopyTo(corners);
            var (point, normal) = Joint(points, i % points.Length, closed);
            for (var k = 0; k < 4; k++)
                corners[4 + k] = new Corner(point + normal * offsets[k], white.Uv.Min, k is 0 or 3 ? ink with { A = 0 } : ink);
            if (i > 0)
                list.Add(white.Texture, corners, [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6]);
        }
    }

    /// <summary>Fills an outline as a fan from its first point.</summary>
    public void Fill(ReadOnlySpan<Vector2> points, Color color)
    {
        var ink = Faded(color);
        var white = Atlas.White;
        // Joint's normal points left of the edges, which is inwards for an anticlockwise outline,
        // and a mirroring matrix swaps the sides. The sign makes normal * outward leave the shape
        // in each case.
        var outward = MathF.CopySign(HalfFringe, -SignedArea(points) * toPixels.GetDeterminant());
        Span<Corner> corners = stackalloc Corner[5];
        for (var i = 0; i <= points.Length; i++)
        {
            corners[3..].CopyTo(corners[1..]);
            var (point, normal) = Joint(points, i % points.Length, closed: true);
            corners[3] = new Corner(point - normal * outward, white.Uv.Min, ink);
            corners[4] = new Corner(point + normal * outward, white.Uv.Min, ink with { A = 0 });
            if (i == 0)
                corners[0] = corners[3];
            else
                list.Add(white.Texture, corners, [0, 1, 3, 1, 2, 4, 1, 4, 3]);
        }
    }

    /// <summary>A point in pixels, and the step that moves it one pixel to the left of both its edges.</summary>
    (Vector2 Point, Vector2 Normal) Joint(ReadOnlySpan<Vector2> points, int index, bool closed)
    {
        var last = points.Length - 1;
        var before = index > 0 ? index - 1 : closed ? last : index;
        var after = index < last ? index + 1 : closed ? 0 : index;
        var incoming = Vector2.TransformNormal(points[index] - points[before], toPixels).Normalized;
        var outgoing = Vector2.TransformNormal(points[after] - points[index], toPixels).Normalized;
        var along = (incoming + outgoing).Normalized;
        // The cosine of half the bend; dividing by it keeps both edges at full distance. A
        // right-angle turn gives 0.707 and a step of 1.41, and turns beyond about 141 degrees meet
        // the limit of 3.
        var cosine = MathF.Max(Vector2.Dot(along, incoming), Vector2.Dot(along, outgoing));
        return (Vector2.Transform(points[index], toPixels), new Vector2(-along.Y, along.X) / MathF.Max(cosine, 1 / LongestMitre));
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var next = points[(i + 1) % points.Length];
            sum += points[i].X * next.Y - next.X * points[i].Y;
        }
        return sum / 2;
    }
}
