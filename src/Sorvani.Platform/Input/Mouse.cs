/*
 * Keeps the pointer state that callers poll, fed by the internal Try methods. BeginFrame must run
 * before a frame's input, because movement and wheel notches add up from zero within the frame; it
 * leaves Position and Buttons alone.
 */
namespace Sorvani.Platform.Input;

public enum MouseButton { Left, Right, Middle }

public static class Mouse
{
    static bool clickedThisFrame;

    static ButtonSet Buttons { get => field ??= new ButtonSet(3); set; }

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Pixels moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Wheel notches in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => Buttons.WentUp((int)button);

    internal static void BeginFrame() => (Delta, Wheel, clickedThisFrame) = (Vector2.Zero, 0, false);

    internal static bool TrySet(MouseButton button, bool down)
    {
        clickedThisFrame = true;
        return Buttons.TrySet((int)button, down);
    }

    internal static bool TryMove(Vector2 position)
    {
        // After a button change, moves are refused until the next BeginFrame, so Position still
        // shows where the click happened.
        if (clickedThisFrame)
            return false;
        // Several moves add up: from x 10 to 13 to 18 gives a Delta of 8.
        Delta += position - Position;
        Position = position;
        return true;
    }

    internal static bool TryScroll(float notches)
    {
        Wheel += notches;
        return true;
    }
}
