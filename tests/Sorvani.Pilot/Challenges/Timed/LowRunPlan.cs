/*
 * Keeps the heading of the first call, and a height of 50 above the highest ground found ahead.
 */
namespace Sorvani.Pilot;

/// <summary>Straight on at full power, following the ground.</summary>
sealed class LowRunPlan : ChallengePlan
{
    const float Height = 50, Speed = 185;

    float? heading;

    protected override void FlyChallenge(TestPilot pilot)
    {
        pilot.HoldHeading(heading ??= pilot.Heading);
        float ground = 0;
        // Samples the track from 0 to 4 seconds ahead, so that a climb begins before the rise;
        // rays that miss change nothing.
        for (int seconds = 0; seconds <= 4; seconds++)
        {
            Vector3 above = (pilot.Position + pilot.GroundVelocity * seconds).WithY(9000);
            if (Physics.Raycast(above, Vector3.Down, out RayHit hit, 9000, Layers.GroundMask))
                ground = MathF.Max(ground, hit.Point.Y);
        }

        pilot.HoldHeight(ground + Height);
        pilot.HoldSpeed(Speed);
    }
}
