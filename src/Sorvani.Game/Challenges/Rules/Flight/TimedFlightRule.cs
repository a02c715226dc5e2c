/*
 * Measures first and looks at the clock second, so the last step still counts; once the time is
 * up, the rule completes without running the base update.
 */
namespace Sorvani.Challenges;

/// <summary>A flight that ends well when its time is up.</summary>
public abstract class TimedFlightRule : ChallengerController
{
    public override void Update()
    {
        Measure();
        if (getResidualTime() == 0)
            isCompleted = true;
        else
            base.Update();
    }

    protected abstract void Measure();

    protected void KeepGreatest(float value)
    {
        if (value <= currentValue)
            return;

        Show(finalValue = currentValue = value);
        if (value > currentTargetValue)
            PassTarget();
    }
}
