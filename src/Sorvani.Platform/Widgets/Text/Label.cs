namespace Sorvani.Platform.Widgets;

/// <summary>What a label does with a text that is larger than its rectangle.</summary>
public enum Overflow
{
    /// <summary>Wraps at the label's width and makes the type smaller until it fits the height.</summary>
    Shrink,

    /// <summary>Wraps at the label's width and runs past its height.</summary>
    Wrap,

    /// <summary>Ignores the label's size: lines end only at line feeds.</summary>
    Free,
}

/// <summary>A text with <see cref="Markup"/>. It is laid out only when drawn or measured.</summary>
public class Label : Widget
{
    const float SmallestFit = 0.4f;
    const float ShrinkStep = 0.94f;

    /// <summary>From the middle of a line down to its baseline, in ems: centres capitals, digits and ideographs.</summary>
    internal const float BaselineDrop = 0.37f;

    readonly record struct Inputs(string Text, Font Font, float FontSize, Vector2 Size, Overflow Overflow, float Lines, float Letters);

    /// <summary>Past this many, the texts kept for <see cref="SetText"/> are forgotten and gathered anew.</summary>
    const int MostKeptTexts = 4096;

    /// <summary>Texts that labels were given as characters, kept so that a read-out that comes back to a value makes no new string.</summary>
    [ProcessCache]
    static readonly HashSet<string> keptTexts = new(StringComparer.Ordinal);

    string text = "";

    /// <summary>The number last shown that came out as the text, which it still is while the text is this very string.</summary>
    (int Number, string? Format, IFormatProvider? Culture, string Text)? shownNumber;

    TextLayout? layout;
    Inputs laidOut;
    float fittedSize;

    public string Text
    {
        get => text;
        set => text = string.IsNullOrEmpty(value) ? "" : Strings.Filter?.Written(this, value) ?? value;
    }

    /// <summary>Shows characters formatted in a buffer. A text that this or any label has been given so before costs no new string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(text))
            return;
        if (!keptTexts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out string? kept))
        {
            if (keptTexts.Count >= MostKeptTexts)
                keptTexts.Clear();
            keptTexts.Add(kept = value.ToString());
        }
        Text = kept;
    }

    /// <summary>
    /// Shows a whole number. A read-out sets one every frame and it seldom changes, so the same number in the same way, while the text
    /// is still what it came out as, is not formatted again.
    /// </summary>
    public void SetNumber(int number, string? format, IFormatProvider? culture)
    {
        if (shownNumber is { } shown && shown.Number == number && ReferenceEquals(shown.Format, format)
            && ReferenceEquals(shown.Culture, culture) && ReferenceEquals(shown.Text, text))
            return;
        Span<char> formatted = stackalloc char[32];
        number.TryFormat(formatted, out int length, format, culture);
        SetText(formatted[..length]);
        shownNumber = formatted[..length].SequenceEqual(text) ? (number, format, culture, text) : null;
    }

    /// <summary>While <see cref="Text"/> is the beginning of this text, letters take the places they have in all of it. For typewriters.</summary>
    public string? WholeText { get; set; }

    public Font Font { get; set; } = Font.Text;

    public float FontSize { get; set; } = 20;

    /// <summary>Where the text sits in the rectangle; at the pivot unless set.</summary>
    public Pivot? Align { get; set; }

    public Overflow Overflow { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The colour of a drop shadow, for text over the scenery; none while transparent.</summary>
    public Color Shadow { get; set; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => new Vector2(Layout().Width, HeightInEms(Layout())) * fittedSize;

    /// <summary>The size of the type as drawn: less than <see cref="FontSize"/> when the text had to shrink.</summary>
    public float FittedFontSize
    {
        get
        {
            Layout();
            return fittedSize;
        }
    }

    /// <summary>A text with line feeds where this label would wrap it. Lines that fit in no way are dropped.</summary>
    public string Wrap(string source)
    {
        var wrapped = new TextLayout();
        var size = Fit(wrapped, source);
        return wrapped.WithBreaks(Overflow == Overflow.Free ? int.MaxValue : (int)MathF.Max(1, (Height / size - 0.99f) / LineHeight + 1));
    }

    protected internal override void OnCopied() => layout = null;

    protected override void OnStart()
    {
        if (Strings.Filter != null)
            text = Strings.Filter.Started(this, text);
    }

    protected internal override void Draw(Canvas canvas)
    {
        if (text.Length == 0)
            return;
        if (Shadow.A > 0)
            DrawLines(canvas, new Vector2(1, -1) / canvas.PixelsPerUnit, Shadow with { A = Shadow.A * Color.A }, markupColors: false);
        DrawLines(canvas, Vector2.Zero, Color, markupColors: true);
    }

    void DrawLines(Canvas canvas, Vector2 offset, Color color, bool markupColors)
    {
        var lines = Layout();
        var align = (Align ?? Pivot).Fraction();
        var origin = Area.At(align) + offset;
        var baseline = origin.Y + fittedSize * (HeightInEms(lines) * (1 - align.Y) - 0.5f - BaselineDrop);
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2(origin.X - line.Width * fittedSize * align.X, baseline);
            for (var i = line.First; i < line.End && lines.Letters[i].SourceIndex < text.Length; i++)
            {
                var letter = lines.Letters[i];
                canvas.Glyph(letter.Glyph, pen, fittedSize, markupColors && letter.Color is { } own ? own with { A = own.A * color.A } : color);
                pen.X += letter.Advance * fittedSize;
            }
            baseline -= fittedSize * LineHeight;
        }
    }

    TextLayout Layout()
    {
        var source = WholeText != null && WholeText.StartsWith(text, StringComparison.Ordinal) ? WholeText : text;
        var inputs = new Inputs(source, Font, FontSize, Size, Overflow, LineHeight, LetterSpacing);
        if (layout == null || inputs != laidOut)
        {
            laidOut = inputs;
            fittedSize = Fit(layout ??= new TextLayout(), source);
        }
        return layout;
    }

    /// <summary>Lays a text out and returns the size of type at which it fits.</summary>
    float Fit(TextLayout lines, string source)
    {
        lines.Read(source, Font, LetterSpacing);
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            lines.Break(Overflow == Overflow.Free ? float.MaxValue : Width / size);
            var fits = !lines.SplitsWord && (lines.Lines.Count == 1 || HeightInEms(lines) * size <= Height);
            if (fits || Overflow != Overflow.Shrink || size <= FontSize * SmallestFit)
                return size;
        }
    }

    float HeightInEms(TextLayout lines) => 1 + (lines.Lines.Count - 1) * LineHeight;
}
