namespace Sorvani.Platform.Input;

/// <summary>Which of a device's buttons are held, and in which frame each last changed.</summary>
sealed class ButtonSet(int count)
{
    readonly bool[] held = new bool[count];
    readonly int[] changedIn = [.. Enumerable.Repeat(-1, count)];
    readonly int[] letGoIn = [.. Enumerable.Repeat(-1, count)];
    int heldCount;

    public int Count => count;

    public bool AnyHeld => heldCount > 0;

    public bool IsHeld(int button) => (uint)button < count && held[button];

    public bool WentDown(int button) => IsHeld(button) && changedIn[button] == Clock.Frame;

    public bool WentUp(int button) => (uint)button < count && !held[button] && changedIn[button] == Clock.Frame;

    /// <summary>Held in this frame only because it was pressed and let go within it; the release waits for the next frame.</summary>
    public bool IsTapped(int button) => WentDown(button) && letGoIn[button] == Clock.Frame;

    /// <summary>False when the button has already changed in this frame, and the change must wait for the next.</summary>
    public bool TrySet(int button, bool down)
    {
        if ((uint)button >= count || held[button] == down)
            return true;
        if (changedIn[button] == Clock.Frame)
        {
            if (!down)
                letGoIn[button] = Clock.Frame;
            return false;
        }
        (held[button], changedIn[button]) = (down, Clock.Frame);
        heldCount += down ? 1 : -1;
        return true;
    }
}
