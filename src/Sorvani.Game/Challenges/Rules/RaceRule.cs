namespace Sorvani.Challenges;

/// <summary>A race against the clock that ends with a standstill.</summary>
public abstract class RaceRule : MeasuringRule
{
    protected abstract bool HasArrived { get; }

    /// <summary>The time that the race's clock shows, in seconds, and that its result takes.</summary>
    protected virtual float RaceTime => ElapsedTime;

    protected override void Measure()
    {
        if (HasArrived)
            Finish(RaceTime, pauseSeconds: 4);
        else
            Show(RaceTime);
    }
}
