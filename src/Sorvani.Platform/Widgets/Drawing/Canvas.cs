/*
 * Maps figures from widget units to pixels and writes them to a draw list. Begin picks the list,
 * Place then sets the matrix, alpha and clip for one item, and the drawing methods rely on both
 * having run. Pictures on an upright item are set on whole pixels by Snapped and PixelQuad, while
 * gradients and turned items go through FreeQuad, which transforms each corner. Pictures of
 * rounded corners are kept by pixel radius and outline until the atlas starts a new generation.
 */
using SkiaSharp;
using static Sorvani.Platform.Graphics.DrawList;

namespace Sorvani.Platform.Widgets;

/// <summary>Turns a widget's figures, given in its own units, into triangles on screen. Upright ones are set on whole pixels.</summary>
public sealed partial class Canvas
{
    readonly Dictionary<(int Radius, int Outline), Patch> roundCorners = [];
    int generation;
    DrawList list = null!;
    Matrix3x2 toPixels;
    float alpha;
    bool upright;

    public float PixelsPerUnit { get; private set; }

    internal void Begin(DrawList target)
    {
        list = target;
        // This comes before anything is drawn and before the comparison below, or the kept corners
        // would outlive the generation they were painted in.
        Atlas.ForgetIfFull();
        if (generation != Atlas.Generation)
            roundCorners.Clear();
        generation = Atlas.Generation;
    }

    internal void Place(in DrawOrder.Placement placement)
    {
        const float Level = 1e-4f;
        (toPixels, alpha) = (placement.ToPixels, placement.Alpha);
        // The longer axis counts, so that a picture rendered at this scale is large enough both
        // ways: scales of 2 and 3 give 3.
        PixelsPerUnit = MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        upright = MathF.Abs(toPixels.M12) < Level && MathF.Abs(toPixels.M21) < Level && toPixels.M11 > 0 && toPixels.M22 > 0;
        Vector2 min = Vector2.Round(placement.Clip.Min), max = Vector2.Round(placement.Clip.Max);
        list.Clip = Rect.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    public void Quad(Area area, Patch patch, Color color)
    {
        if (upright)
            PixelQuad(Snapped(area), patch, color);
        else
            FreeQuad(area, patch, color, color, vertical: false);
    }

    /// <summary>
    /// Not snapped even when upright, as PixelQuad takes a single colour. The first colour lies at
    /// the left or, when vertical, at the bottom.
    /// </summary>
    public void Gradient(Area area, Color from, Color to, bool vertical) => FreeQuad(area, Atlas.White, from, to, vertical);

    /// <summary>Stretches only the middle of a patch. The border is given in units and as a share of the patch.</summary>
    public void NineSlice(Area area, Patch patch, float border, Vector2 borderShare, Color color, bool hollow = false)
    {
        var outer = upright ? Snapped(area) : area;
        // Borders stop at half the size so that opposite ones cannot overlap in a small area; the
        // middle cells then come out empty and are skipped.
        var inset = Vector2.Min(new Vector2(upright ? MathF.Round(border * PixelsPerUnit) : border), outer.Size / 2);
        ReadOnlySpan<Vector2> edges = [outer.Min, outer.Min + inset, outer.Max - inset, outer.Max];
        ReadOnlySpan<Vector2> uvs = [patch.Uv.Min, patch.Uv.At(borderShare), patch.Uv.At(Vector2.One - borderShare), patch.Uv.Max];
        for (var i = 0; i < 9; i++)
        {
            var (cell, part) = (Cell(edges, i), patch with { Uv = Cell(uvs, i) });
            if (cell.IsEmpty || (hollow && i == 4))
                continue;
            if (upright)
                PixelQuad(cell, part, color);
            else
                FreeQuad(cell, part, color, color, vertical: false);
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int i) =>
            new(new Vector2(lines[i % 3].X, lines[i / 3].Y), new Vector2(lines[i % 3 + 1].X, lines[i / 3 + 1].Y));
    }

    public void RoundedRectangle(Area area, float radius, float outline, Color color)
    {
        if (area.IsEmpty)
            return;
        var stroke = outline > 0 ? Math.Max(1, (int)MathF.Round(outline * PixelsPerUnit)) : 0;
        var round = (int)MathF.Round(MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2) * PixelsPerUnit);
        var border = Math.Max(round, stroke);
        // The patch is 2 * border + 2 pixels wide, which gives the share: a border of 8 makes 8/18
        // and leaves two pixels in the middle to stretch.
        if (border > 0)
            NineSlice(area, RoundCorners(round, stroke), border / PixelsPerUnit, new Vector2(border / (2f * border + 2)), color, stroke > 0);
        else if (upright)
            Quad(area, Atlas.White, color);
        else
            Fill([area.Min, area.At(Vector2.UnitX), area.Max, area.At(Vector2.UnitY)], color);
    }

    /// <summary>The part of a patch swept from straight up by a share of a turn, clockwise when positive.</summary>
    public void Sector(Area area, Patch patch, float turns, Color color)
    {
        // Steps of an eighth end at the corners and side middles of the area, so each triangle's
        // outer edge runs along one side. A turn of 0.3 takes three triangles, ending at 0.125,
        // 0.25 and 0.3.
        const float Eighth = 1f / 8;
        var middle = CornerAt(area, patch, new Vector2(0.5f), color);
        for (var from = 0f; from < MathF.Abs(turns); from += Eighth)
        {
            var to = MathF.Min(from + Eighth, MathF.Abs(turns));
            list.Add(patch.Texture, [middle, CornerAt(area, patch, OnEdge(from), color), CornerAt(area, patch, OnEdge(to), color)], [0, 1, 2]);
        }

        Vector2 OnEdge(float turn)
        {
            var ray = Shape.OnCircle(1, MathF.CopySign(turn, turns) * 360);
            return new Vector2(0.5f) + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
        }
    }

    internal void Glyph(Glyph glyph, Vector2 pen, float size, Color color)
    {
        var rendered = GlyphCache.RenderedSize(size * PixelsPerUnit);
        var position = Vector2.Transform(pen, toPixels);
        // The pen is rounded to thirds of a pixel: 10.4 becomes 31 thirds, so left is 10 and the
        // phase 1, while 10.9 becomes 33, which is pixel 11 at phase 0.
        var x = MathF.Round(position.X * GlyphCache.Phases);
        var left = MathF.Floor(x / GlyphCache.Phases);
        // Only a glyph rendered at about its drawn size can go on whole pixels. RenderedSize stops
        // at 256, so a glyph of 300 pixels is stretched by size / rendered, as turned ones are.
        var sharp = upright && MathF.Abs(toPixels.M11 - toPixels.M22) < 0.01f && MathF.Abs(rendered - size * PixelsPerUnit) <= 0.5f;
        var (patch, area) = GlyphCache.Get(glyph, rendered, sharp ? (int)(x - left * GlyphCache.Phases) : 0);
        if (patch.Texture == null)
            return;

        var origin = new Vector2(left, MathF.Round(position.Y));
        if (sharp)
            PixelQuad(new Area(origin + area.Min, origin + area.Max), patch, color);
        else
            FreeQuad(new Area(pen + area.Min * (size / rendered), pen + area.Max * (size / rendered)), patch, color, color, vertical: false);
    }

    Rgba Faded(Color color) => color with { A = color.A * alpha };

    Area Snapped(Area area)
    {
        // Off the exact half, so that an edge that lies there does not flicker between two pixels.
        var min = Vector2.Round(Vector2.Transform(area.Min, toPixels) + new Vector2(0.01f));
        // The size is rounded apart from the position, so a moving figure keeps its width, and
        // nothing gets thinner than a pixel.
        return new Area(min, min + Vector2.Max(Vector2.One, Vector2.Round(Vector2.TransformNormal(area.Size, toPixels))));
    }

    void PixelQuad(Area pixels, Patch patch, Color color)
    {
        if (pixels.Max.X > list.Clip.X && pixels.Min.X < list.Clip.Right && pixels.Max.Y > list.Clip.Y && pixels.Min.Y < list.Clip.Top)
            list.Rectangle(patch.Texture, pixels.ToRect(), patch.Uv.ToRect(), Faded(color));
    }

    void FreeQuad(Area area, Patch patch, Color from, Color to, bool vertical) => list.Quad(
        patch.Texture,
        CornerAt(area, patch, Vector2.Zero, from),
        CornerAt(area, patch, Vector2.UnitY, vertical ? to : from),
        CornerAt(area, patch, Vector2.One, to),
        CornerAt(area, patch, Vector2.UnitX, vertical ? from : to));

    Corner CornerAt(Area area, Patch patch, Vector2 fraction, Color color) =>
        new(Vector2.Transform(area.At(fraction), toPixels), patch.Uv.At(fraction), Faded(color));

    Patch RoundCorners(int radius, int outline)
    {
        if (!roundCorners.TryGetValue((radius, outline), out var patch))
            roundCorners[(radius, outline)] = patch = PaintRoundCorners(radius, outline);
        return patch;
    }

    static Patch PaintRoundCorners(int radius, int outline)
    {
        var side = 2 * Math.Max(radius, outline) + 2;
        return Atlas.Add(side, side, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = outline > 0, StrokeWidth = outline };
            // A stroke lies half on each side of its path, so the path moves in by half the
            // outline and its radius shrinks as much. With side 18, radius 8 and outline 2 it runs
            // from 1 to 17 with radius 7, and the ink reaches 0 and 18.
            var inset = outline / 2f;
            canvas.DrawRoundRect(inset, inset, side - outline, side - outline, MathF.Max(0, radius - inset), MathF.Max(0, radius - inset), ink);
        });
    }
}
