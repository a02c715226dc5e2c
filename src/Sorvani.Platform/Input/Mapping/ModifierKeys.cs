namespace Sorvani.Platform.Input;

/// <summary>The modifier keys that a binding needs held, on either side of the keyboard.</summary>
[Flags]
public enum ModifierKeys { None = 0, Control = 1, Alt = 2, Shift = 4, Command = 8 }

public static class Modifiers
{
    static readonly (Key Key, ModifierKeys Flag)[] Keys =
    [
        (Key.LeftControl, ModifierKeys.Control), (Key.RightControl, ModifierKeys.Control), (Key.LeftAlt, ModifierKeys.Alt),
        (Key.RightAlt, ModifierKeys.Alt), (Key.LeftShift, ModifierKeys.Shift), (Key.RightShift, ModifierKeys.Shift),
        (Key.LeftCommand, ModifierKeys.Command), (Key.RightCommand, ModifierKeys.Command),
    ];

    public static ModifierKeys Held
    {
        get
        {
            var held = ModifierKeys.None;
            foreach (var (key, flag) in Keys)
                held |= Keyboard.IsHeld(key) ? flag : ModifierKeys.None;
            return held;
        }
    }

    /// <summary>The modifier that a key is; none for an ordinary key.</summary>
    public static ModifierKeys Of(Key key) => Array.Find(Keys, pair => pair.Key == key).Flag;

    public static IEnumerable<ModifierKeys> Each(this ModifierKeys modifiers) =>
        Enum.GetValues<ModifierKeys>().Where(flag => (modifiers & flag) != 0);

    public static string Text(this ModifierKeys modifiers) => string.Join(" + ", modifiers.Each());
}
