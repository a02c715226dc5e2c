/*
 * Lets callers paint on a Skia canvas in areas, points and colours without handling paint objects.
 * Each drawing call makes and disposes its own paint and works under the canvas's current matrix
 * and clip, so callers set those first. The two outline methods meet in Draw, where the stroke
 * width decides between filling and stroking. Letter can also measure text when it is given no
 * canvas.
 */
using SkiaSharp;

namespace Sorvani.Content.Airframes;

/// <summary>Short ways to paint on a canvas.</summary>
static class Brush
{
    /// <summary>The faint dark of a joint between two panels.</summary>
    public static readonly SKColor Seam = new(10, 18, 30, 38);

    public static SKRect Rect(this AtlasArea area) => SKRect.Create(area.Left, area.Top, area.Width, area.Height);

    /// <summary>
    /// Shares from 0 to 1 lie inside the area but are not clamped, so a line can run into the
    /// margin: down -0.03 in the nacelle area gives 808 - 6.24 = 801.76. Down grows with the
    /// pixels, without the flip in AtlasArea.Uv.
    /// </summary>
    public static SKPoint At(this AtlasArea area, float across, float down) =>
        new(area.Left + across * area.Width, area.Top + down * area.Height);

    /// <summary>Colours an area and its margin, so that its edges keep their colour when the texture is shrunk.</summary>
    public static void Flood(this SKCanvas canvas, AtlasArea area, SKColor colour) =>
        canvas.Fill(SKRect.Inflate(area.Rect(), 8, 8), colour);

    public static void Fill(this SKCanvas canvas, SKRect rect, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRect(rect, paint);
    }

    public static void Fill(this SKCanvas canvas, IEnumerable<SKPoint> outline, SKColor colour) => canvas.Draw(outline, colour, 0);

    /// <summary>
    /// The width must be above 0, as Draw fills the outline otherwise.
    /// </summary>
    public static void Outline(this SKCanvas canvas, IEnumerable<SKPoint> outline, SKColor colour, float width) =>
        canvas.Draw(outline, colour, width);

    public static void Line(this SKCanvas canvas, SKPoint from, SKPoint to, SKColor colour, float width = 1)
    {
        using var paint = new SKPaint { Color = colour, StrokeWidth = width, IsAntialias = true };
        canvas.DrawLine(from, to, paint);
    }

    public static void Circle(this SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Fills a rectangle with colours evenly spaced between two points.</summary>
    public static void Fade(this SKCanvas canvas, SKRect rect, SKPoint from, SKPoint to, params SKColor[] colours)
    {
        using SKShader shader = SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    public static void Path(this SKCanvas canvas, string svg, SKColor colour)
    {
        using SKPath path = SKPath.ParseSvgPathData(svg);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Bold slanted capitals one unit tall, standing on the origin. Returns their width.</summary>
    public static float Letter(this SKCanvas? canvas, string text, SKColor colour)
    {
        const float Size = 100;
        const float CapHeight = 0.73f * Size;
        using var font = new SKFont(LiveryPainter.Typeface, Size, scaleX: 1.22f, skewX: -0.16f);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using SKPath letters = font.GetTextPath(text);
        // At size 100 a capital counts as 73 units tall, so dividing by 73 brings it to one unit,
        // which callers scale to the height they want.
        letters.Transform(SKMatrix.CreateScale(1 / CapHeight, 1 / CapHeight));
        canvas?.DrawPath(letters, paint);
        // Measured from the origin, not from the first letter's left edge.
        return letters.Bounds.Right;
    }

    /// <summary>
    /// Share 0 gives the first colour and 1 the second; keep within that, as the byte casts do not
    /// clamp. They cut fractions, so red 213 towards 112 at 0.25 is 187.75 and becomes 187. The
    /// result is opaque whatever the alphas.
    /// </summary>
    public static SKColor Blend(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share), (byte)float.Lerp(from.Green, to.Green, share),
            (byte)float.Lerp(from.Blue, to.Blue, share));

    static void Draw(this SKCanvas canvas, IEnumerable<SKPoint> outline, SKColor colour, float strokeWidth)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline], close: true);
        using SKPath path = builder.Detach();
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = strokeWidth > 0, StrokeWidth = strokeWidth };
        canvas.DrawPath(path, paint);
    }
}
