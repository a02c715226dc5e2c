/*
 * Works through latched stages on repeated calls: fuel and engines, then lining up, then Depart,
 * which subclasses supply. A finished stage is not run again, and the next one can begin in the
 * same call.
 */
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

        // Beyond 60 metres it taxis square to the runway: from the right side, on the runway's
        // heading less 90.
        if (MathF.Abs(right) < 60)
            pilot.RollAlong(runway);
        else
            pilot.Steer(runway.Heading - 90 * MathF.Sign(right));

        // Slows as the runway nears: 100 metres to the side allows 14 + 10 = 24, and the cap of 40
        // applies from 260.
        pilot.HoldGroundSpeed(MathF.Min(TaxiSpeed + 0.1f * MathF.Abs(right), 40));
        return false;
    }

    static bool FeedEmptyTank(TestPilot pilot)
    {
        FuelManager fuel = pilot.Aircraft.fuelManager;
        (float left, float right) = (fuel.getTankRatio(FuelManager.TankPosition.Left), fuel.getTankRatio(FuelManager.TankPosition.Right));
        // The emptier tank decides: ratios of 0.02 and 0.01 are not yet enough.
        bool fed = MathF.Min(left, right) > EnoughFuel;
        if (!fed && pilot.Controls.ShowPanel(Controls.SystemsPanel))
            pilot.Controls.Hold(left < right ? "KeyFuelMoveL" : "KeyFuelMoveR");

        return fed;
    }
}
