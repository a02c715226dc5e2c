using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Sorvani.Platform.Widgets;

/// <summary>The source of a sprite, which can be rendered at any size.</summary>
sealed class SpriteArt(Vector2 size, float border, Action<SKCanvas> paint)
{
    const int LargestSide = 2048;

    /// <summary>A sprite seen at more sizes than this is being animated, and from then on is rendered at a few coarse ones.</summary>
    const int ExactSizes = 8;

    readonly Dictionary<(int Width, int Height), Patch> rendered = [];
    int generation;

    public Vector2 Size => size;

    /// <summary>The margin that keeps its size when the sprite stretches, from the SVG's <c>data-border</c>; 0 stretches all of it.</summary>
    public float Border => border;

    public static SpriteArt FromSvg(string text)
    {
        var svg = SKSvg.CreateFromSvg(text);
        var bounds = svg.Picture?.CullRect ?? throw new InvalidDataException("A sprite is not valid SVG.");
        var border = XElement.Parse(text).Attribute("data-border")?.Value ?? "0";
        return new SpriteArt(
            new Vector2(bounds.Width, bounds.Height), float.Parse(border, CultureInfo.InvariantCulture), canvas => canvas.DrawPicture(svg.Picture));
    }

    public static SpriteArt FromImage(string path)
    {
        var image = SKImage.FromEncodedData(path) ?? throw new InvalidDataException($"The sprite {path} is not a picture.");
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new SpriteArt(new Vector2(image.Width, image.Height), 0, canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    public Patch At(Vector2 pixels)
    {
        if (generation != Atlas.Generation)
        {
            generation = Atlas.Generation;
            rendered.Clear();
        }

        var key = (Width: Side(pixels.X), Height: Side(pixels.Y));
        if (rendered.Count >= ExactSizes && !rendered.ContainsKey(key))
            key = (Coarse(key.Width), Coarse(key.Height));
        if (!rendered.TryGetValue(key, out var patch))
            rendered[key] = patch = Render(key.Width, key.Height);
        return patch;
    }

    Patch Render(int width, int height) => Atlas.Add(width, height, canvas => Paint(canvas, width, height));

    public void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / size.X, height / size.Y);
        paint(canvas);
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    static int Coarse(int side) => Side(MathF.Pow(2, MathF.Ceiling(MathF.Log2(side) * 2) / 2));
}
