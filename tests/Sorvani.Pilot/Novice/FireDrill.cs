namespace Sorvani.Pilot.Novice;

/// <summary>
/// What a person learns to do when the caution banner names a fire: open the engines' panel, find the fire handle that glows, hold the
/// help key to see which key works it, and press that key until the handle shows pushed in; then back to the flying panel.
/// </summary>
sealed class FireDrill(Hands hands, Panels panels)
{
    /// <summary>The banner's word for a fire.</summary>
    const string FireWord = "FIRE";

    /// <summary>The key of the panel that shows the engines.</summary>
    const Key EnginesPanel = Key.Digit2;

    /// <summary>Seconds to look for a glowing handle once the panel is open, and for the whole drill, before giving up on it.</summary>
    const float LookingTime = 3, LongestDrill = 15;

    /// <summary>Seconds that the help key is held to read the keys' names.</summary>
    const float HelpHold = 0.6f;

    /// <summary>Pixels within which a key's name is taken for the handle's.</summary>
    const float SamePlace = 60;

    /// <summary>Seconds after a drill in which the banner is let catch up before it calls for another.</summary>
    const float Settling = 6;

    int? burning;
    Key? key;
    float startedAt = float.MinValue, litAt, endedAt = float.MinValue, nextPress;
    int presses;

    public bool IsBusy { get; private set; }

    public void Reset() => (IsBusy, burning, key, endedAt) = (false, null, null, float.MinValue);

    /// <summary>One look: starts the drill when the banner names a fire, and takes it a step further while it runs.</summary>
    public void Watch(Sight sight)
    {
        float now = sight.Time;
        if (!IsBusy)
        {
            if (sight.Caution.Contains(FireWord, StringComparison.OrdinalIgnoreCase) && now - endedAt > Settling)
                Start(now);
            return;
        }

        if (now - startedAt > LongestDrill)
        {
            End(now);
            return;
        }

        // The handles are told apart by their order from the left, which holds while the panel slides into place.
        var handles = sight.FireHandles.OrderBy(handle => handle.At.X).ToList();
        if (burning == null && handles.FindIndex(handle => handle.Lit) is >= 0 and int glowing)
            (burning, litAt) = (glowing, now);
        if (burning is not { } rank)
        {
            // A handle blinks while it burns: with every handle seen dark for a while, there is no fire left here.
            if (now - (handles.Count > 0 ? litAt : startedAt) > LookingTime)
                End(now);
            return;
        }

        if (rank >= handles.Count || handles[rank].Pushed)
        {
            if (handles.Count > 0 || now - litAt > LookingTime)
                End(now);
            return;
        }

        var place = handles[rank].At;
        key ??= KeyFor(sight.KeyCaps, place);
        if (key is not { } named)
        {
            hands.Hold(Key.Space, HelpHold);
            return;
        }

        // The first press lifts the cover and the second pushes the handle in.
        if (now >= nextPress && !hands.IsHolding(named) && presses < 4)
            (nextPress, presses, _) = (now + 2 * Novice.DecisionInterval, presses + 1, hands.Tap(named));
    }

    void Start(float now)
    {
        (IsBusy, startedAt, litAt, burning, key, presses) = (true, now, now, null, null, 0);
        hands.Tap(EnginesPanel);
    }

    void End(float now)
    {
        (IsBusy, endedAt) = (false, now);
        hands.Release(Key.Space);
        hands.Tap(panels.FlyingPanel);
    }

    /// <summary>The key whose name is drawn on the handle, if the help key shows the names.</summary>
    static Key? KeyFor(IReadOnlyList<KeyCap> caps, Vector2 handle) =>
        caps.Where(cap => Vector2.Distance(cap.At, handle) < SamePlace).OrderBy(cap => Vector2.Distance(cap.At, handle))
            .Select(cap => Named(cap.Text)).FirstOrDefault(named => named != null);

    static Key? Named(string text) => text.Trim() switch
    {
        [char digit] when char.IsDigit(digit) => Key.Digit0 + (digit - '0'),
        [char letter] when char.IsAsciiLetterUpper(letter) && Enum.TryParse(letter.ToString(), out Key named) => named,
        _ => null,
    };
}
