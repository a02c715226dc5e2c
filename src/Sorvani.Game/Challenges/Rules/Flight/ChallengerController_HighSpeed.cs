/*
 * Feeds each step's speed to KeepGreatest, so that only a new record changes the result.
 */
namespace Sorvani.Challenges;

/// <summary>The greatest speed.</summary>
public sealed class ChallengerController_HighSpeed : TimedFlightRule
{
    protected override void Measure() => KeepGreatest(Snapshot.Speed);
}
