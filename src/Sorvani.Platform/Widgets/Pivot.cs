namespace Sorvani.Platform.Widgets;

/// <summary>One of the nine anchor points of a rectangle.</summary>
public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class Pivots
{
    /// <summary>The point as fractions of the rectangle's size, from its bottom left corner.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
}
