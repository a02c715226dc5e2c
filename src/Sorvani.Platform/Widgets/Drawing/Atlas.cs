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
        var picture = Texture.Paint(width + 2, height + 2, canvas =>
        {
            canvas.Translate(1, 1);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        });
        BleedColors(picture);
        picture.MarkChanged();
        pixelsUsed += picture.Pixels.Length;

        var (texture, corner) = width > LargestPacked || height > LargestPacked ? (Smooth(picture), Vector2.Zero) : Pack(picture);
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Area((corner + Vector2.One) / size, (corner + new Vector2(width + 1, height + 1)) / size));
    }

    static (Texture Page, Vector2 Corner) Pack(Texture picture)
    {
        if (rowX + picture.Width > PageSide)
            (rowX, rowY, rowHeight) = (0, rowY + rowHeight, 0);
        if (page == null || rowY + picture.Height > PageSide)
            (page, white, rowX, rowY, rowHeight) = (Smooth(new Texture(PageSide, PageSide)), null, 0, 0, 0);

        for (var y = 0; y < picture.Height; y++)
            Array.Copy(picture.Pixels, y * picture.Width, page.Pixels, (rowY + y) * PageSide + rowX, picture.Width);
        page.MarkChanged();

        var corner = new Vector2(rowX, rowY);
        rowX += picture.Width;
        rowHeight = Math.Max(rowHeight, picture.Height);
        return (page, corner);
    }

    static Texture Smooth(Texture texture)
    {
        (texture.Filter, texture.Wrap) = (TextureFilter.Linear, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Gives clear pixels the colour of a visible neighbour, or filtering would draw a dark fringe around the picture.</summary>
    static void BleedColors(Texture picture)
    {
        var pixels = picture.Pixels;
        ReadOnlySpan<int> steps = [-1, 1, -picture.Width, picture.Width, -picture.Width - 1, 1 - picture.Width, picture.Width - 1, picture.Width + 1];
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
}
