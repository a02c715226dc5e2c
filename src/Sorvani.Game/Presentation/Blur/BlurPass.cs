namespace Sorvani.Presentation;

/// <summary>The averaging that softens a captured picture.</summary>
public static class BlurPass
{
    /// <summary>Averages every inner pixel with its four neighbours, in place.</summary>
    public static void Apply(Texture picture)
    {
        var (pixels, width) = (picture.Pixels, picture.Width);
        for (var row = 1; row < picture.Height - 1; row++)
        {
            for (var i = row * width + 1; i < (row + 1) * width - 1; i++)
            {
                Rgba centre = pixels[i], left = pixels[i - 1], right = pixels[i + 1], below = pixels[i - width], above = pixels[i + width];
                pixels[i] = new Rgba(
                    (byte)((2 * centre.R + left.R + right.R + below.R + above.R) / 6),
                    (byte)((2 * centre.G + left.G + right.G + below.G + above.G) / 6),
                    (byte)((2 * centre.B + left.B + right.B + below.B + above.B) / 6));
            }
        }
        picture.MarkChanged();
    }

    /// <summary>Every n-th pixel of a picture, in a black frame that is half faded in at the sides.</summary>
    public static Texture Reduce(Texture source, int n)
    {
        var small = new Texture(Math.Max(1, source.Width / n), Math.Max(1, source.Height / n)) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var fromSide = y == 0 || y == small.Height - 1 ? 0 : Math.Min(x, small.Width - 1 - x);
                small[x, y] = Color.Blend(Color.Black, source.PixelAt(n * x, n * y) with { A = 1 }, fromSide / 2f);
            }
        }
        return small;
    }

    /// <summary>An opaque copy of what a camera last drew into a texture.</summary>
    public static Texture Read(RenderTexture target) =>
        new(target.Width, target.Height, Array.ConvertAll(target.Read().Pixels, pixel => pixel with { A = 255 })) { Wrap = TextureWrap.Clamp };
}
