namespace Sorvani.Tools;

public static class Intersection
{
    const float Coplanar = 0.00001f;

    /// <summary>Whether the segment p1-p2 meets p3-p4. End points count; parallel segments never meet.</summary>
    public static bool FasterLineSegmentIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        Vector2 u = p2 - p1, v = p3 - p4, gap = p1 - p3;
        var d = u.Y * v.X - u.X * v.Y;
        return d != 0 && Within(v.Y * gap.X - v.X * gap.Y) && Within(u.X * gap.Y - u.Y * gap.X);

        bool Within(float value) => value >= MathF.Min(0, d) && value <= MathF.Max(0, d);
    }

    /// <summary>Where the stretch from linePoint1 to linePoint1 + lineVec1 meets the unbounded second line.</summary>
    public static bool LineLineIntersection(out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        Vector3 gap = linePoint2 - linePoint1, normal = Vector3.Cross(lineVec1, lineVec2);
        var share = Vector3.Dot(Vector3.Cross(gap, lineVec2), normal) / normal.LengthSquared();

        // Parallel lines give a share that is not a number, and so fail the range.
        var meet = MathF.Abs(Vector3.Dot(gap, normal)) < Coplanar && share is >= 0 and <= 1;
        intersection = meet ? linePoint1 + lineVec1 * share : Vector3.Zero;
        return meet;
    }
}
