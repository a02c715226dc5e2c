namespace Sorvani.Challenges;

/// <summary>A race against the clock that ends with a standstill.</summary>
public abstract class RaceRule : MeasuringRule
{
    protected abstract bool HasArrived { get; }

    protected override void Measure()
    {
        if (HasArrived)
            Finish(ElapsedTime, pauseSeconds: 4);
        else
            Show(ElapsedTime);
    }
}
