namespace Sorvani.Challenges;

/// <summary>A rule whose result, once taken, stops the countdown and stays on screen for a while before the play completes.</summary>
public abstract class MeasuringRule : ChallengerController
{
    float? completesAt;

    protected bool IsDecided => completesAt != null;

    public override void Update()
    {
        if (completesAt is { } time)
        {
            isCompleted = Clock.Time > time;
            return;
        }

        Measure();
        if (!IsDecided)
            base.Update();
    }

    /// <summary>Runs every step until it calls <see cref="Finish"/>.</summary>
    protected abstract void Measure();

    protected void Finish(float value, float pauseSeconds)
    {
        TakeResult(value);
        completesAt = Clock.Time + pauseSeconds;
    }
}
