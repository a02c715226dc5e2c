/*
 * Aims 150 metres past the marker, with a touchdown sink of only 0.45.
 */
namespace Sorvani.Pilot;

sealed class SoftLandingPlan : ChallengePlan
{
    protected override void FlyChallenge(TestPilot pilot)
    {
        (pilot.Landing.AimPoint, pilot.Landing.TouchdownSink) = (150, 0.45f);
        pilot.Land(Marker);
    }
}
