/*
 * The first rolling step zeroes the distance, later steps show it, and a stop at home finishes
 * with it. A bounce does not restart the count, because alreadyTouch is never cleared.
 */
namespace Sorvani.Challenges;

/// <summary>The roll from the first touchdown to the standstill.</summary>
public sealed class ChallengerController_ShoterLand : MeasuringRule
{
    bool alreadyTouch;

    protected override void Measure()
    {
        if (alreadyTouch && IsStoppedHome)
            Finish(Snapshot.distanceFlied, pauseSeconds: 2);
        else if (alreadyTouch)
            Show(Snapshot.distanceFlied);
        else if (IsRolling)
            (alreadyTouch, Snapshot.distanceFlied) = (true, 0);
    }
}
