namespace Sorvani.Platform.Widgets;

/// <summary>A rectangle by its bottom left and top right corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Nothing = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at fractions of the size from the bottom left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect ToRect() => Rect.FromEdges(Min.X, Min.Y, Max.X, Max.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Area Through(Matrix3x2 matrix) => Nothing
        .Including(Vector2.Transform(Min, matrix))
        .Including(Vector2.Transform(Max, matrix))
        .Including(Vector2.Transform(new Vector2(Min.X, Max.Y), matrix))
        .Including(Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
}
