/*
 * Follows one curve through the gates, built on the first call, then hands over to a hurried
 * landing.
 */
namespace Sorvani.Pilot;

sealed class SlalomPlan : ChallengePlan
{
    readonly Arrival arrival = new();
    Course? course;

    protected override void FlyChallenge(TestPilot pilot)
    {
        course ??= new Course(pilot, Marker, Stage.FindAll<SlalomPathCollider>());
        if (course.Fly(speed: 120))
            arrival.Hurry(pilot, Marker);
    }
}
