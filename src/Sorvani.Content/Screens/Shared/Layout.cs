namespace Sorvani.Content.Screens;

/// <summary>The frame that all screens share, in layout units from the middle of a 16:9 window.</summary>
public static class Layout
{
    public const float Left = -620, Right = 620, Width = Right - Left;
    public const float HeaderY = 320, FooterY = -312;
    public const float Gap = 16, Padding = 24;

    /// <summary>The height of a screen's main buttons.</summary>
    public const float ActionHeight = 56;

    /// <summary>The colours of the failure levels 0 to 3.</summary>
    public static Color[] FailureColors => [Theme.Good, Color.Hex(0xF2E35C), Theme.Accent, Theme.Danger];
}
