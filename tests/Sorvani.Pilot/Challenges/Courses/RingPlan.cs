namespace Sorvani.Pilot;

/// <summary>Flies the rings at a speed that leaves time to aim, then lands, on the target if there is one.</summary>
sealed class RingPlan : ChallengePlan
{
    Course? course;

    protected override void FlyChallenge(TestPilot pilot)
    {
        course ??= new Course(pilot, Marker, Stage.FindAll<FlyPathCollider>());
        (pilot.Landing.AimPoint, pilot.Landing.TouchdownSink) = (TargetAlong(), 1.5f);
        if (course.Fly(speed: 125))
            pilot.Land(Marker);
    }
}
