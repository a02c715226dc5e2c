/*
 * Stores a corner and a size and derives the other edges from them. Intersect is the base of
 * Overlaps, and it relies on IsEmpty accepting negative sizes.
 */
namespace Sorvani.Platform.Maths;

/// <summary>A rectangle from its bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public static Rect FromEdges(float left, float bottom, float right, float top) => new(left, bottom, right - left, top - bottom);

    public readonly float Right => X + Width;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The right and top edges are excluded, so a point on the border of two adjoining rectangles
    /// belongs to one only.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0..2 and 3..5 give a width of -1.
    /// </summary>
    public readonly Rect Intersect(Rect other) =>
        FromEdges(MathF.Max(X, other.X), MathF.Max(Y, other.Y), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));
}
