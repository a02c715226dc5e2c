namespace Sorvani.Bake.Ground;

/// <summary>Colours as red, green and blue in 0..1.</summary>
static class Paint
{
    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16, (hex >> 8) & 255, hex & 255) / 255;

    public static Vector3[] Palette(params int[] colours) => [.. colours.Select(Rgb)];

    public static Vector3 Blend(Vector3 under, Vector3 over, float cover) => Vector3.Lerp(under, over, Math.Clamp(cover, 0, 1));
}
