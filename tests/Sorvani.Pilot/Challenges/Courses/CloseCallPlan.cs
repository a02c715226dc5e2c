/*
 * Flies at the target with no terrain clearance, and gives no new course within 30 metres of it.
 */
namespace Sorvani.Pilot;

sealed class CloseCallPlan : ChallengePlan
{
    protected override void FlyChallenge(TestPilot pilot)
    {
        pilot.TerrainClearance = 0;
        if (ChallengerCloseCallTarget.instance is { } target && Vector3.Distance(target.Transform.Position, pilot.Position) > 30)
            pilot.FlyTo(target.Transform.Position, speed: 110);
    }
}
