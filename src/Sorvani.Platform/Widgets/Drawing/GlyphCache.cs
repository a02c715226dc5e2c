using SkiaSharp;

namespace Sorvani.Platform.Widgets;

/// <summary>Glyphs rendered at the size they have on screen, and at a few offsets within a pixel, so that spacing stays even.</summary>
[ProcessCache]
static class GlyphCache
{
    public const int Phases = 3;

    /// <summary>A rendered glyph and its rectangle in pixels from the pen, y up. A blank has no texture.</summary>
    public readonly record struct Image(Patch Patch, Area Area);

    static readonly Dictionary<(Glyph, float, int), Image> Images = [];
    static readonly SKPaint ink = new() { IsAntialias = true };
    static int generation;

    /// <summary>The nearest size that glyphs are rendered at; the steps keep a zooming label from filling the atlas.</summary>
    public static float RenderedSize(float pixels) => pixels < 32 ? MathF.Round(pixels * 4) / 4 : MathF.Min(MathF.Round(pixels), 256);

    public static Image Get(Glyph glyph, float size, int phase)
    {
        if (generation != Atlas.Generation)
        {
            generation = Atlas.Generation;
            Images.Clear();
        }

        if (!Images.TryGetValue((glyph, size, phase), out var image))
            Images[(glyph, size, phase)] = image = Render(glyph, size, (float)phase / Phases);
        return image;
    }

    static Image Render(Glyph glyph, float size, float shift)
    {
        using var outline = glyph.Font.Outline(glyph.Character, size);
        if (outline == null || outline.IsEmpty)
            return default;

        var bounds = outline.Bounds;
        bounds.Offset(shift, 0);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        box.Inflate(1, 1);
        var patch = Atlas.Add(box.Width, box.Height, canvas =>
        {
            // Light type on a dark ground looks thin when blended without gamma; a second, faint coat gives the edges their weight back.
            ink.Color = SKColors.White;
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(outline, ink);
            ink.Color = SKColors.White.WithAlpha(90);
            canvas.DrawPath(outline, ink);
        });
        return new Image(patch, new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }
}
