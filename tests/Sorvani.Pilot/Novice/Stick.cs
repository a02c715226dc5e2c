namespace Sorvani.Pilot.Novice;

/// <summary>
/// Flying by the arrow keys, as the help tells them: up and down change the pitch, which stays where they leave it, so a pitch is
/// changed by short presses and held by leaving the keys alone; left and right roll the aircraft while they are held, up to the
/// bank that they keep, and let go it rolls back level. So a turn is flown by holding the key, and a shallow bank by pressing and
/// letting go in turn.
/// </summary>
sealed class Stick(Hands hands)
{
    /// <summary>Errors smaller than these, in degrees, are left alone.</summary>
    const float PitchDeadBand = 0.8f, BankDeadBand = 1.5f;

    /// <summary>Seconds of press for each degree of error, on top of the shortest press.</summary>
    const float PitchPressPerDegree = 0.02f;

    const float LongestPress = 0.25f;

    /// <summary>The bank in degrees that a held arrow keeps, and the degrees a second at which it rolls there, from the help.</summary>
    const float HeldBank = 30, RollRate = 15;

    /// <summary>The share of <see cref="HeldBank"/> from which a turn is flown with the key kept down, and how long each look holds it.</summary>
    const float SteadyTurnShare = 0.7f, TurnHold = 0.5f;

    /// <summary>
    /// The steering's lean: seconds of press added for each degree still to go at every look, the share of it kept from one look to
    /// the next, and the most; and the seconds without steering after which it starts afresh.
    /// </summary>
    const float LeanPerDegree = 0.006f, LeanKept = 0.93f, LongestLean = 0.2f, SteeringBreak = 1;

    const float SteerDeadBand = 0.8f;

    float lastPitch, lastBank, lean, lastSteer = float.MinValue;

    public void Hold(Sight sight, float pitch, float bank)
    {
        // What the attitude has done since the last look is expected to go on for a moment.
        float pitchTrend = 0.5f * (sight.Pitch - lastPitch), bankTrend = 0.5f * (sight.Bank - lastBank);
        (lastPitch, lastBank) = (sight.Pitch, sight.Bank);
        Press(pitch - sight.Pitch - pitchTrend, PitchDeadBand, PitchPressPerDegree, Key.DownArrow, Key.UpArrow, sight.Time);
        Roll(sight.Bank + bankTrend, bank);
    }

    /// <summary>
    /// Keeps a turn's key down while a steep bank is wanted; for a shallower one presses towards it while short of it, and lets go
    /// once there, so that the wings drift back until the next press.
    /// </summary>
    void Roll(float bank, float wanted)
    {
        var (key, other) = wanted > 0 ? (Key.RightArrow, Key.LeftArrow) : (Key.LeftArrow, Key.RightArrow);
        float shortOf = MathF.Abs(wanted) - MathF.Sign(wanted) * bank;
        if (MathF.Abs(wanted) < BankDeadBand || MathF.Abs(wanted) < SteadyTurnShare * HeldBank && shortOf < BankDeadBand)
        {
            hands.Release(Key.RightArrow);
            hands.Release(Key.LeftArrow);
            return;
        }

        hands.Release(other);
        hands.Hold(key, MathF.Abs(wanted) >= SteadyTurnShare * HeldBank ? TurnHold : Scalar.Clamp(shortOf / RollRate, Hands.ShortestPress, LongestPress));
    }

    /// <summary>
    /// Steers on the ground with the same keys. A pull to one side that the short presses do not overcome is met by holding the key
    /// longer each time, as a person leans on it while the nose will not come round, and eases off once it does.
    /// </summary>
    public void Steer(float degreesRight, float now)
    {
        hands.Release(Key.UpArrow);
        hands.Release(Key.DownArrow);
        if (now - lastSteer > SteeringBreak)
            lean = 0;
        lastSteer = now;
        lean = Scalar.Clamp(LeanKept * lean + LeanPerDegree * degreesRight, -LongestLean, LongestLean);
        float press = MathF.Abs(degreesRight) < SteerDeadBand ? 0 : MathF.CopySign(Hands.ShortestPress + 0.01f * (MathF.Abs(degreesRight) - SteerDeadBand), degreesRight);
        float seconds = press + lean;
        if (MathF.Abs(seconds) < Hands.ShortestPress / 2)
        {
            hands.Release(Key.RightArrow);
            hands.Release(Key.LeftArrow);
        }
        else
        {
            var (key, other) = seconds > 0 ? (Key.RightArrow, Key.LeftArrow) : (Key.LeftArrow, Key.RightArrow);
            hands.Release(other);
            hands.Hold(key, MathF.Min(MathF.Abs(seconds), LongestPress + LongestLean));
        }

        // When the wheel alone does not hold the line, the rudder is pushed too.
        Press(MathF.Abs(degreesRight) > 3 ? degreesRight : 0, 3, 0.02f, Key.N, Key.V, now);
    }

    public void LetGo(float now)
    {
        foreach (var key in new[] { Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.V, Key.N })
            hands.Release(key);
    }

    void Press(float error, float deadBand, float perDegree, Key more, Key less, float now)
    {
        if (MathF.Abs(error) < deadBand)
        {
            hands.Release(more);
            hands.Release(less);
            return;
        }

        var (key, other) = error > 0 ? (more, less) : (less, more);
        hands.Release(other);
        hands.Hold(key, MathF.Min(Hands.ShortestPress + perDegree * (MathF.Abs(error) - deadBand), LongestPress));
    }
}
