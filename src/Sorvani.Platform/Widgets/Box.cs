namespace Sorvani.Platform.Widgets;

/// <summary>A rectangle with round corners: filled in the widget's colour, or only its outline.</summary>
public class Box : Widget
{
    public float Radius { get; set; }

    /// <summary>The width of the outline, drawn inside the rectangle; 0 fills it.</summary>
    public float Outline { get; set; }

    protected internal override void Draw(Canvas canvas) => canvas.RoundedRectangle(Area, Radius, Outline, Color);
}
