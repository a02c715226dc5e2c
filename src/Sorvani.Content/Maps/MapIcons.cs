using SkiaSharp;

namespace Sorvani.Content.Maps;

/// <summary>The chart symbols that are drawn as quads, in white. Each is painted in a square from -1 to 1.</summary>
static class MapIcons
{
    const int AtlasSide = 512;

    /// <summary>In the order of their ids: a fix, a waypoint, a plain point, a VORTAC, a VOR, an NDB and a TACAN.</summary>
    static readonly Action<SKCanvas>[] Symbols =
    [
        canvas => Polygon(canvas, corners: 3, 0.85f, Ink(alpha: 0.6f)),
        canvas => Polygon(canvas, corners: 8, 0.9f, Ink(), inner: 0.35f),
        canvas => canvas.DrawCircle(0, 0, 0.6f, Ink()),
        canvas => Vor(canvas, withTacan: true),
        canvas => Vor(canvas, withTacan: false),
        Ndb,
        canvas => Polygon(canvas, corners: 6, 0.8f, Ink(0.16f), inner: 0.55f),
    ];

    public static Texture Atlas { get; } = Whitened(Texture.Paint(AtlasSide, AtlasSide, canvas =>
    {
        foreach (var (symbol, (area, _)) in Symbols.Zip(KW_WaypointRender.Icons))
            Paint(canvas, new Vector2(area.Center.X, 1 - area.Center.Y) * AtlasSide, area.Width * AtlasSide, symbol);
    }));

    /// <summary>A ring with four ticks.</summary>
    public static Texture Airport { get; } = Whitened(Texture.Paint(128, 128, canvas => Paint(canvas, new Vector2(64), 128, symbol =>
    {
        symbol.DrawCircle(0, 0, 0.34f, Ink(alpha: 0.3f));
        symbol.DrawCircle(0, 0, 0.34f, Ink(0.12f));
        Ticks(symbol, 4, 0.36f, 0.56f, Ink(0.14f));
    })));

    static void Vor(SKCanvas canvas, bool withTacan)
    {
        canvas.DrawCircle(0, 0, 0.92f, Ink(0.04f, 0.5f));
        Ticks(canvas, 12, 0.78f, 0.92f, Ink(0.04f, 0.5f));
        canvas.DrawCircle(0, 0, 0.1f, Ink());
        if (withTacan)
            Ticks(canvas, 3, -0.42f, -0.62f, Ink(0.36f));
        canvas.RotateDegrees(30);
        Polygon(canvas, corners: 6, 0.45f, Ink(0.11f));
    }

    static void Ndb(SKCanvas canvas)
    {
        canvas.DrawCircle(0, 0, 0.26f, Ink());
        Ticks(canvas, 10, 0.5f, 0.6f, Ink(0.12f, 0.8f));
        Ticks(canvas, 15, 0.78f, 0.88f, Ink(0.12f, 0.8f));
    }

    /// <summary>Every second corner lies at <paramref name="inner"/> times the radius, which makes a star.</summary>
    static void Polygon(SKCanvas canvas, int corners, float radius, SKPaint ink, float inner = 1)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. Enumerable.Range(0, corners).Select(i => OnCircle(i % 2 == 0 ? radius : radius * inner, 360f * i / corners))]);
        using var outline = path.Detach();
        canvas.DrawPath(outline, ink);
    }

    static void Ticks(SKCanvas canvas, int count, float from, float to, SKPaint ink)
    {
        for (int i = 0; i < count; i++)
            canvas.DrawLine(OnCircle(from, 360f * i / count), OnCircle(to, 360f * i / count), ink);
    }

    static SKPoint OnCircle(float radius, float angle) => new(radius * Scalar.SinDegrees(angle), -radius * Scalar.CosDegrees(angle));

    /// <summary>A stroke of some width, or a fill.</summary>
    static SKPaint Ink(float width = 0, float alpha = 1) =>
        new() { Color = SKColors.White.WithAlpha((byte)(alpha * 255)), IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };

    static void Paint(SKCanvas canvas, Vector2 center, float side, Action<SKCanvas> symbol)
    {
        canvas.Save();
        canvas.Translate(center.X, center.Y);
        canvas.Scale(side / 2);
        symbol(canvas);
        canvas.Restore();
    }

    /// <summary>Clear pixels are black, which would darken the small symbols as they are filtered.</summary>
    static Texture Whitened(Texture painted) =>
        new(painted.Width, painted.Height, () => Array.ConvertAll(painted.Pixels, pixel => Rgba.White with { A = pixel.A })) { Wrap = TextureWrap.Clamp };
}
