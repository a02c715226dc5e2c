namespace Sorvani.Platform.Graphics;

/// <summary>The colours of the sky and of its light. <see cref="Night"/>, <see cref="Stars"/> and <see cref="Discs"/> are strengths, 0..1.</summary>
readonly record struct SkyPalette(
    Color Zenith, Color Haze, Color SunHaze, Color Sunlight, Color Ambient, Color CloudLit, Color CloudShade, float Night, float Stars, float Discs)
{
    /// <summary>The sun's zenith angle at which its light has died away, and the moon's begins.</summary>
    public const float MoonTakesOverAt = 96;

    // Each table runs over the sun's height above the horizon, in degrees. Nights are brighter than real ones, so that they can be flown.
    [ProcessCache]
    static readonly Gradient
        zenith = Table((-14, 0x060B1E), (-6, 0x141F4A), (0, 0x2B4684), (6, 0x3565AE), (25, 0x2A68C4)),
        haze = Table((-14, 0x141D36), (-6, 0x3D4268), (-1, 0x93809A), (3, 0xC4A9A6), (9, 0xC6C6CC), (25, 0xB6D0E8)),
        sunHaze = Table((-14, 0x060810), (-6, 0x000000), (-4, 0x7A3410), (0, 0x9A4A00), (4, 0x7A4800), (12, 0x423010), (30, 0x1E1A10)),
        sunlight = Table((-14, 0x222A3C), (-6, 0x000000), (-2, 0x2A1208), (1, 0xA85426), (6, 0xD0945A), (15, 0xC8AE86), (40, 0xA89E8A)),
        ambient = Table((-14, 0x28324C), (-6, 0x3C4260), (0, 0x66647E), (6, 0x7A7E94), (25, 0x7E8AA0)),
        cloudLit = Table((-14, 0x2A3450), (-6, 0x54486A), (-2, 0xE0866E), (3, 0xFFBC8C), (10, 0xFFE8D0), (25, 0xFFFFFF)),
        cloudShade = Table((-14, 0x10162A), (-6, 0x282C4C), (0, 0x6A5C7E), (8, 0x9A98AE), (25, 0xA8B8CE));

    /// <summary>How much of the sun's light the cloud and the murk spread over the sky, 0..1: under an overcast, all of it.</summary>
    public static float Gloom(float cloudDensity, float fogginess) => MathF.Max(Overcast(cloudDensity), fogginess * fogginess);

    static float Overcast(float cloudDensity) => Scalar.InverseLerp(0.55f, 1, cloudDensity);

    public static SkyPalette For(float sunHeight, float cloudDensity, float cloudBrightness, float fogginess)
    {
        float overcast = Overcast(cloudDensity);
        float gloom = Gloom(cloudDensity, fogginess);
        float brightness = Scalar.Lerp(0.5f, 1, MathF.Sqrt(cloudBrightness));
        Color clearHaze = haze.At(sunHeight), lit = cloudLit.At(sunHeight), sun = sunlight.At(sunHeight), sky = ambient.At(sunHeight);
        Color grey = Greyed(clearHaze, 0.6f).Shaded(Scalar.Lerp(1.12f, 1, overcast) * brightness);

        return new SkyPalette(
            Zenith: Color.Blend(zenith.At(sunHeight), grey.Shaded(0.88f), gloom * 0.95f),
            Haze: Color.Blend(clearHaze, grey, gloom),
            SunHaze: sunHaze.At(sunHeight).Shaded(1 - 0.8f * gloom),
            Sunlight: sun.Shaded(1 - 0.78f * gloom),
            Ambient: Color.Blend(sky, (Greyed(sky, 0.5f) + Greyed(sun, 0.7f).Shaded(0.5f)).Shaded(brightness), gloom).WithAlpha(1),
            CloudLit: Color.Blend(lit, grey.Shaded(1.14f), gloom * 0.92f),
            CloudShade: Color.Blend(cloudShade.At(sunHeight), grey.Shaded(0.7f), gloom),
            Night: Scalar.InverseLerp(2, -5, sunHeight),
            Stars: Scalar.InverseLerp(-5, -12, sunHeight) * (1 - gloom),
            Discs: 1 - 0.9f * gloom);
    }

    static Color Greyed(Color color, float amount) => Color.Blend(color, Color.White.Shaded(color.Brightness), amount);

    static Gradient Table(params (float SunHeight, uint Rgb)[] rows) => new([.. rows.Select(row => (row.SunHeight, Color.Hex(row.Rgb)))]);
}
