namespace Sorvani.Pilot;

/// <summary>Rolls just under flying speed, and takes off where gold begins.</summary>
sealed class LateTakeOffPlan : DeparturePlan
{
    /// <summary>Metres that the aircraft is sure to roll after the throttle is opened.</summary>
    const float LastRun = 200;

    protected override void Depart(TestPilot pilot)
    {
        pilot.TakeOff(Marker);
        if (Distance < Challenge.targets.gold - LastRun)
        {
            pilot.Controls.Pitch = 0;
            pilot.HoldGroundSpeed(pilot.Aircraft.StallSpeed);
        }
    }
}
