using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sorvani.Platform.Widgets;

/// <summary>A part of a texture.</summary>
public readonly record struct Patch(Texture Texture, Area Uv);

/// <summary>Packs glyphs and sprites into a few shared textures, row by row, so that a whole screen draws in a few batches.</summary>
[ProcessCache]
static class Atlas
{
    const int PageSide = 1024, LargestPacked = 384;

    /// <summary>Sizes that are no longer drawn pile up as the window is resized; past this many pixels everything is rendered anew.</summary>
    const long PixelBudget = 24L * PageSide * PageSide;

    static Texture? page;
    static int rowX, rowY, rowHeight;
    static long pixelsUsed;
    static Patch? white;

    /// <summary>Changes when every patch handed out so far is to be forgotten.</summary>
    public static int Generation { get; private set; }

    public static Patch White => white ??= Add(3, 3, canvas => canvas.Clear(SKColors.White)) is var patch
        ? patch with { Uv = Area.Around(patch.Uv.Center, Vector2.Zero) }
        : default;

    public static void ForgetIfFull()
    {
        if (pixelsUsed < PixelBudget)
            return;
        (page, white, pixelsUsed) = (null, null, 0);
        Generation++;
    }

    /// <summary>Paints a picture with a clear margin of one pixel around it.</summary>
    public static Patch Add(int width, int height, Action<SKCanvas> paint)
    {
        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        pixelsUsed += paddedWidth * paddedHeight;
        var (texture, corner) = width > LargestPacked || height > LargestPacked
            ? (PaintAlone(paddedWidth, paddedHeight, paint), Vector2.Zero)
            : Pack(paddedWidth, paddedHeight, paint);
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Area((corner + Vector2.One) / size, (corner + new Vector2(width + 1, height + 1)) / size));
    }

    static Texture PaintAlone(int width, int height, Action<SKCanvas> paint)
    {
        var picture = Texture.Paint(width, height, canvas => PaintWithin(canvas, width, height, paint));
        BleedColors(picture.Pixels, width);
        picture.MarkChanged();
        return Smooth(picture);
    }

    static (Texture Page, Vector2 Corner) Pack(int width, int height, Action<SKCanvas> paint)
    {
        if (rowX + width > PageSide)
            (rowX, rowY, rowHeight) = (0, rowY + rowHeight, 0);
        if (page == null || rowY + height > PageSide)
            (page, white, rowX, rowY, rowHeight) = (Smooth(new Texture(PageSide, PageSide)), null, 0, 0, 0);

        var picture = Sketch.Paint(width, height, paint);
        BleedColors(picture, width);
        for (var y = 0; y < height; y++)
            picture.Slice(y * width, width).CopyTo(page.Pixels.AsSpan((rowY + y) * PageSide + rowX, width));
        page.MarkChanged();

        var corner = new Vector2(rowX, rowY);
        rowX += width;
        rowHeight = Math.Max(rowHeight, height);
        return (page, corner);
    }

    static void PaintWithin(SKCanvas canvas, int paddedWidth, int paddedHeight, Action<SKCanvas> paint)
    {
        canvas.Translate(1, 1);
        canvas.ClipRect(SKRect.Create(paddedWidth - 2, paddedHeight - 2));
        paint(canvas);
    }

    static Texture Smooth(Texture texture)
    {
        (texture.Filter, texture.Wrap) = (TextureFilter.Linear, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Gives clear pixels the colour of a visible neighbour, or filtering would draw a dark fringe around the picture.</summary>
    static void BleedColors(Span<Rgba> pixels, int width)
    {
        ReadOnlySpan<int> steps = [-1, 1, -width, width, -width - 1, 1 - width, width - 1, width + 1];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
                continue;
            foreach (var step in steps)
            {
                if ((uint)(i + step) >= pixels.Length || pixels[i + step].A == 0)
                    continue;
                pixels[i] = pixels[i + step] with { A = 0 };
                break;
            }
        }
    }

    /// <summary>One surface, kept, on which the pictures that go into pages are painted one after another.</summary>
    [ProcessCache]
    static class Sketch
    {
        const int Side = LargestPacked + 2;

        static SKSurface? surface;
        static Rgba[]? pixels;

        /// <summary>The picture's pixels, rows from the bottom, until the next one is painted.</summary>
        public static Span<Rgba> Paint(int width, int height, Action<SKCanvas> paint)
        {
            surface ??= SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
            pixels ??= GC.AllocateArray<Rgba>(Side * Side, pinned: true);
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Clear(SKColors.Transparent);
            PaintWithin(canvas, width, height, paint);
            canvas.Restore();

            var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            surface.ReadPixels(layout, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), layout.RowBytes, 0, 0);
            var rows = pixels.AsSpan(0, width * height);
            Texture.FlipRows(rows, width);
            return rows;
        }
    }
}
