/*
 * Draws a tree of laid-out controls, reading hover and press from the pointer and the ring's place
 * from the focus. The public Paint goes through the layers and the private one recurses from an
 * item to its children, so a parent lies beneath what it holds. Items count pixels down from the
 * top left and the canvas counts up from the bottom left, so areas pass through Flipped, which
 * relies on the screen size stored at the start of each Paint.
 */
namespace Sorvani.Platform.Widgets;

/// <summary>Draws immediate-mode controls in the theme's look.</summary>
sealed class GuiPainter(GuiPointer pointer, GuiFocus focus)
{
    const float DisabledAlpha = 0.45f, Radius = 6, TrackHeight = 6, FocusGap = 3;

    readonly Canvas canvas = new();
    Vector2 screen;

    public void Paint(DrawList list, List<GuiItem> layers)
    {
        screen = list.Size;
        canvas.Begin(list);
        foreach (var layer in layers)
        {
            if (layer.Kind != GuiKind.Window)
                Paint(layer);
        }

        // Windows wait for a second round so that their dimming covers every other layer, wherever
        // they stand in the list.
        foreach (var layer in layers)
        {
            if (layer.Kind == GuiKind.Window)
                PaintWindow(layer);
        }
    }

    void Paint(GuiItem item)
    {
        // Only leaves are skipped when out of sight; a group is still walked, and each child is
        // tested against its own clip.
        if (!item.IsGroup && item.Bounds.Intersect(item.Clip).IsEmpty)
            return;
        // The placement holds for all that follows until the next Aim, so the focus ring below is
        // clipped and faded like its item.
        Aim(item.Clip, item.Enabled || item.IsGroup ? 1 : DisabledAlpha);
        switch (item.Kind)
        {
            case GuiKind.Label:
                PaintIcon(item, item.Bounds, Color.White);
                PaintText(item, item.Bounds, item.Style.Color, centred: false);
                break;
            case GuiKind.Button: PaintButton(item); break;
            case GuiKind.Toggle: PaintToggle(item); break;
            case GuiKind.Slider: PaintSlider(item); break;
            case GuiKind.Scroll: PaintScroll(item); break;
        }
        if (item == focus.Shown)
            canvas.RoundedRectangle(Flipped(item.Bounds.Grown(FocusGap)), Radius + FocusGap, outline: 2, Theme.Accent);

        foreach (var child in item.Children)
            Paint(child);
    }

    void PaintWindow(GuiItem window)
    {
        var whole = new Area(Vector2.Zero, screen);
        var title = window.Bounds with { Max = new Vector2(window.Bounds.Max.X, window.Bounds.Min.Y + window.TitleHeight) };
        Aim(whole, 1);
        Fill(whole, Theme.Night.WithAlpha(0.6f), radius: 0);
        Plate(window.Bounds, Theme.Sheet);
        Fill(title with { Min = new Vector2(title.Min.X, title.Max.Y - 1) }, Theme.Hairline, radius: 0);
        // The title's lines must be broken before PaintText walks them; the huge width keeps a
        // long title from wrapping.
        window.Lines.Break(float.MaxValue);
        PaintText(window, title, Theme.Accent, centred: true);
        Paint(window);
    }

    void PaintButton(GuiItem button)
    {
        // The pressed shade shows only while the pointer is still over the button, which is also
        // when letting go counts as a click.
        var lit = button == pointer.Hovered;
        var fill = button.On ? lit ? Theme.AccentLit : Theme.Accent : lit ? Theme.ControlLit : Theme.Control;
        var ink = button.On ? Theme.OnAccent : button.Style.Color;
        Plate(button.Bounds, lit && button == pointer.Pressed ? fill * Theme.PressedShade : fill);
        PaintIcon(button, button.Bounds.Grown(-button.Bounds.Size.Y / 6), ink);
        PaintText(button, button.Bounds, ink, centred: true);
    }

    void PaintToggle(GuiItem toggle)
    {
        var side = toggle.Style.FontSize * 1.15f;
        var box = Area.Around(new Vector2(toggle.Bounds.Min.X + toggle.Padding.X + side / 2, toggle.Bounds.Center.Y), new Vector2(side));
        Plate(box, toggle.On ? Theme.Accent : toggle == pointer.Hovered ? Theme.Track : Theme.ControlLit, Radius / 2);
        // The tick's fractions run upwards in the flipped box, so 0.28 is its lowest point.
        var tick = Flipped(box);
        if (toggle.On)
            canvas.Stroke([tick.At(new(0.22f, 0.5f)), tick.At(new(0.42f, 0.28f)), tick.At(new(0.8f, 0.74f))], side / 8, false, Theme.OnAccent);
        PaintText(toggle, toggle.Bounds, toggle.Style.Color, centred: false);
    }

    void PaintSlider(GuiItem slider)
    {
        // The track is shorter than the slider by its height, half at each end, to match how
        // GuiPointer reads a drag. A 200 by 20 slider has a 180 pixel track starting 10 pixels in,
        // so 0.5 puts the knob at 100.
        var side = slider.Bounds.Size.Y;
        var track = Area.Around(slider.Bounds.Center, new Vector2(slider.Bounds.Size.X - side, TrackHeight));
        Fill(track, Theme.Track);
        Fill(track with { Max = track.At(new Vector2(slider.Value, 1)) }, Theme.Accent);
        Fill(Area.Around(track.At(new Vector2(slider.Value, 0.5f)), new Vector2(side * 0.75f)), Theme.Text, side);
    }

    void PaintScroll(GuiItem area)
    {
        if (area.Style.Background is { } background)
            canvas.Quad(Flipped(area.Bounds), Whole(background), Color.White);
        else
            Plate(area.Bounds, Theme.Card);
        if (area.ScrollRange > 0)
            Fill(area.Thumb.Grown(-GuiItem.BarWidth / 3), Theme.DimText);
    }

    void PaintIcon(GuiItem item, Area area, Color tint)
    {
        if (item.Icon is { } icon)
            canvas.Quad(Flipped(area), Whole(icon), tint);
    }

    void PaintText(GuiItem item, Area area, Color color, bool centred)
    {
        var (text, size) = (item.Lines, item.Style.FontSize);
        // Starts above the middle by half the height of the extra lines, which centres the block:
        // with three lines the first baseline is one line height above that of a single line.
        var baseline = screen.Y - area.Center.Y + size * ((text.Lines.Count - 1) * GuiItem.LineHeight / 2 - Label.BaselineDrop);
        foreach (var line in text.Lines)
        {
            var pen = new Vector2(centred ? area.Center.X - line.Width * size / 2 : area.Min.X + item.Padding.X + item.Indent, baseline);
            for (var i = line.First; i < line.End; i++)
            {
                // A colour carried by the letter itself wins over the item's, so such letters keep
                // it on a chosen button too.
                canvas.Glyph(text.Letters[i].Glyph, pen, size, text.Letters[i].Color ?? color);
                pen.X += text.Letters[i].Advance * size;
            }
            baseline -= size * GuiItem.LineHeight;
        }
    }

    void Plate(Area area, Color color, float radius = Radius)
    {
        Fill(area, color, radius);
        canvas.RoundedRectangle(Flipped(area), radius, outline: 1, Theme.Hairline);
    }

    void Fill(Area area, Color color, float radius = Radius) => canvas.RoundedRectangle(Flipped(area), radius, outline: 0, color);

    void Aim(Area clip, float alpha) => canvas.Place(new DrawOrder.Placement(Matrix3x2.Identity, alpha, Flipped(clip), 0));

    /// <summary>
    /// Top and bottom trade places so that Min stays below Max: on a screen 600 high, 10 to 40 from
    /// the top becomes 560 to 590 from the bottom.
    /// </summary>
    Area Flipped(Area area) => new(new Vector2(area.Min.X, screen.Y - area.Max.Y), new Vector2(area.Max.X, screen.Y - area.Min.Y));

    static Patch Whole(Texture texture) => new(texture, new Area(Vector2.Zero, Vector2.One));
}
