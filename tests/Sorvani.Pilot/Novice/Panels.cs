namespace Sorvani.Pilot.Novice;

/// <summary>
/// The instrument panels as a person gets to know them. Where the view shows the attitude only roughly, as in cloud or snow, it
/// looks through the panels one by one for one that shows it better beside the speed and the height, and flies by that one.
/// </summary>
sealed class Panels(Hands hands)
{
    /// <summary>Degrees of spread in the judged attitude beyond which a better display is looked for.</summary>
    const float CoarseAttitude = 3;

    /// <summary>Seconds after a panel key's press before what the panel shows is taken in.</summary>
    const float Settling = 1;

    /// <summary>Degrees by which another panel must show the attitude more finely to be worth turning to.</summary>
    const float WorthTurning = 1;

    const int Count = 6;

    /// <summary>
    /// The attitude's spread seen on each panel with the speed and height beside it, infinite without them; null while untried. A panel
    /// without the compass's needle to the target counts only while none has shown one.
    /// </summary>
    readonly float?[] seenOn = new float?[Count + 1];

    readonly bool[] needleOn = new bool[Count + 1];

    /// <summary>The panel that was last called up, 1 to 6, and when; panel 1 shows at the start.</summary>
    (int Number, float Since) Shown()
    {
        var press = hands.Presses.FindLast(press => press.Key is >= Key.Digit1 and <= Key.Digit6);
        return press.Key == default ? (1, float.MinValue) : (press.Key - Key.Digit0, press.Down);
    }

    /// <summary>The key of the panel to fly by: the one known to show the attitude most finely with the speed and height, else the first.</summary>
    public Key FlyingPanel => Key.Digit0 + Best();

    int Best()
    {
        bool needed = needleOn.Any(seen => seen);
        int best = 1;
        for (int panel = 2; panel <= Count; panel++)
        {
            if ((needleOn[panel] || !needed) && seenOn[panel] < (seenOn[best] ?? float.PositiveInfinity) - WorthTurning)
                best = panel;
        }

        return best;
    }

    /// <summary>Takes in what the panel on screen shows, once it has settled.</summary>
    public void Note(Sight sight)
    {
        var (panel, since) = Shown();
        if (sight.Time - since <= Settling)
            return;
        seenOn[panel] = ShowsSpeedAndHeight(sight) ? sight.AttitudeSpread : float.PositiveInfinity;
        needleOn[panel] |= sight.TargetBearing != null;
    }

    /// <summary>The read-outs are there, even if a failed sensor leaves them showing no number.</summary>
    static bool ShowsSpeedAndHeight(Sight sight) => (sight.Speed != null || sight.SpeedFailed) && (sight.Altitude != null || sight.HeightFailed);

    /// <summary>With the attitude seen only roughly, tries the panels not yet seen, and then turns to the best of them.</summary>
    public void Seek(Sight sight)
    {
        var (panel, since) = Shown();
        if (sight.AttitudeSpread <= CoarseAttitude || sight.Time - since <= Settling || seenOn[panel] == null)
            return;
        int untried = Array.FindIndex(seenOn, 1, seen => seen == null);
        int next = untried > 0 ? untried : Best();
        if (next != panel)
            hands.Tap(Key.Digit0 + next);
    }
}
