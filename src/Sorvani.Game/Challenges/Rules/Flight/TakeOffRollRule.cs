/*
 * Waits until the speed exceeds 1, then records the starting height and heading, zeroes the
 * distance and shows it in each later step. WatchRoll runs before the take-off check, so a
 * subclass can still act in the step that ends the roll.
 */
namespace Sorvani.Challenges;

/// <summary>A take-off that is measured in metres from where the aircraft begins to roll.</summary>
public abstract class TakeOffRollRule : MeasuringRule
{
    const float RollingSpeed = 1;

    protected float startY, startHeading;

    bool started;

    protected abstract bool HasTakenOff { get; }

    protected override void Measure()
    {
        if (started)
        {
            Show(finalValue = Snapshot.distanceFlied);
            WatchRoll();
            if (HasTakenOff)
                Finish(finalValue, pauseSeconds: 4);
        }
        else if (Snapshot.Speed > RollingSpeed)
        {
            (startY, startHeading) = (Snapshot.AircraftPosition.Y, aircraft.Transform.LocalAngles.Y);
            (started, Snapshot.distanceFlied) = (true, 0);
        }
    }

    protected virtual void WatchRoll()
    {
    }
}
