namespace Sorvani.Platform.Widgets;

/// <summary>How much of a sprite shows: all, a stretch from one edge, or a sector that starts at the top.</summary>
public enum FillMode { None, LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, Anticlockwise }

/// <summary>A named picture of the <see cref="SpriteLibrary"/>, rendered at the size it has on screen and tinted by the widget's colour.</summary>
public class Sprite : Widget
{
    SpriteArt? art;

    /// <summary>An empty or unknown name shows nothing.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (field != value)
                (field, art) = (value, null);
        }
    } = "";

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fits the picture inside the widget instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    protected internal override void Draw(Canvas canvas)
    {
        art ??= SpriteLibrary.Find(SpriteName);
        if (art == null || Width <= 0 || Height <= 0)
            return;
        if (art.Border > 0 && FillMode == FillMode.None)
            DrawSliced(canvas, art);
        else
            DrawFilled(canvas, art);
    }

    void DrawSliced(Canvas canvas, SpriteArt source) =>
        canvas.NineSlice(Area, source.At(source.Size * canvas.PixelsPerUnit), source.Border, new Vector2(source.Border) / source.Size, Color);

    void DrawFilled(Canvas canvas, SpriteArt source)
    {
        var area = KeepAspect ? Area.Around(Area.Center, source.Size * MathF.Min(Width / source.Size.X, Height / source.Size.Y)) : Area;
        var patch = source.At(area.Size * canvas.PixelsPerUnit);
        if (FillMode == FillMode.None)
            canvas.Quad(area, patch, Color);
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            canvas.Sector(area, patch, FillMode == FillMode.Clockwise ? FillAmount : -FillAmount, Color);
        else
        {
            var direction = (Direction)(FillMode - FillMode.LeftToRight);
            canvas.Quad(direction.Part(area, 0, FillAmount), patch with { Uv = direction.Part(patch.Uv, 0, FillAmount) }, Color);
        }
    }
}
