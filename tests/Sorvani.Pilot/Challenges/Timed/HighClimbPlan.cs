namespace Sorvani.Pilot;

/// <summary>Climbs into the wind at the speed of the best rate, and spends that speed over the last seconds.</summary>
sealed class HighClimbPlan : ChallengePlan
{
    const float ZoomSeconds = 28;

    protected override void FlyChallenge(TestPilot pilot)
    {
        Aircraft aircraft = pilot.Aircraft;
        float slowest = 1.15f * aircraft.StallSpeed + Vector3.Dot(aircraft.wind, aircraft.Transform.Forward);
        float thrust = pilot.FullThrust * pilot.MaxThrottle;
        float best = MathF.Sqrt(thrust / 2 / MathF.Max(pilot.Drag, 0.01f)) * pilot.Speed;
        float wanted = SecondsLeft > ZoomSeconds ? MathF.Max(best, slowest) : slowest;
        float spare = thrust - pilot.Drag + (pilot.Speed - wanted) / Scalar.Clamp(SecondsLeft, 3, 2 * ZoomSeconds);

        // A climb costs speed by the square of its sine.
        pilot.HoldPitch(MathF.Asin(MathF.Sqrt(Scalar.Clamp(spare / Physics.Gravity, 0, 0.9f))) * Scalar.ToDegrees);
        pilot.HoldHeading(aircraft.wind == Vector3.Zero ? new Runway(Marker).Heading : TestPilot.Bearing(-aircraft.wind));
        pilot.Controls.Throttle = pilot.MaxThrottle;
    }
}
