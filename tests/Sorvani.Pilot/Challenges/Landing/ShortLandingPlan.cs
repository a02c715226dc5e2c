namespace Sorvani.Pilot;

/// <summary>Lands as slowly as possible, and flies round to the other end if the wind is strong from behind.</summary>
sealed class ShortLandingPlan : ChallengePlan
{
    const float StrongWind = 10;

    Transform? runwayEnd;

    protected override void FlyChallenge(TestPilot pilot)
    {
        pilot.Landing.SpeedMargin = 0;
        pilot.Land(runwayEnd ??= Vector3.Dot(pilot.Aircraft.wind, Marker.Forward) > StrongWind ? FarEnd() : Marker);
    }
}
