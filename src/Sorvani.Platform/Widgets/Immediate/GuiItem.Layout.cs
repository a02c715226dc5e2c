/*
 * Turns the tree of items that a Gui pass described into rectangles on screen, with Y growing
 * downward. Arrange runs three walks over a layer: MeasureWidth gathers natural widths from the
 * leaves up, FitWidth hands final widths down and brings heights back up, and Place hands down
 * positions, final heights and clips. The walks share width, height and contentHeight, so their
 * order matters. Gui.Pass calls Arrange once the layers are closed, and GuiFocus reads the
 * resulting bounds and scroll range before the next pass.
 */
namespace Sorvani.Platform.Widgets;

// Widths are settled first, since the height of wrapped text depends on them.
public sealed partial class GuiItem
{
    internal const float LineHeight = 1.35f, BarWidth = 12;

    const float Gap = 4, ShortestSlider = 120, ShortestThumb = 24;

    float width, height;

    /// <summary>The height of everything inside a scroll area.</summary>
    float contentHeight;

    internal Vector2 Padding => Style.Padding is { } own ? new Vector2(own) : Style.FontSize * Kind switch
    {
        GuiKind.Button => new Vector2(0.8f, 0.3f),
        GuiKind.Toggle or GuiKind.Slider => new Vector2(0.2f, 0.3f),
        GuiKind.Label => new Vector2(0, 0.1f),
        GuiKind.Scroll or GuiKind.Window => new Vector2(0.9f),
        _ => Vector2.Zero,
    };

    /// <summary>The room before a toggle's text, for its box.</summary>
    internal float Indent => Kind == GuiKind.Toggle ? Style.FontSize * 1.6f : 0;

    internal float TitleHeight => Kind == GuiKind.Window ? Style.FontSize * 2.4f : 0;

    internal float ScrollRange => MathF.Max(0, contentHeight - height);

    internal Area Bar => new(new Vector2(Bounds.Max.X - BarWidth, Bounds.Min.Y), Bounds.Max);

    /// <summary>
    /// The thumb is to the bar as the frame is to the content: a frame of 200 over content of 800
    /// gives a length of 50, and a Value of 300 out of 600 puts it 75 down. It divides by
    /// ScrollRange, so it needs content taller than the frame.
    /// </summary>
    internal Area Thumb
    {
        get
        {
            var length = MathF.Max(ShortestThumb, height * height / contentHeight);
            var top = Bar.Min + new Vector2(0, (height - length) * Value / ScrollRange);
            return new Area(top, top + new Vector2(BarWidth, length));
        }
    }

    bool IsPlaced => Kind is GuiKind.Region or GuiKind.Window;

    bool IsInRow => Parent?.Kind == GuiKind.Row;

    bool Wraps => Kind == GuiKind.Label && Style.WordWrap;

    /// <summary>
    /// A fixed width rules stretching out, and then an explicit Stretch overrides what the kind
    /// would do.
    /// </summary>
    bool TakesSpareWidth => Size.Width == 0 && (Size.Stretch ?? (Wraps || Kind is not (GuiKind.Label or GuiKind.Toggle or GuiKind.Space)));

    /// <summary>
    /// Passes up through the groups, so a scroll area deep inside makes each group around it grow,
    /// up to one with a fixed height.
    /// </summary>
    bool TakesSpareHeight => Size.Height == 0 && (Kind == GuiKind.Scroll || (Kind == GuiKind.FlexibleSpace && !IsInRow)
        || children.Exists(static child => child.TakesSpareHeight));

    /// <summary>Lays out a region or window inside its bounds.</summary>
    internal void Arrange()
    {
        MeasureWidth();
        FitWidth(Bounds.Size.X);
        Place(Bounds.Min, Bounds.Size.Y, Bounds);
    }

    /// <summary>The innermost item of a kind at a point.</summary>
    internal GuiItem? At(Vector2 point, Predicate<GuiItem> wanted)
    {
        // Children are asked before their parent, so the deepest match wins. The clip keeps a part
        // that is scrolled out of sight from being hit.
        foreach (var child in children)
        {
            if (child.At(point, wanted) is { } found)
                return found;
        }
        return Enabled && Bounds.Contains(point) && Clip.Contains(point) && wanted(this) ? this : null;
    }

    void MeasureWidth()
    {
        var content = 0f;
        foreach (var child in children)
        {
            child.MeasureWidth();
            content = Kind == GuiKind.Row ? content + child.width + Gap : MathF.Max(content, child.width);
        }

        if (Kind == GuiKind.Slider)
            content = ShortestSlider;
        else if (!IsGroup && !Wraps)
        {
            Lines.Break(float.MaxValue);
            content = Indent + Lines.Width * Style.FontSize;
        }
        // A wrapped label adds no content width here; its room comes from stretching or from a set
        // size.
        width = Size.Width > 0 ? Size.Width : MathF.Max(Size.MinWidth, content + 2 * Padding.X);
    }

    /// <summary>Takes a width, shares it among the children and finds the height that results.</summary>
    void FitWidth(float given)
    {
        width = given;
        var inner = width - 2 * Padding.X;
        var content = Kind == GuiKind.Row ? FitRow(inner) : IsGroup ? FitColumn(inner) : FitText(inner);
        contentHeight = content + 2 * Padding.Y + TitleHeight;
        // A scroll area asks for no height of its own, so its content can't push its neighbours
        // away; PlaceColumn or PlaceRow gives it room later.
        height = Size.Height > 0 ? Size.Height : Kind == GuiKind.Scroll ? 0 : contentHeight;
    }

    float FitText(float inner)
    {
        if (Kind is GuiKind.Space or GuiKind.FlexibleSpace)
            return 0;
        // Lines are measured in multiples of the font size, hence the division.
        Lines.Break(Wraps || (Kind == GuiKind.Label && Size.Width > 0) ? inner / Style.FontSize : float.MaxValue);
        return Lines.Lines.Count * LineHeight * Style.FontSize;
    }

    float FitColumn(float inner)
    {
        var total = 0f;
        foreach (var child in children)
        {
            child.FitWidth(child.TakesSpareWidth ? inner : child.width);
            total += child.height + Gap;
        }
        return MathF.Max(0, total - Gap);
    }

    float FitRow(float inner)
    {
        // The extra Gap offsets the one subtracted after the last child. With 308 inside and
        // children of 100, 50 and 50, 100 is spare, and two takers get 50 each on top of their own
        // width.
        var (spare, takers, tallest) = (inner + Gap, 0, 0f);
        foreach (var child in children)
            (spare, takers) = (spare - child.width - Gap, takers + (child.TakesSpareWidth ? 1 : 0));
        foreach (var child in children)
        {
            // A row that is too narrow overflows rather than shrinks its children.
            child.FitWidth(child.width + (child.TakesSpareWidth ? MathF.Max(0, spare) / takers : 0));
            tallest = MathF.Max(tallest, child.height);
        }
        return tallest;
    }

    void Place(Vector2 corner, float given, Area clip)
    {
        height = given;
        Bounds = new Area(corner, corner + new Vector2(width, height));
        Clip = Kind == GuiKind.Scroll || IsPlaced ? clip.Intersect(Bounds) : clip;
        var pen = corner + Padding + new Vector2(0, TitleHeight);
        if (Kind == GuiKind.Scroll)
            pen.Y -= Value = Math.Clamp(Value, 0, ScrollRange);
        if (Kind == GuiKind.Row)
            PlaceRow(pen);
        else
            PlaceColumn(pen, Clip);
        // WholeRows reads the rows' bounds, so they must have been placed once before the narrower
        // clip can be handed down.
        if (Kind == GuiKind.Scroll && WholeRows() is { } rows)
            PlaceColumn(pen, Clip.Intersect(rows));
    }

    /// <summary>
    /// Where a scrolled list's rows lie wholly inside its frame, so that it leaves out a row that the frame would cut, rather than
    /// cut it through its text; none when no row fits whole.
    /// </summary>
    Area? WholeRows()
    {
        float inside = Bounds.Min.Y + Padding.Y, outside = Bounds.Max.Y - Padding.Y, top = float.MaxValue, bottom = float.MinValue;
        foreach (var child in children)
        {
            // Half a pixel of tolerance keeps rounding from dropping a row that just fits.
            if (child.Bounds.Min.Y >= inside - 0.5f && child.Bounds.Max.Y <= outside + 0.5f)
                (top, bottom) = (MathF.Min(top, child.Bounds.Min.Y), MathF.Max(bottom, child.Bounds.Max.Y));
        }
        return top < bottom ? new Area(new Vector2(Bounds.Min.X, top), new Vector2(Bounds.Max.X, bottom)) : null;
    }

    void PlaceRow(Vector2 pen)
    {
        foreach (var child in children)
        {
            // Groups without a fixed height fill the row, and other items are centred in it.
            var own = child.IsGroup && child.Size.Height == 0 ? height : child.height;
            child.Place(pen + new Vector2(0, (height - own) / 2), own, Clip);
            pen.X += child.width + Gap;
        }
    }

    void PlaceColumn(Vector2 pen, Area childClip)
    {
        var takers = 0;
        foreach (var child in children)
            takers += child.TakesSpareHeight ? 1 : 0;
        foreach (var child in children)
        {
            child.Place(pen, child.height + (child.TakesSpareHeight ? MathF.Max(0, height - contentHeight) / takers : 0), childClip);
            pen.Y += child.height + Gap;
        }
    }
}
