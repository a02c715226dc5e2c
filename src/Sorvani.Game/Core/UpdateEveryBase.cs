namespace Sorvani.Core;

/// <summary>A component that works periodically, on game time, while it is enabled.</summary>
public class UpdateEveryBase : Component
{
    /// <summary>The period in seconds.</summary>
    public float updateEvery = 0.2f;

    /// <summary>
    /// Seconds before the first time, in place of a random delay: an instrument added to the cockpit then leaves the flight's random
    /// stream, and so its gusts, as they were.
    /// </summary>
    public float? firstDelay;

    public virtual void UpdateEvery()
    {
    }

    // The random first delay spreads the instruments' work over several frames.
    protected override void OnEnable() => Every(firstDelay ?? Dice.Range(0f, updateEvery / 4), updateEvery, UpdateEvery);

    protected override void OnDisable() => CancelTimers(UpdateEvery);
}
