namespace Sorvani.Platform.Widgets;

/// <summary>Routes the mouse, fingers, keys and pads to the widgets on screen, and keeps the focus.</summary>
public static class WidgetInput
{
    static readonly Pointer mouse = new();
    static readonly Dictionary<int, Pointer> fingers = [];
    static readonly NavigationKeys keys = new();

    static TouchArea? hovered;

    /// <summary>The button that Escape will press when it is released.</summary>
    static KeyNavigation? cancelTarget;

    /// <summary>Where the pointer of the event being delivered is, in screen pixels.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    /// <summary>The object with the focus. It gets "OnSelect" (bool), "OnKey" (Key), "OnInput" (string), and "OnClick" on Enter.</summary>
    public static SceneObject? Selected
    {
        get => field.Live();
        set
        {
            var before = field.Live();
            if (before == value)
                return;
            field = value;
            before?.Send("OnSelect", false);
            value?.Send("OnSelect", true);
        }
    }

    /// <summary>The player steers by keys or a pad, so the focus shows. Moving the mouse ends it.</summary>
    public static bool UsesKeys
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Selected?.Send("OnSelect", true);
        }
    }

    /// <summary>Reads the controllers by the player's own mapping. The game sets it.</summary>
    public static Func<MenuControls>? ReadMenuControls { get; set; }

    /// <summary>Set it while a screen listens for any key, so that none also navigates.</summary>
    public static bool KeysSuspended { get; set; }

    public static TouchArea? AreaAt(Vector2 pixel) => WidgetRoot.AreaAt(pixel);

    /// <summary>Whether a key that works the interface is held, on the keyboard or as a controller's stand-in for it.</summary>
    public static bool IsHeld(Key key) => keys.IsHeld(key);

    public static bool IsOverControl(Vector2 pixel) => AreaAt(pixel) != null;

    /// <summary>Whether the mouse button is held on a control.</summary>
    public static bool IsPressingControl => mouse.Pressed != null;

    /// <summary>The interface key that went down or repeats in this frame, also while the keys are suspended.</summary>
    internal static Key PressedKey { get; private set; }

    public static bool IsTyping => Selected is { IsActive: true } selected && selected.Get<TextInput>() != null;

    internal static bool ShowsFocus(SceneObject control) => control == Selected && (UsesKeys || IsTyping || control == hovered?.Object);

    internal static void Read()
    {
        if (Touches.Count > 0)
            ReadFingers();
        else
            ReadMouse();

        var key = PressedKey = keys.Read();
        if (KeysSuspended)
        {
            cancelTarget = null;
            return;
        }

        if (Keyboard.Typed != "")
            Selected?.Send("OnInput", Keyboard.Typed);
        if (key != Key.None)
            PressKey(key);
        if (cancelTarget != null && !keys.IsHeld(Key.Escape))
            ReleaseCancel();
    }

    internal static void Touched(TouchArea? area)
    {
        UsesKeys = false;
        if (area?.Get<KeyNavigation>() is { Enabled: true, IsUsable: true })
            Selected = area.Object;
        else if (IsTyping)
            Selected = null;
    }

    static void ReadMouse()
    {
        var moved = Mouse.Delta != Vector2.Zero;
        if (moved)
            mouse.Move(Mouse.Position);
        if (Mouse.WentDown())
            mouse.Press(Mouse.Position);
        else if (!Mouse.IsHeld())
            mouse.Release(Mouse.Position);

        if (moved && !Mouse.IsHeld())
            Hover(AreaAt(Mouse.Position));
        if (Mouse.Wheel != 0 && AreaAt(Mouse.Position) is { } area)
        {
            area.Notify("OnScroll", Mouse.Wheel);
            area.Object.GetInParents<ScrollView>()?.Wheel(Mouse.Wheel);
        }
    }

    static void ReadFingers()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                (fingers[touch.Finger] = new Pointer()).Press(touch.Position);
            else if (touch.Phase == TouchPhase.Moved)
                fingers.GetValueOrDefault(touch.Finger)?.Move(touch.Position);
            else if (touch.Phase == TouchPhase.Ended && fingers.Remove(touch.Finger, out var finger))
                finger.Release(touch.Position);
        }
    }

    /// <summary>The focus follows the mouse, so that only one control is ever lit.</summary>
    static void Hover(TouchArea? area)
    {
        UsesKeys = false;
        if (area == hovered)
            return;
        hovered.Live()?.Notify("OnHover", false);
        hovered = area;
        area?.Notify("OnHover", true);
        if (!IsTyping && area?.Get<KeyNavigation>() is { Enabled: true, IsUsable: true })
            Selected = area.Object;
    }

    static void PressKey(Key key)
    {
        var focused = Selected is { IsActive: true } selected ? selected : null;
        if (focused?.Get<IKeyUser>()?.UseKey(key) == true)
            UsesKeys = true;
        else if (key == Key.Escape)
            cancelTarget = Focus.CancelButton();
        else if (focused != null && key == Key.Return)
            focused.Send("OnClick");
        else if (key != Key.Backspace)
            MoveFocus(focused, key);
    }

    static void MoveFocus(SceneObject? focused, Key key)
    {
        if (focused != null)
            focused.Send("OnKey", key);
        else if (Focus.First() is { } first)
            Selected = first.Object;
        else
            return;

        hovered.Live()?.Notify("OnHover", false);
        hovered = null;
        UsesKeys = true;
        Selected?.GetInParents<ScrollView>()?.Reveal(Selected.Transform);
    }

    static void ReleaseCancel()
    {
        var target = cancelTarget.Live();
        cancelTarget = null;
        target?.Object.Send("OnClick");
    }
}
