/*
 * Paints the cloud noise and the star field from fixed seeds, so the sky's backdrop gets the same
 * pattern on each run.
 */
namespace Sorvani.Platform.Graphics;

[ProcessCache]
static class SkyTextures
{
    /// <summary>Red is the thickness of the cloud layer, and green how much light its near edge catches.</summary>
    public static Texture Clouds { get; } = Texture.Generate(512, 512, (u, v) =>
    {
        static float Thickness(float u, float v)
        {
            const int Cells = 7;
            // Frequency and period are both 14, so the swirl meets itself at the texture's edges
            // and repeats leave no seam.
            float swirl = 0.5f * Noise.Smooth(u * Cells * 2, v * Cells * 2, seed: 40, period: Cells * 2);
            return Scalar.InverseLerp(0.2f, 0.8f, Noise.Layered(u * Cells + swirl, v * Cells - swirl, octaves: 6, seed: 11, period: Cells));
        }

        float thickness = Thickness(u, v);
        // Compares with a point about three texels across and two along: equal thickness gives
        // 0.5, and 0.2 thinner there gives 1.
        return new Color(thickness, 0.5f + 2.5f * (thickness - Thickness(u + 0.006f, v + 0.004f)), 0);
    }, TextureFilter.Linear);

    public static Texture Stars { get; } = new(1024, 1024, () =>
    {
        var pixels = new Rgba[1024 * 1024];
        var random = new RandomStream(7);
        for (int star = 0; star < 2600; star++)
        {
            Color tint = Color.Blend(Color.Hex(0xBFD4FF), Color.Hex(0xFFE9CC), random.Next());
            // The fourth power keeps most stars faint: a draw of 0.5 gives 0.25. A later star
            // replaces one on the same pixel.
            pixels[random.Range(0, pixels.Length)] = tint.Shaded(0.2f + 0.8f * MathF.Pow(random.Next(), 4));
        }
        return pixels;
    })
    { Filter = TextureFilter.Linear };
}
