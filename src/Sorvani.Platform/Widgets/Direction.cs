namespace Sorvani.Platform.Widgets;

/// <summary>The way in which a bar fills or a shade fades.</summary>
public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

public static class Directions
{
    public static bool IsVertical(this Direction direction) => direction is Direction.BottomToTop or Direction.TopToBottom;

    public static bool IsReversed(this Direction direction) => direction is Direction.RightToLeft or Direction.TopToBottom;

    /// <summary>The stretch of a rectangle between two fractions of the way along the direction.</summary>
    public static Area Part(this Direction direction, Area area, float from, float to)
    {
        if (direction.IsReversed())
            (from, to) = (1 - to, 1 - from);
        return direction.IsVertical()
            ? new Area(area.At(new Vector2(0, from)), area.At(new Vector2(1, to)))
            : new Area(area.At(new Vector2(from, 0)), area.At(new Vector2(to, 1)));
    }
}
