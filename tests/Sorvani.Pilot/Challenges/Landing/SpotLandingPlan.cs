namespace Sorvani.Pilot;

/// <summary>Touches down on the target, or just past one that must be flown over.</summary>
sealed class SpotLandingPlan : ChallengePlan
{
    public float PastTarget { get; init; }

    public float Sink { get; init; } = 2.5f;

    protected override void FlyChallenge(TestPilot pilot)
    {
        (pilot.Landing.AimPoint, pilot.Landing.TouchdownSink) = (TargetAlong() + PastTarget, Sink);
        pilot.Land(Marker);
    }
}
