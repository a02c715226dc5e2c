namespace Sorvani.Platform.Widgets;

/// <summary>
/// The calls that describe an <see cref="ImmediatePanel"/>, once a frame. Controls stand one below another, or side by side in a row;
/// a control's call returns what the player did to it. Lengths are in pixels, and rectangles count from the top left of the screen.
/// </summary>
public sealed class Gui
{
    readonly GuiPointer pointer = new();
    GuiItem current;
    int lastFrame;

    internal Gui() => (current, Focus) = (Layers, new GuiFocus(Layers));

    /// <summary>Ends a group when disposed.</summary>
    public readonly struct Group(Gui gui, GuiItem outer) : IDisposable
    {
        public void Dispose() => gui.Return(outer);
    }

    /// <summary>While false, the controls described are dimmed and take no input. Each pass starts with it true.</summary>
    public bool Enabled { get; set; }

    /// <summary>Its children are the pass's regions and windows; the first covers the screen.</summary>
    internal GuiItem Layers { get; } = new(GuiKind.Column, null);

    internal GuiPointer Pointer => pointer;

    internal GuiFocus Focus { get; }

    public void Label(string text, GuiStyle? style = null, GuiSize size = default) => Add(GuiKind.Label, text, style, size);

    public void Picture(Texture? picture, GuiSize size) => Add(GuiKind.Label, "", null, size).Icon = picture;

    /// <summary>True in the frame of a click. A chosen button is lit, which makes a set of them a choice.</summary>
    public bool Button(string text, GuiStyle? style = null, GuiSize size = default, bool chosen = false, Texture? icon = null)
    {
        var button = Add(GuiKind.Button, text, style, size);
        (button.On, button.Icon) = (chosen, icon);
        return TakeWork(button);
    }

    /// <summary>A tick box. Returns the value, flipped by a click.</summary>
    public bool Toggle(bool value, string text, GuiStyle? style = null, GuiSize size = default)
    {
        var toggle = Add(GuiKind.Toggle, text, style, size);
        return toggle.On = value != TakeWork(toggle);
    }

    /// <summary>Returns the value, or the one that the player is dragging it to.</summary>
    public float Slider(float value, float min, float max, GuiStyle? style = null, GuiSize size = default)
    {
        var slider = Add(GuiKind.Slider, "", style, size);
        if (TakeWork(slider))
            return min + (max - min) * slider.Value;
        slider.Value = max == min ? 0 : Scalar.Clamp01((value - min) / (max - min));
        return value;
    }

    public void Space(float pixels) => Add(GuiKind.Space, "", null, current.Kind == GuiKind.Row ? new(Width: pixels) : new(Height: pixels));

    /// <summary>Takes its share of the room that is left.</summary>
    public void FlexibleSpace() => Add(GuiKind.FlexibleSpace, "", null, default);

    public Group Row(GuiSize size = default) => Enter(Add(GuiKind.Row, "", null, size));

    public Group Column(GuiSize size = default) => Enter(Add(GuiKind.Column, "", null, size));

    /// <summary>A column that fills the room left and scrolls up and down, by the wheel or its bar.</summary>
    public Group Scroll(ref Vector2 offset, GuiStyle? style = null, GuiSize size = default)
    {
        var area = Add(GuiKind.Scroll, "", style, size);
        if (TakeWork(area))
            offset.Y = area.Value;
        area.Value = offset.Y;
        return Enter(area);
    }

    /// <summary>A column in a rectangle of its own, whose Y is the distance of its top from the top of the screen.</summary>
    public Group Region(Rect area) => Enter(AddLayer(GuiKind.Region, area, "", null));

    /// <summary>A titled region in front of the others. While it is there, nothing outside it takes input.</summary>
    public Group Window(Rect area, string title, GuiStyle? style = null) => Enter(AddLayer(GuiKind.Window, area, title, style));

    internal void Pass(ImmediatePanel panel)
    {
        if (Clock.Frame == lastFrame + 1)
        {
            pointer.Read(Layers.Children);
            Focus.Read(pageHasFocus: panel.Entrance is { IsActive: true } entrance && WidgetInput.Selected == entrance);
        }
        lastFrame = Clock.Frame;
        Enabled = true;
        current = Layers;
        try
        {
            using (Region(Screen.SafeArea))
                panel.OnGui(this);
        }
        finally
        {
            Layers.Close();
        }

        foreach (var layer in Layers.Children)
            layer.Arrange();
    }

    static bool TakeWork(GuiItem item)
    {
        var worked = item.Worked && item.Enabled;
        item.Worked = false;
        return worked;
    }

    GuiItem Add(GuiKind kind, string text, GuiStyle? style, GuiSize size, GuiItem? parent = null)
    {
        var item = (parent ?? current).Next(kind);
        (item.Text, item.Style, item.Size, item.Enabled, item.Icon) = (text, style ?? GuiStyle.Default, size, Enabled, null);
        return item;
    }

    GuiItem AddLayer(GuiKind kind, Rect area, string title, GuiStyle? style)
    {
        var layer = Add(kind, title, style, default, Layers);
        layer.Bounds = new Area(area.Min, area.Max);
        return layer;
    }

    Group Enter(GuiItem group)
    {
        var scope = new Group(this, current);
        current = group;
        return scope;
    }

    void Return(GuiItem outer)
    {
        current.Close();
        current = outer;
    }
}
