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

/// <summary>A shallow climb, which costs little, and then a steep dive that uses up all the height.</summary>
sealed class SpeedRunPlan : ChallengePlan
{
    const float Clearance = 250, ClimbAngle = 16, DiveSeconds = 32;

    protected override void FlyChallenge(TestPilot pilot)
    {
        (pilot.MaxDive, pilot.TerrainClearance) = (70, Clearance);
        pilot.HoldHeading(new Runway(Marker).Heading);
        if (pilot.EngineHealth > 0 && SecondsLeft > DiveSeconds)
            pilot.HoldAttitude(ClimbAngle, bank: 0);
        else
            pilot.HoldHeight(pilot.SafeHeight());

        pilot.Controls.Throttle = pilot.Speed < pilot.Aircraft.warningSpeed ? pilot.MaxThrottle : 0;
    }
}

/// <summary>Straight on at full power, following the ground.</summary>
sealed class LowRunPlan : ChallengePlan
{
    const float Height = 50, Speed = 185;

    float? heading;

    protected override void FlyChallenge(TestPilot pilot)
    {
        pilot.HoldHeading(heading ??= pilot.Heading);
        float ground = 0;
        for (int seconds = 0; seconds <= 4; seconds++)
        {
            if (Physics.Raycast((pilot.Position + pilot.GroundVelocity * seconds).WithY(9000), Vector3.Down, out RayHit hit, 9000, Layers.GroundMask))
                ground = MathF.Max(ground, hit.Point.Y);
        }

        pilot.HoldHeight(ground + Height);
        pilot.HoldSpeed(Speed);
    }
}
