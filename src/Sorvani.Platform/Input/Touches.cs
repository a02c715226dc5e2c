/*
 * Tracks fingers by number through the phases of a touch. BeginFrame runs before the frame's
 * input: it drops the fingers that ended and sets the others to resting, and TrySet then adds or
 * updates fingers.
 */
using System.Runtime.InteropServices;

namespace Sorvani.Platform.Input;

public enum TouchPhase { Began, Moved, Resting, Ended }

/// <summary>One finger on the screen, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on a touch screen. On the desktop the first finger also moves the <see cref="Mouse"/>.</summary>
public static class Touches
{
    static readonly List<Touch> touches = [];

    public static int Count => touches.Count;

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(touches);

    internal static void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
    }

    internal static bool TrySet(int finger, Vector2 position, bool down)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.Finger != finger)
                continue;
            // Refusing here keeps Began and Ended visible until the next BeginFrame; a quick tap
            // would otherwise overwrite its own start.
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            touches[i] = new Touch(finger, down ? TouchPhase.Moved : TouchPhase.Ended, position, touch.Delta + position - touch.Position);
            return true;
        }
        // An unknown finger that is lifted changes nothing, yet still counts as handled.
        if (down)
            touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
        return true;
    }
}
