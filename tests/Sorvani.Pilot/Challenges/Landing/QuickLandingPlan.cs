/*
 * Leaves the whole flight to one Arrival, which keeps its state between calls.
 */
namespace Sorvani.Pilot;

sealed class QuickLandingPlan : ChallengePlan
{
    readonly Arrival arrival = new();

    protected override void FlyChallenge(TestPilot pilot) => arrival.Hurry(pilot, Marker);
}
