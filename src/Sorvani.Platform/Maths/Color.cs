/*
 * Does colour arithmetic channel by channel and converts from packed hex and to Vector4. Nothing
 * here clamps the channels, so shading by more than 1 or adding can leave 0..1.
 */
namespace Sorvani.Platform.Maths;

/// <summary>A colour with channels from 0 to 1, exactly as shown (no gamma), alpha not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// The factor is clamped by Scalar.Lerp, so the result never overshoots either colour.
    /// </summary>
    public static Color Blend(Color from, Color to, float factor) =>
        new(Scalar.Lerp(from.R, to.R, factor), Scalar.Lerp(from.G, to.G, factor), Scalar.Lerp(from.B, to.B, factor), Scalar.Lerp(from.A, to.A, factor));

    /// <summary>
    /// The weights add up to 1, so a grey keeps its own value: 0.5 gives 0.5.
    /// </summary>
    public readonly float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Brighter or darker, at the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is added too: two opaque colours give an alpha of 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);
}
