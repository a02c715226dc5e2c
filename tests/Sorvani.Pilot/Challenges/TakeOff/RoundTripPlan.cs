namespace Sorvani.Pilot;

/// <summary>Climbs out to one side, turns back while coming down, and lands the other way with just room to stop.</summary>
sealed class RoundTripPlan : DeparturePlan
{
    // In metres.
    const float Final = 1700, FinalHeight = 450;

    const float TurningSpeed = 115;

    readonly Arrival arrival = new();
    Transform? farEnd;
    bool airborne, climbed;

    /// <summary>Metres past the first marker at which to touch down. The brakes weaken as the tanks fill.</summary>
    static float Touchdown => 600 + 1400 * Level.ActiveLevel!.ActiveAircraft.fuelManager.getTankRatio();

    protected override void Depart(TestPilot pilot)
    {
        (pilot.MaxClimb, pilot.MaxDive) = (45, 32);
        if (farEnd != null)
            arrival.Hurry(pilot, farEnd, aim: Vector3.Distance(farEnd.Position, Marker.Position) - Touchdown, TurningSpeed);
        else if (airborne)
            FlyOutbound(pilot, new Runway(Marker));
        else
            airborne = pilot.TakeOff(Marker, climbTo: 60);
    }

    void FlyOutbound(TestPilot pilot, in Runway runway)
    {
        float height = pilot.Position.Y - runway.Marker.Y - pilot.Aircraft.HeightFromTerrainAtStart;
        climbed |= height > ChallengerController_TakeOffAndLanding.Climb + 1;
        float width = 2.1f * pilot.TurnRadius;
        pilot.HoldTrack(runway.Heading + pilot.InterceptAngle(MathF.Max(0, runway.Right(pilot.Position) + width)));
        pilot.HoldHeight(runway.Marker.Y + (climbed ? FinalHeight : ChallengerController_TakeOffAndLanding.Climb + 40));
        pilot.HoldSpeed(TurningSpeed);
        if (climbed && runway.Along(pilot.Position) > Touchdown + Final && runway.Right(pilot.Position) < -0.85f * width)
            farEnd = FarEnd();
    }
}
