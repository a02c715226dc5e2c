namespace Sorvani.Platform.Widgets;

/// <summary>Applies the arrows and Enter, from keys or a pad, to the buttons and toggles as the last pass left them.</summary>
sealed class GuiFocus(GuiItem layers)
{
    /// <summary>Pixels kept in sight around a control that has been scrolled to.</summary>
    const float RevealMargin = 48;

    GuiItem? onPage, inWindow;

    /// <summary>A window that follows another at once takes over its items, so only its title tells them apart.</summary>
    string windowTitle = "";

    /// <summary>The control that is drawn with a ring.</summary>
    public GuiItem? Shown { get; private set; }

    /// <summary>A window takes the keys whatever has the focus. The page gets them through <see cref="UseKey"/>.</summary>
    public void Read(bool pageHasFocus)
    {
        if (layers.Children.FindLast(static layer => layer.Kind == GuiKind.Window) is { } window)
        {
            (inWindow, windowTitle) = (window.Text == windowTitle ? inWindow : null, window.Text);
            WidgetInput.UsesKeys |= Apply(WidgetInput.PressedKey, window, ref inWindow);
            Shown = WidgetInput.UsesKeys ? inWindow : null;
            return;
        }

        if (pageHasFocus)
            Apply(Key.None, layers, ref onPage);
        (inWindow, Shown) = (null, pageHasFocus && WidgetInput.UsesKeys ? onPage : null);
    }

    /// <summary>False for a key that leads out of the page.</summary>
    public bool UseKey(Key key) => Apply(key, layers, ref onPage);

    static bool Apply(Key key, GuiItem group, ref GuiItem? focused)
    {
        var controls = group.Descendants().Where(item => item is { Kind: GuiKind.Button or GuiKind.Toggle, Enabled: true }).ToList();
        if (controls.Count == 0)
            return false;
        if (focused == null || !controls.Contains(focused))
            focused = focused?.Bounds.Center is { } was ? controls.MinBy(item => Vector2.Distance(was, item.Bounds.Center))! : controls[0];
        if (key == Key.Return)
            return focused.Worked = true;
        if (Neighbour(focused, controls, key) is not { } next)
            return false;
        focused = next;
        Reveal(next);
        return true;
    }

    /// <summary>A control that is scrolled out of sight can be reached only from its own list.</summary>
    static GuiItem? Neighbour(GuiItem from, List<GuiItem> controls, Key key)
    {
        Vector2? direction = key switch
        {
            Key.UpArrow => -Vector2.UnitY,
            Key.DownArrow => Vector2.UnitY,
            Key.LeftArrow => -Vector2.UnitX,
            Key.RightArrow => Vector2.UnitX,
            _ => null,
        };
        var others = controls.Where(item => item != from && (item.IsInSight || ListOf(item) == ListOf(from)));
        return direction == null ? null : Focus.Nearest(from.Bounds, others.Select(item => (item, item.Bounds)), direction.Value);
    }

    static GuiItem? ListOf(GuiItem? item) => item is null or { Kind: GuiKind.Scroll } ? item : ListOf(item.Parent);

    static void Reveal(GuiItem item)
    {
        if (ListOf(item) is not { } list)
            return;
        var wanted = item.Bounds.Grown(RevealMargin);
        var shift = MathF.Max(0, wanted.Max.Y - list.Bounds.Max.Y) + MathF.Min(0, wanted.Min.Y - list.Bounds.Min.Y);
        (list.Value, list.Worked) = (Math.Clamp(list.Value + shift, 0, list.ScrollRange), true);
    }
}
