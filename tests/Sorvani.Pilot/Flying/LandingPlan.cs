namespace Sorvani.Pilot;

/// <summary>Lands on the play's runway, from any height and with whatever has failed.</summary>
public sealed class LandingPlan : IFlightPlan
{
    /// <summary>Metres past the marker: just inside the threshold, for a roll-out that needs the whole runway.</summary>
    const float EarliestTouchdown = -185;

    /// <summary>The share of the stall speed by which a landing with nothing to brake it is flown under the speed of full lift.</summary>
    const float UnbrakedShortfall = 0.13f;

    /// <summary>Seconds after which a fast land's failures have struck. Flaps or an airbrake that are out by then may jam there.</summary>
    const float FailuresKnown = 5.5f;

    Letdown? letdown;
    Glide? glide;
    bool stoppingEngines, triedLeg;

    public void Fly(TestPilot pilot)
    {
        Level level = Level.ActiveLevel!;
        if (Master.currentPlayBox!.fastland is { DamageLevel: > 0 } && level.LevelTime < FailuresKnown)
            pilot.HoldAttitude(0, 0);
        else
            Land(pilot, level.MissionReferencePoint!);

        if (pilot.Controls.PutOutFires() && TendEngines(pilot) && TryJammedLeg(pilot))
            pilot.MindSystems();
    }

    void Land(TestPilot pilot, Transform marker)
    {
        var runway = new Runway(marker);
        letdown ??= new Letdown(pilot);
        glide ??= new Glide(pilot, pilot.Aircraft.CoefficienteAerodinamica);
        bool gliding = pilot.IsFlying && Glide.IsNeeded(pilot.Aircraft);
        pilot.WorksGear = pilot.WorksFlaps = !gliding;
        pilot.Landing.AimPoint = pilot.Aircraft.damageManager.brake.isCurrentyDamaged ? EarliestTouchdown : 0;
        pilot.Landing.SpeedMargin = pilot.CanBrake ? 1 : -UnbrakedShortfall * pilot.Aircraft.StallSpeed;
        if (!letdown.Fly(runway, gliding ? glide : null))
        {
            pilot.Land(marker);
            if (gliding)
                glide.Fly(pilot.Landing.WayToGo(runway));
            else if (!pilot.IsFlying)
                RollOut(pilot, runway);
        }
    }

    static void RollOut(TestPilot pilot, in Runway runway)
    {
        // Reverse on the left side alone pulls harder than a failed turn can steer, so it is used in bursts.
        bool veeringLeft = runway.Right(pilot.Position + 3 * pilot.GroundVelocity) < -4;
        if (pilot.Aircraft.damageManager.turn.isCurrentyDamaged && pilot.Aircraft.powerResult.powerBalance < 0 && veeringLeft)
            pilot.Controls.Throttle = 0;

        // Reverse alone stops an aircraft in the length of a long runway at best.
        if (pilot.Aircraft.damageManager.brake.isCurrentyDamaged)
            pilot.ScrubNoseWheel();
    }

    /// <summary>One try is enough: it always frees the leg of a fast jet, which lands too fast to rest on a wing, and never another's.</summary>
    bool TryJammedLeg(TestPilot pilot)
    {
        Aircraft aircraft = pilot.Aircraft;
        triedLeg |= aircraft.LandingGearState == eGearState.UNLOCK;
        if (triedLeg || !aircraft.damageManager.gear.isCurrentyDamaged || aircraft.LandingGearState != eGearState.DOWN || aircraft.Altitude < 45)
            return true;

        if (pilot.Controls.ShowPanel(Controls.FlightPanel))
            pilot.Controls.Tap($"KeyGear{aircraft.damageManager.gearInvolved}");

        return false;
    }

    /// <summary>In the air every engine is wanted. On the ground, one side's engines pull harder than a failed turn can steer against.</summary>
    bool TendEngines(TestPilot pilot)
    {
        if (pilot.IsFlying)
            return pilot.Controls.ShareFuel() && pilot.Controls.StartEngines();

        DamagesManager failures = pilot.Aircraft.damageManager;
        bool pulledAside = failures.turn.isCurrentyDamaged && MathF.Abs(pilot.Aircraft.powerResult.powerBalance) > 0.4f;
        stoppingEngines |= pulledAside && !failures.brake.isCurrentyDamaged;
        return !stoppingEngines || pilot.Controls.StopEngines();
    }
}
