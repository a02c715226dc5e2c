namespace Sorvani.Content;

/// <summary>The colours of the flight deck: green for modes, magenta for targets, amber for caution, red for warning.</summary>
static class Palette
{
    public static readonly Color Ink = Color.Hex(0xEEF2F6), Faint = Color.Hex(0x93A0AF), Metal = Color.Hex(0xB4BEC9);
    public static readonly Color Face = Color.Hex(0x222933), Rim = Color.Hex(0x414C5A), Recess = Color.Hex(0x0B0E13),
        Glass = Color.Hex(0x04060A);
    public static readonly Color Amber = Color.Hex(0xFFB224), Green = Color.Hex(0x3FE57F), Red = Color.Hex(0xFF453A);
    public static readonly Color Magenta = Color.Hex(0xFF63E3), Cyan = Color.Hex(0x45D3FF);

    /// <summary>A lamp that is off.</summary>
    public static readonly Color Unlit = Color.Hex(0x39424E);
}
