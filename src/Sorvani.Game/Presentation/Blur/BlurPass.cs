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

    /// <summary>An opaque copy of what a camera last drew into a texture.</summary>
    public static Texture Read(RenderTexture target) =>
        new(target.Width, target.Height, Array.ConvertAll(target.Read().Pixels, pixel => pixel with { A = 255 })) { Wrap = TextureWrap.Clamp };
}
