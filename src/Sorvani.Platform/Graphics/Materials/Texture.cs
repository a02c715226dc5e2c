using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sorvani.Platform.Graphics;

public enum TextureFilter { Nearest, Linear, Mipmapped }

public enum TextureWrap { Repeat, Clamp }

/// <summary>A picture whose rows start at the bottom. Its bytes are exact, and alpha is not premultiplied.</summary>
public class Texture : DeviceAsset
{
    /// <summary>In pixels. Smaller pictures are not worth painting twice.</summary>
    const int LargestKept = 512 * 512;

    readonly Func<Rgba[]>? paint;
    Lazy<Rgba[]>? painted;
    Rgba[]? pixels;
    Color? mean;

    public Texture(int width, int height) => (Width, Height) = (width, height);

    public Texture(int width, int height, Rgba[] pixels) : this(width, height) => this.pixels = pixels;

    /// <summary>The pixels are made when first needed, which without a window is usually never.</summary>
    public Texture(int width, int height, Func<Rgba[]> paint) : this(width, height) => (this.paint, painted) = (paint, new(paint));

    [field: ProcessCache]
    public static Texture White { get; } = new(1, 1, [Rgba.White]) { Filter = TextureFilter.Nearest };

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;

    public TextureWrap Wrap { get; set; }

    /// <summary>Row by row from the bottom. Call <see cref="DeviceAsset.MarkChanged"/> after writing.</summary>
    public Rgba[] Pixels => pixels ??= painted?.Value ?? new Rgba[Width * Height];

    /// <summary>The average colour, as it was when first asked for.</summary>
    public Color Mean => mean ??= SampleMean();

    /// <summary>With a window: starts making the pixels in the background, so that the first picture need not wait for them.</summary>
    public void Prepare()
    {
        if (Rendering.Device is not null && painted is { IsValueCreated: false } pending)
            Task.Run(() => pending.Value);
    }

    public ref Rgba this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>A texture from a colour for each pixel centre, given as 0..1 across and up. The function runs on several threads.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt, TextureFilter filter = TextureFilter.Mipmapped) => new(width, height, () =>
    {
        var pixels = new Rgba[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        });
        return pixels;
    })
    { Filter = filter };

    /// <summary>A texture drawn on a canvas, whose own origin is the top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw) => new(width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return ReadRows(width, height, (layout, address) => surface.ReadPixels(layout, address, layout.RowBytes, 0, 0))!;
    });

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a whole picture of a sane size.</summary>
    public static Texture? Decode(byte[] bytes, int longestSide = 16384)
    {
        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0, Height: > 0 } size || Math.Max(size.Width, size.Height) > longestSide)
            return null;
        Rgba[]? pixels = ReadRows(size.Width, size.Height, (layout, address) => codec.GetPixels(layout, address) == SKCodecResult.Success);
        return pixels is null ? null : new Texture(size.Width, size.Height, pixels);
    }

    /// <summary>Reads only the size now, and the pixels when first needed.</summary>
    public static Texture? FromFile(string file)
    {
        using SKCodec? codec = SKCodec.Create(file);
        if (codec is null)
            return null;
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        return new Texture(width, height, () => Decode(File.ReadAllBytes(file))?.Pixels ?? new Rgba[width * height])
        {
            Name = Path.GetFileNameWithoutExtension(file),
        };
    }

    /// <summary>Lets go of the pixels of a large picture that can be painted again, and says whether it did.</summary>
    public bool Shed()
    {
        if (paint is null || pixels is not { Length: > LargestKept } || HasChanged)
            return false;
        (pixels, painted) = (null, new(paint));
        return true;
    }

    /// <summary>
    /// Writes the next smaller mip level of a picture into <paramref name="half"/>, half as wide and half as high, rounded down to no less
    /// than a pixel: each pixel the mean of a square of four, or of two along a side one pixel long. An odd side leaves out its last row.
    /// </summary>
    public static void Halve(Rgba[] pixels, int width, int height, Rgba[] half)
    {
        int halfWidth = Math.Max(width / 2, 1);
        Parallel.For(0, Math.Max(height / 2, 1), row =>
        {
            int below = Math.Min(2 * row, height - 1) * width, above = Math.Min(2 * row + 1, height - 1) * width;
            for (int column = 0; column < halfWidth; column++)
            {
                int left = Math.Min(2 * column, width - 1), right = Math.Min(2 * column + 1, width - 1);
                half[row * halfWidth + column] =
                    MeanOf(pixels[below + left], pixels[below + right], pixels[above + left], pixels[above + right]);
            }
        });
    }

    static Rgba MeanOf(Rgba a, Rgba b, Rgba c, Rgba d)
    {
        static byte Of(int sum) => (byte)((sum + 2) >> 2);
        return new Rgba(Of(a.R + b.R + c.R + d.R), Of(a.G + b.G + c.G + d.G), Of(a.B + b.B + c.B + d.B), Of(a.A + b.A + c.A + d.A));
    }

    /// <summary>Writes a PNG, or a JPEG when the name ends in .jpg.</summary>
    public void Save(string file, int jpegQuality = 88)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, file.EndsWith(".jpg") ? Encode(SKEncodedImageFormat.Jpeg, jpegQuality) : ToPng());
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    /// <summary>The pixel at whole coordinates, which wrap or clamp as the texture does.</summary>
    public Color PixelAt(int x, int y) => this[Fold(x, Width), Fold(y, Height)];

    /// <summary>The bilinear colour at 0..1 across and up.</summary>
    public Color Sample(float u, float v)
    {
        float x = u * Width - 0.5f, y = v * Height - 0.5f;
        int left = Scalar.FloorToInt(x), bottom = Scalar.FloorToInt(y);
        return Color.Blend(
            Color.Blend(PixelAt(left, bottom), PixelAt(left + 1, bottom), x - left),
            Color.Blend(PixelAt(left, bottom + 1), PixelAt(left + 1, bottom + 1), x - left),
            y - bottom);
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), MemoryMarshal.AsBytes(Flip([.. Pixels], Width).AsSpan()));
        using SKData data = image.Encode(format, quality);
        return data.ToArray();
    }

    Color SampleMean()
    {
        const int Samples = 1024, PrimeStride = 104729;
        Vector4 sum = default;
        for (int i = 0; i < Samples; i++)
            sum += (Color)Pixels[i * PrimeStride % Pixels.Length];
        sum /= Samples;
        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    }

    int Fold(int index, int size) => Wrap == TextureWrap.Clamp ? Math.Clamp(index, 0, size - 1) : (index % size + size) % size;

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>The pixels that <paramref name="fill"/> writes to an address, top row first; null if it fails.</summary>
    static Rgba[]? ReadRows(int width, int height, Func<SKImageInfo, nint, bool> fill)
    {
        var rows = new Rgba[width * height];
        using var pinned = new PinnedGCHandle<Rgba[]>(rows);
        return fill(Layout(width, height), Marshal.UnsafeAddrOfPinnedArrayElement(rows, 0)) ? Flip(rows, width) : null;
    }

    static Rgba[] Flip(Rgba[] rows, int width)
    {
        FlipRows(rows, width);
        return rows;
    }

    /// <summary>Turns rows of pixels upside down in place: from top row first to bottom row first, or back.</summary>
    internal static void FlipRows(Span<Rgba> rows, int width)
    {
        const int LongestRowOnStack = 1024;
        Span<Rgba> spare = width <= LongestRowOnStack ? stackalloc Rgba[width] : new Rgba[width];
        for (int low = 0, high = rows.Length - width; low < high; low += width, high -= width)
        {
            rows.Slice(low, width).CopyTo(spare);
            rows.Slice(high, width).CopyTo(rows.Slice(low, width));
            spare.CopyTo(rows.Slice(high, width));
        }
    }
}
