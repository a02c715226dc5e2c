using SkiaSharp;

namespace Sorvani.Platform.Widgets;

/// <summary>A typeface from the resource tree, opened on first use. Characters that it lacks come from its fallback.</summary>
[ProcessCache]
public sealed class Font
{
    const float MeasuringSize = 256;

    /// <summary>The text face's Latin letters are those of Source Sans, this much larger; it lacks the Central European ones.</summary>
    const float LatinScale = 1.115f;

    /// <summary>As wide as an ideograph in the text face.</summary>
    const char Apostrophe = '’';

    public static readonly Font TextBold = new("NotoSansSC-Bold.ttf", fallback: new("SourceSans3-Bold.ttf", scale: LatinScale));
    public static readonly Font Text = new("NotoSansSC-Regular.ttf", TextBold, new("SourceSans3-Regular.ttf", scale: LatinScale));
    public static readonly Font InstrumentBold = new("B612-Bold.otf", fallback: TextBold);
    public static readonly Font Instrument = new("B612-Regular.otf", InstrumentBold, Text);
    public static readonly Font InstrumentMono = new("B612Mono-Regular.otf", fallback: Text);

    readonly string fileName;
    readonly Font? fallback;
    readonly float scale;
    readonly Dictionary<char, Glyph> glyphs = [];
    SKFont? face;

    Font(string fileName, Font? bold = null, Font? fallback = null, float scale = 1)
    {
        this.scale = scale;
        this.fileName = fileName;
        this.fallback = fallback;
        Bold = bold ?? this;
    }

    /// <summary>The face that <c>[b]</c> markup switches to.</summary>
    public Font Bold { get; }

    SKFont Face => face ??= Open();

    /// <summary>Whether this face or its fallback can draw the character.</summary>
    public bool Covers(char character) => Face.GetGlyph(character) != 0 || fallback?.Covers(character) == true;

    internal Glyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Measure(character);
        return glyph;
    }

    /// <summary>The outline of a character at a size in pixels, y down from its baseline; null for a blank.</summary>
    internal SKPath? Outline(char character, float size)
    {
        var outline = Face.GetGlyphPath(Face.GetGlyph(character));
        outline?.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return outline;
    }

    Glyph Measure(char character)
    {
        var index = Face.GetGlyph(character);
        if ((index == 0 || character == Apostrophe) && fallback != null)
            return fallback.GlyphOf(character);
        return new Glyph(this, character, Face.MeasureText([index]) / MeasuringSize);
    }

    SKFont Open()
    {
        var path = Path.Combine(Resources.Folder, "fonts", fileName);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing or damaged.", path);
        return new SKFont(typeface, MeasuringSize * scale) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}

/// <summary>One character of one face, with its advance as a fraction of the font size.</summary>
sealed class Glyph(Font font, char character, float advance)
{
    public Font Font { get; } = font;
    public char Character { get; } = character;
    public float Advance { get; } = advance;
}
