namespace Sorvani.Pilot;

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
