namespace Sorvani.Content.Airframes;

/// <summary>A plain colour of the atlas. The first six come from the livery.</summary>
public enum Finish
{
    Base, Belly, Wing, Primary, Accent, Nacelle,
    White, Strut, Structure, Chrome, Exhaust, Black, Tyre, Glass, Hold,
}

/// <summary>A rectangle of the atlas in pixels from its top left.</summary>
public readonly record struct AtlasArea(float Left, float Top, float Width, float Height)
{
    /// <summary>The texture coordinate of a place given in shares of the area, from its top left.</summary>
    public Vector2 Uv(float across, float down) =>
        new((Left + across * Width) / LiveryAtlas.Width, 1 - (Top + down * Height) / LiveryAtlas.Height);
}

/// <summary>Where each part of an aircraft lies in its one texture.</summary>
public static class LiveryAtlas
{
    public const int Width = 2048;
    public const int Height = 1024;

    public static readonly AtlasArea Whole = new(0, 0, Width, Height);

    /// <summary>Nose at the left; from the keel up the left side and down the right.</summary>
    public static readonly AtlasArea Fuselage = new(4, 4, 2040, 568);

    /// <summary>Root at the left; from the trailing edge over the top to the leading edge, and back underneath.</summary>
    public static readonly AtlasArea Wing = new(8, 588, 1008, 300);

    public static readonly AtlasArea Tailplane = new(8, 904, 500, 112);
    public static readonly AtlasArea Fin = new(1032, 588, 428, 428);
    public static readonly AtlasArea Fan = new(1480, 588, 200, 200);
    public static readonly AtlasArea BlurredFan = new(1700, 588, 200, 200);
    public static readonly AtlasArea Nacelle = new(1480, 808, 420, 208);

    public static AtlasArea Swatch(Finish finish) => new(528 + (int)finish % 8 * 60, 904 + (int)finish / 8 * 58, 60, 58);

    public static Vector2 Uv(Finish finish) => Swatch(finish).Uv(0.5f, 0.5f);
}
