using System.Text;

namespace Sorvani.Platform.Widgets;

/// <summary>A text broken into lines. Lengths are in ems, so one layout serves every scale. It reuses its buffers.</summary>
sealed class TextLayout
{
    /// <summary>Chinese may break between any two characters, but never before one of these.</summary>
    const string ClosingPunctuation = "，。、；：？！）》」』”’…,.;:?!)%";
    const string OpeningPunctuation = "（《「『“‘(";
    const char FirstIdeograph = '\u2E80';

    public readonly record struct Letter(Glyph Glyph, float Advance, Color? Color, int SourceIndex);

    public readonly record struct Line(int First, int End, float Width, bool Wrapped);

    string source = "";

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, Font font, float letterSpacing)
    {
        source = text;
        Letters.Clear();
        var markup = new Markup();
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = markup.ReadTag(text.AsSpan(i));
            if (tagLength > 0)
                i += tagLength - 1;
            else if (text[i] != '\r')
            {
                var glyph = (markup.Bold ? font.Bold : font).GlyphOf(char.IsControl(text[i]) ? ' ' : text[i]);
                Letters.Add(new Letter(glyph, glyph.Advance + letterSpacing, markup.Color, i));
            }
        }
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        SplitsWord = false;
        var first = 0;
        while (first <= Letters.Count)
            first = AddLine(first, maxWidth);
    }

    /// <summary>The source text with a line feed at every wrap, cut after a number of lines.</summary>
    public string WithBreaks(int maxLines)
    {
        var result = new StringBuilder();
        var from = 0;
        for (var i = 0; i < Lines.Count && i < maxLines; i++)
        {
            var to = i + 1 < Lines.Count ? SourceStartOf(Lines[i + 1]) : source.Length;
            var line = source.AsSpan(from, to - from);
            result.Append(i > 0 ? "\n" : "").Append(Lines[i].Wrapped ? line.TrimEnd(' ') : line.TrimEnd('\n'));
            from = to;
        }
        return result.ToString();
    }

    int SourceStartOf(Line line) => Letters[line.First - 1].SourceIndex + 1;

    char CharacterAt(int letter) => source[Letters[letter].SourceIndex];

    /// <summary>Adds the line that starts at a letter and returns where the next one starts.</summary>
    int AddLine(int first, float maxWidth)
    {
        var width = 0f;
        var lastBreak = first;
        var end = first;
        for (; end < Letters.Count && CharacterAt(end) != '\n'; end++)
        {
            if (end > first && CanBreakBefore(end))
                lastBreak = end;
            width += Letters[end].Advance;
            if (width <= maxWidth || end == first || CharacterAt(end) == ' ')
                continue;
            SplitsWord |= lastBreak == first;
            end = lastBreak > first ? lastBreak : end;
            Add(first, end, wrapped: true);
            return end;
        }
        Add(first, end, wrapped: false);
        return end + 1;
    }

    bool CanBreakBefore(int letter)
    {
        char before = CharacterAt(letter - 1), after = CharacterAt(letter);
        if (after == ' ' || ClosingPunctuation.Contains(after) || OpeningPunctuation.Contains(before))
            return false;
        return before == ' ' || before >= FirstIdeograph || after >= FirstIdeograph;
    }

    void Add(int first, int end, bool wrapped)
    {
        while (wrapped && end > first && CharacterAt(end - 1) == ' ')
            end--;
        var width = 0f;
        for (var i = first; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new Line(first, end, width, wrapped));
        Width = MathF.Max(Width, width);
    }
}
