/*
 * Zeroes the flown distance on the first step, so that only what follows counts, and keeps its
 * greatest value.
 */
namespace Sorvani.Challenges;

/// <summary>The distance glided.</summary>
public sealed class ChallengerController_Planing : TimedFlightRule
{
    bool started;

    protected override void Measure()
    {
        if (!started)
            (started, Snapshot.distanceFlied) = (true, 0);

        KeepGreatest(Snapshot.distanceFlied);
    }
}
