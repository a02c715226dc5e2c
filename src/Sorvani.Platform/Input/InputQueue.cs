namespace Sorvani.Platform.Input;

/// <summary>
/// Where a host, a test or the test pilot feeds input. It takes effect at the start of the next frame; a press and its release
/// are never seen in the same frame, and neither are a click and a later pointer move.
/// </summary>
public static class InputQueue
{
    enum Kind { Key, Character, MouseButton, MouseMove, MouseWheel, Touch, JoystickButton }

    /// <summary><see cref="SecondsAgo"/> is NaN for an entry that acts from the start of the frame that takes it.</summary>
    readonly record struct Entry(
        Kind Kind, int Code, bool Down = false, Vector2 Value = default, Joystick? Joystick = null, double SecondsAgo = double.NaN, int ForFrame = 0);

    static readonly Queue<Entry> entries = [];

    public static void SetKey(Key key, bool down) => entries.Enqueue(new Entry(Kind.Key, (int)key, down));

    /// <summary>
    /// A key that changed this many seconds before now, where now is taken to be the end of the next frame's span. An axis that
    /// the key drives then follows it for as long as it was really held, not for whole frames.
    /// </summary>
    public static void SetKey(Key key, bool down, double secondsAgo) =>
        entries.Enqueue(new Entry(Kind.Key, (int)key, down, SecondsAgo: secondsAgo, ForFrame: Clock.Frame + 1));

    public static void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public static void Type(string text)
    {
        foreach (char character in text)
            entries.Enqueue(new Entry(Kind.Character, character));
    }

    /// <summary>In pixels from the bottom left.</summary>
    public static void MoveMouse(Vector2 position) => entries.Enqueue(new Entry(Kind.MouseMove, 0, Value: position));

    public static void SetMouseButton(MouseButton button, bool down) => entries.Enqueue(new Entry(Kind.MouseButton, (int)button, down));

    public static void Click(Vector2 position)
    {
        MoveMouse(position);
        SetMouseButton(MouseButton.Left, true);
        SetMouseButton(MouseButton.Left, false);
    }

    /// <summary>In notches, positive away from the player.</summary>
    public static void TurnWheel(float notches) => entries.Enqueue(new Entry(Kind.MouseWheel, 0, Value: new Vector2(0, notches)));

    /// <summary>A finger lands or moves (down), or lifts.</summary>
    public static void SetTouch(int finger, Vector2 position, bool down) => entries.Enqueue(new Entry(Kind.Touch, finger, down, position));

    public static void SetJoystickButton(Joystick joystick, int button, bool down) =>
        entries.Enqueue(new Entry(Kind.JoystickButton, button, down, Joystick: joystick));

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        while (entries.TryPeek(out Entry entry) && TryApply(entry))
            entries.Dequeue();
    }

    static bool TryApply(Entry entry) => entry.Kind switch
    {
        Kind.Key => Keyboard.TrySet((Key)entry.Code, entry.Down, MomentOf(entry)),
        Kind.Character => Keyboard.TryType((char)entry.Code),
        Kind.MouseButton => Mouse.TrySet((MouseButton)entry.Code, entry.Down),
        Kind.MouseMove => Mouse.TryMove(entry.Value),
        Kind.MouseWheel => Mouse.TryScroll(entry.Value.Y),
        Kind.Touch => Touches.TrySet(entry.Code, entry.Value, entry.Down),
        _ => entry.Joystick!.Buttons.TrySet(entry.Code, entry.Down),
    };

    /// <summary>The input time at which a key changed; a change held back from its own frame acts as the next one begins.</summary>
    static double? MomentOf(Entry entry)
    {
        if (double.IsNaN(entry.SecondsAgo))
            return null;
        return entry.ForFrame == Clock.Frame ? Clock.InputMomentOf(entry.SecondsAgo) : Clock.InputFrameStart;
    }
}
