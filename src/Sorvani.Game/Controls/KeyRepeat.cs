namespace Sorvani.Controls;

/// <summary>
/// How a key works a control in steps: one step as it goes down; held, another after <see cref="Delay"/> seconds, and on at a rate
/// that grows in steps a second from <see cref="FirstRate"/> to <see cref="LastRate"/> over <see cref="SpeedUpSeconds"/>, and no
/// faster. It counts real time, so a tap is one step and a hold the same number of them at any frame rate and in fast time.
/// </summary>
public sealed class KeyRepeat
{
    public const float Delay = 0.4f, FirstRate = 4, LastRate = 30, SpeedUpSeconds = 2;

    /// <summary>Real seconds that the key has been held, and the steps that it has repeated.</summary>
    float held;
    int repeats;

    /// <summary>The steps that this frame makes: one for a key that went down, else those that its holding has come to.</summary>
    public int Steps(bool pressed, bool holding)
    {
        if (pressed)
        {
            (held, repeats) = (0, 0);
            return 1;
        }
        if (!holding)
            return 0;
        held += Clock.RealDeltaTime;
        var due = RepeatsWithin(held);
        (var steps, repeats) = (due - repeats, due);
        return steps;
    }

    /// <summary>The steps that a key held for so many seconds has repeated: one as the repeat begins, then the sum of its growing rate.</summary>
    static int RepeatsWithin(float held)
    {
        float repeating = held - Delay, speedingUp = MathF.Min(repeating, SpeedUpSeconds);
        if (repeating < 0)
            return 0;
        float steps = FirstRate * speedingUp + (LastRate - FirstRate) * speedingUp * speedingUp / (2 * SpeedUpSeconds);
        return 1 + (int)(steps + LastRate * MathF.Max(0, repeating - SpeedUpSeconds));
    }
}
