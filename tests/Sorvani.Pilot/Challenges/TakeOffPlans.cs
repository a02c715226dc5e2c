namespace Sorvani.Pilot;

/// <summary>A plan that begins on the ground: fuel to both sides, engines, and onto the runway.</summary>
abstract class DeparturePlan : ChallengePlan
{
    /// <summary>A tank's fill ratio that lasts any of these flights.</summary>
    const float EnoughFuel = 0.012f;

    const float TaxiSpeed = 14;

    bool started, linedUp;

    protected override bool HandsFree => started;

    protected override void FlyChallenge(TestPilot pilot)
    {
        started = started || (FeedEmptyTank(pilot) && pilot.Controls.StartEngines());
        linedUp = linedUp || (started && LineUp(pilot));
        if (linedUp)
            Depart(pilot);
    }

    protected abstract void Depart(TestPilot pilot);

    protected virtual bool LineUp(TestPilot pilot)
    {
        var runway = new Runway(Marker);
        float right = runway.Right(pilot.Position);
        if (MathF.Abs(right) < 30 && MathF.Abs(Scalar.DeltaAngle(pilot.Heading, runway.Heading)) < 15)
            return true;

        if (MathF.Abs(right) < 60)
            pilot.RollAlong(runway);
        else
            pilot.Steer(runway.Heading - 90 * MathF.Sign(right));

        pilot.HoldGroundSpeed(MathF.Min(TaxiSpeed + 0.1f * MathF.Abs(right), 40));
        return false;
    }

    static bool FeedEmptyTank(TestPilot pilot)
    {
        FuelManager fuel = pilot.Aircraft.fuelManager;
        (float left, float right) = (fuel.getTankRatio(FuelManager.TankPosition.Left), fuel.getTankRatio(FuelManager.TankPosition.Right));
        bool fed = MathF.Min(left, right) > EnoughFuel;
        if (!fed && pilot.Controls.ShowPanel(Controls.SystemsPanel))
            pilot.Controls.Hold(left < right ? "KeyFuelMoveL" : "KeyFuelMoveR");

        return fed;
    }
}

/// <summary>Climbs as steeply as the engines allow. From a start far from the runway, the taxiway ahead is long enough.</summary>
sealed class SteepClimbPlan : DeparturePlan
{
    const float LongTaxiway = 800;

    Runway? strip;

    protected override bool LineUp(TestPilot pilot)
    {
        bool farOff = MathF.Abs(new Runway(Marker).Right(pilot.Position)) > LongTaxiway;
        strip = new Runway(farOff ? pilot.Aircraft.Transform : Marker);
        return farOff || base.LineUp(pilot);
    }

    protected override void Depart(TestPilot pilot)
    {
        pilot.MaxClimb = 60;
        pilot.TakeOff(strip!.Value);
    }
}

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

/// <summary>Climbs out to one side, turns back while coming down, and lands the other way with just room to stop.</summary>
sealed class RoundTripPlan : DeparturePlan
{
    // In metres.
    const float Final = 1900, FinalHeight = 450;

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

/// <summary>Heads for the other airport, and lands on whichever end of its runway is nearer.</summary>
sealed class AirportDashPlan : DeparturePlan
{
    const float CruiseSpeed = 330, CruiseHeight = 1500;

    readonly Arrival arrival = new();
    readonly KW_Airport destination = KW_Main.GetNearestAirport(Challenge.airport)!;
    Transform? runwayEnd;
    bool climbed;

    protected override void Depart(TestPilot pilot)
    {
        climbed = climbed || pilot.TakeOff(Marker, climbTo: 80);
        if (!climbed)
            return;

        runwayEnd = runwayEnd.Live() ?? RunwayEnds(destination.Ident).MinBy(end => Vector3.Distance(end.Position, pilot.Position));
        if (runwayEnd != null)
        {
            arrival.Hurry(pilot, runwayEnd, cruiseSpeed: CruiseSpeed);
            return;
        }

        Vector3 way = KW_WorldManager.instance!.WorldPositionFromCoords(destination.Latitude, destination.Longitude) - pilot.Position;
        pilot.Cruise(TestPilot.Bearing(way), CruiseHeight, CruiseSpeed);
    }
}
