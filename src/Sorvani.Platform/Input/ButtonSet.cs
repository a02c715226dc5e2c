namespace Sorvani.Platform.Input;

/// <summary>Which of a device's buttons are held, in which frame each last changed, and at what input time where that is known.</summary>
sealed class ButtonSet(int count)
{
    readonly bool[] held = new bool[count];
    readonly int[] changedIn = [.. Enumerable.Repeat(-1, count)];
    readonly int[] letGoIn = [.. Enumerable.Repeat(-1, count)];
    readonly double?[] changedAt = new double?[count], letGoAt = new double?[count];
    int heldCount, lastChangeIn = -1;

    public int Count => count;

    /// <summary>Whether any button is held or changed in this frame: a release also has a moment to be read.</summary>
    public bool AnyHeldOrChanged => heldCount > 0 || lastChangeIn == Clock.Frame;

    public bool IsHeld(int button) => (uint)button < count && held[button];

    public bool WentDown(int button) => IsHeld(button) && changedIn[button] == Clock.Frame;

    public bool WentUp(int button) => (uint)button < count && !held[button] && changedIn[button] == Clock.Frame;

    /// <summary>Held in this frame only because it was pressed and let go within it; the release waits for the next frame.</summary>
    public bool IsTapped(int button) => WentDown(button) && letGoIn[button] == Clock.Frame;

    /// <summary>The input time of the change that this frame saw, if it came with one.</summary>
    public double? ChangedAt(int button) => (uint)button < count && changedIn[button] == Clock.Frame ? changedAt[button] : null;

    /// <summary>For a tapped button, the input time at which it was let go, if that came with one.</summary>
    public double? LetGoAt(int button) => IsTapped(button) ? letGoAt[button] : null;

    /// <summary>False when the button has already changed in this frame, and the change must wait for the next.</summary>
    public bool TrySet(int button, bool down, double? moment = null)
    {
        if ((uint)button >= count || held[button] == down)
            return true;
        if (changedIn[button] == Clock.Frame)
        {
            if (!down)
                (letGoIn[button], letGoAt[button]) = (Clock.Frame, moment);
            return false;
        }
        (held[button], changedIn[button], changedAt[button], lastChangeIn) = (down, Clock.Frame, moment, Clock.Frame);
        heldCount += down ? 1 : -1;
        return true;
    }
}
