namespace Sorvani.Platform.Widgets;

/// <summary>The one look of every screen: dark translucent panels, white type and an amber accent, on a grid of 8 units.</summary>
public static class Theme
{
    public const float Unit = 8, Radius = 8, ControlHeight = 48;
    public const float TitleSize = 34, HeadingSize = 24, BodySize = 18, CaptionSize = 14;
    public const string ClickSound = "Audio/ui_click";

    public static Color Accent => Color.Hex(0xFFB224);
    public static Color AccentLit => Color.Hex(0xFFC95C);

    /// <summary>Type and icons on the accent.</summary>
    public static Color OnAccent => Color.Hex(0x16130B);

    public static Color Text => Color.White;
    public static Color DimText => Color.Hex(0xB4BFD0);
    public static Color Night => Color.Hex(0x0A0F18);
    public static Color Card => Color.Hex(0x0C121D, 0.8f);

    /// <summary>For what must hide the controls under it.</summary>
    public static Color Sheet => Color.Hex(0x1A2333);

    public static Color Control => Color.Hex(0x263247, 0.82f);
    public static Color ControlLit => Color.Hex(0x3A4A67, 0.92f);
    public static Color Hairline => new(1, 1, 1, 0.12f);
    public static Color Track => new(1, 1, 1, 0.2f);
    public static Color Good => Color.Hex(0x5CD68A);
    public static Color Danger => Color.Hex(0xFF5F56);
    public static Color PressedShade => new(0.8f, 0.8f, 0.8f);
}
