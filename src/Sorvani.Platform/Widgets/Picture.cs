namespace Sorvani.Platform.Widgets;

/// <summary>A quad that shows a texture, or nothing without one.</summary>
public class Picture : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown; beyond 0..1 a repeating texture tiles.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>Crops the texture to the widget's proportions instead of stretching it.</summary>
    public bool Cover { get; set; }

    protected internal override void Draw(Canvas canvas)
    {
        if (Texture == null)
            return;
        var uv = new Area(UvRect.Min, UvRect.Max);
        if (Cover)
        {
            var stretch = Size / (uv.Size * new Vector2(Texture.Width, Texture.Height));
            uv = Area.Around(uv.Center, uv.Size * stretch / MathF.Max(stretch.X, stretch.Y));
        }
        canvas.Quad(Area, new Patch(Texture, uv), Color);
    }
}
