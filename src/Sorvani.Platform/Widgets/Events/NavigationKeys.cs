namespace Sorvani.Platform.Widgets;

/// <summary>The controllers' part in working the interface: a stick for the arrows, and the buttons for Enter and Escape.</summary>
public readonly record struct MenuControls(Vector2 Stick, bool Confirm, bool Back);

/// <summary>The keys that work the interface, from the keyboard and from controllers. Direction pads and hats are always the arrows.</summary>
sealed class NavigationKeys
{
    const float RepeatDelay = 0.4f, RepeatPeriod = 0.09f;
    const float StickThreshold = 0.6f;

    /// <summary>In the order of a hat's buttons, and then the keys that do not repeat.</summary>
    static readonly Key[] Watched =
        [Key.UpArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.Backspace, Key.Tab, Key.Return, Key.Escape];

    static readonly PadButton[] PadCross = [PadButton.Up, PadButton.Right, PadButton.Down, PadButton.Left];

    int held;
    Key repeating;
    float nextRepeat;

    public bool IsHeld(Key key) => (held & BitOf(key)) != 0;

    /// <summary>The key that went down or repeats in this frame, if any.</summary>
    public Key Read()
    {
        var before = held;
        held = 0;
        for (var i = 0; i < Watched.Length; i++)
            held |= Keyboard.IsHeld(Watched[i]) ? 1 << i : 0;
        held |= Keyboard.IsHeld(Key.KeypadEnter) ? BitOf(Key.Return) : 0;
        if (Keyboard.IsHeld(Key.LeftAlt) || Keyboard.IsHeld(Key.RightAlt))
            before |= held;
        foreach (var joystick in Joysticks.All)
            held |= CrossKeys(joystick);
        if (!Joysticks.All.IsEmpty && WidgetInput.ReadMenuControls is { } read)
            held |= MappedKeys(read());

        if ((held & ~before) != 0)
        {
            var key = Watched[BitOperations.TrailingZeroCount(held & ~before)];

            // An arrow that was already held for flying must not race through the menu that opens.
            var repeats = key is not (Key.Return or Key.Escape) && WidgetInput.Selected is { IsActive: true };
            (repeating, nextRepeat) = (repeats ? key : Key.None, Clock.RealTime + RepeatDelay);
            return key;
        }

        if (repeating == Key.None || !IsHeld(repeating) || Clock.RealTime < nextRepeat)
            return Key.None;
        nextRepeat = Clock.RealTime + RepeatPeriod;
        return repeating;
    }

    static int BitOf(Key key) => 1 << Array.IndexOf(Watched, key);

    static int If(bool down, Key key) => down ? BitOf(key) : 0;

    static int MappedKeys(MenuControls controls) =>
        If(controls.Stick.Y > StickThreshold, Key.UpArrow) | If(controls.Stick.Y < -StickThreshold, Key.DownArrow)
        | If(controls.Stick.X > StickThreshold, Key.RightArrow) | If(controls.Stick.X < -StickThreshold, Key.LeftArrow)
        | If(controls.Confirm, Key.Return) | If(controls.Back, Key.Escape);

    static int CrossKeys(Joystick joystick)
    {
        var keys = 0;
        for (var i = 0; i < PadCross.Length && (joystick.IsPad || joystick.HatCount > 0); i++)
            keys |= If(joystick.IsHeld(joystick.IsPad ? (int)PadCross[i] : joystick.FirstHatButton + i), Watched[i]);
        return keys;
    }
}
