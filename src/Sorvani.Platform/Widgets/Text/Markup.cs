using System.Globalization;

namespace Sorvani.Platform.Widgets;

/// <summary>
/// The style tags of a label's text: <c>[b]</c> and <c>[/b]</c> for bold, <c>[RRGGBB]</c> or <c>[RRGGBBAA]</c> for a colour and
/// <c>[-]</c> to end it. Any other bracket is ordinary text.
/// </summary>
struct Markup
{
    Color? outerColor;

    public bool Bold { get; private set; }
    public Color? Color { get; private set; }

    /// <summary>Applies the tag at the start of the text and returns its length, or 0 when no tag starts there.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[0] == '[' ? text.IndexOf(']') : -1;
        return end > 0 && Apply(text[1..end]) ? end + 1 : 0;
    }

    bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                Bold = tag is "b";
                return true;
            case "-":
                (Color, outerColor) = (outerColor, null);
                return true;
        }

        if (tag.Length is not (6 or 8) || !uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        if (tag.Length == 6)
            rgba = rgba << 8 | 0xFF;
        outerColor = Color;
        Color = Maths.Color.Hex(rgba >> 8, (byte)rgba / 255f);
        return true;
    }
}
