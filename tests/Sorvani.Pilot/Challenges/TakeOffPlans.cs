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

    static bool FeedEmptyTank(TestPilot pilot)
    {
        FuelManager fuel = pilot.Aircraft.fuelManager;
        (float left, float right) = (fuel.getTankRatio(FuelManager.TankPosition.Left), fuel.getTankRatio(FuelManager.TankPosition.Right));
        bool fed = MathF.Min(left, right) > EnoughFuel;
        if (!fed && pilot.Controls.ShowPanel(Controls.SystemsPanel))
            pilot.Controls.Hold(left < right ? "KeyFuelMoveL" : "KeyFuelMoveR");

        return fed;
    }

    static bool LineUp(TestPilot pilot)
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
}

sealed class SteepClimbPlan : DeparturePlan
{
    protected override void Depart(TestPilot pilot)
    {
        pilot.MaxClimb = 60;
        pilot.TakeOff(Marker);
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

/// <summary>Climbs straight out, turns back and lands the other way.</summary>
sealed class RoundTripPlan : DeparturePlan
{
    readonly Arrival arrival = new();
    Transform? farEnd;

    protected override void Depart(TestPilot pilot)
    {
        pilot.MaxClimb = 45;
        if (farEnd != null)
            arrival.Hurry(pilot, farEnd, cruiseSpeed: 140);
        else if (pilot.TakeOff(Marker, ChallengerController_TakeOffAndLanding.Climb + pilot.Aircraft.HeightFromTerrainAtStart + 1))
            farEnd = RunwayEnds(Challenge.scenario.airportIdent).MaxBy(end => Vector3.Distance(end.Position, Marker.Position));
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
