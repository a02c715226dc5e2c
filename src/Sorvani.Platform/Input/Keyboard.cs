namespace Sorvani.Platform.Input;

public static class Keyboard
{
    static ButtonSet Keys { get => field ??= new ButtonSet((int)Key.LeftCommand + 1); set; }

    /// <summary>The first key that went down in this frame, or none.</summary>
    public static Key FirstPressed { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>Whether any key is held, so that a reader of many keys can skip them all when none is.</summary>
    public static bool AnyHeld => Keys.AnyHeld;

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>Pressed and let go within this frame: it reads as held for this one frame.</summary>
    public static bool IsTapped(Key key) => Keys.IsTapped((int)key);

    internal static void BeginFrame() => (FirstPressed, Typed) = (Key.None, "");

    internal static bool TrySet(Key key, bool down)
    {
        bool applied = key == Key.None || Keys.TrySet((int)key, down);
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
