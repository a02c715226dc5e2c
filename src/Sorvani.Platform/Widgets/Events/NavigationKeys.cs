namespace Sorvani.Platform.Widgets;

/// <summary>
/// The keys that work the interface, from the keyboard and from every controller. A pad's direction pad and left stick are the arrows, its
/// bottom button is Enter and its right one Escape; a flight stick has its hat and first two buttons.
/// </summary>
sealed class NavigationKeys
{
    const float RepeatDelay = 0.4f, RepeatPeriod = 0.09f;
    const float StickThreshold = 0.6f;

    /// <summary>In the order of a hat's buttons, and then the keys that do not repeat.</summary>
    static ReadOnlySpan<Key> Watched => [Key.UpArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.Backspace, Key.Tab, Key.Return, Key.Escape];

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
            held |= joystick.IsPad ? PadKeys(joystick) : StickKeys(joystick);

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

    static int BitOf(Key key) => 1 << Watched.IndexOf(key);

    static int If(bool down, Key key) => down ? BitOf(key) : 0;

    static int PadKeys(Joystick pad)
    {
        float x = pad.Axis((int)PadAxis.LeftX), y = pad.Axis((int)PadAxis.LeftY);
        return If(pad.IsHeld((int)PadButton.Up) || y > StickThreshold, Key.UpArrow)
            | If(pad.IsHeld((int)PadButton.Right) || x > StickThreshold, Key.RightArrow)
            | If(pad.IsHeld((int)PadButton.Down) || y < -StickThreshold, Key.DownArrow)
            | If(pad.IsHeld((int)PadButton.Left) || x < -StickThreshold, Key.LeftArrow)
            | If(pad.IsHeld((int)PadButton.South), Key.Return)
            | If(pad.IsHeld((int)PadButton.East), Key.Escape);
    }

    static int StickKeys(Joystick stick)
    {
        var keys = If(stick.IsHeld(0), Key.Return) | If(stick.IsHeld(1), Key.Escape);
        for (var i = 0; i < 4 && stick.HatCount > 0; i++)
            keys |= If(stick.IsHeld(stick.FirstHatButton + i), Watched[i]);
        return keys;
    }
}
