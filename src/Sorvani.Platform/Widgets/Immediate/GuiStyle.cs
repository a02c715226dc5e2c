namespace Sorvani.Platform.Widgets;

/// <summary>How an immediate-mode control looks. Lengths are in pixels.</summary>
public sealed record GuiStyle
{
    [field: ProcessCache]
    public static GuiStyle Default { get; } = new();

    public float FontSize { get; init; } = 16;

    public bool Bold { get; init; }

    public Color Color { get; init; } = Theme.Text;

    /// <summary>Lets a label break its text at the width it is given.</summary>
    public bool WordWrap { get; init; }

    /// <summary>The room around the text; unless set, it follows the size of the type.</summary>
    public float? Padding { get; init; }

    /// <summary>The picture behind a scroll area, in place of the theme's card.</summary>
    public Texture? Background { get; init; }
}

/// <summary>The room that an immediate-mode control asks for, in pixels. A length of 0 follows the content.</summary>
/// <param name="Stretch">Whether it takes spare width. Unless set, buttons, sliders, groups and wrapping labels do.</param>
public readonly record struct GuiSize(float Width = 0, float Height = 0, float MinWidth = 0, bool? Stretch = null)
{
    public static GuiSize Tight => new(Stretch: false);

    public static GuiSize Square(float side) => new(side, side);
}
