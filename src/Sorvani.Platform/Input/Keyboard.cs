namespace Sorvani.Platform.Input;

public static class Keyboard
{
    static ButtonSet Keys { get => field ??= new ButtonSet((int)Key.LeftCommand + 1); set; }

    /// <summary>The first key that went down in this frame, or none.</summary>
    public static Key FirstPressed { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>Whether any key is held or changed in this frame, so that a reader of many keys can skip them all when none is.</summary>
    public static bool AnyHeldOrChanged => Keys.AnyHeldOrChanged;

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>Pressed and let go within this frame: it reads as held for this one frame.</summary>
    public static bool IsTapped(Key key) => Keys.IsTapped((int)key);

    /// <summary>The input time at which the key changed in this frame, if its change came with one.</summary>
    internal static double? ChangedAt(Key key) => Keys.ChangedAt((int)key);

    /// <summary>The input time at which a tapped key was let go, if its release came with one.</summary>
    internal static double? LetGoAt(Key key) => Keys.LetGoAt((int)key);

    internal static void BeginFrame() => (FirstPressed, Typed) = (Key.None, "");

    internal static bool TrySet(Key key, bool down, double? moment = null)
    {
        bool applied = key == Key.None || Keys.TrySet((int)key, down, moment);
        if (FirstPressed == Key.None && WentDown(key))
            FirstPressed = key;
        return applied;
    }

    internal static bool TryType(char character)
    {
        Typed += character;
        return true;
    }
}
