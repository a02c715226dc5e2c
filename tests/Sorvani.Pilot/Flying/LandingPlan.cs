namespace Sorvani.Pilot;

/// <summary>Lands on the play's runway, from any height and with whatever has failed.</summary>
public sealed class LandingPlan : IFlightPlan
{
    /// <summary>Metres past the marker: just inside the threshold, for a roll-out that needs the whole runway.</summary>
    const float EarliestTouchdown = -170;

    /// <summary>Seconds after which a fast land's failures have struck. Flaps or an airbrake that are out by then may jam there.</summary>
    const float FailuresKnown = 5.5f;

    Letdown? letdown;
    Glide? glide;
    bool stoppingEngines;

    public void Fly(TestPilot pilot)
    {
        Level level = Level.ActiveLevel!;
        if (Master.currentPlayBox!.fastland is { DamageLevel: > 0 } && level.LevelTime < FailuresKnown)
            pilot.HoldAttitude(0, 0);
        else
            Land(pilot, level.MissionReferencePoint!);

        if (pilot.Controls.PutOutFires() && TendEngines(pilot))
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
        if (!letdown.Fly(runway, gliding ? glide : null))
        {
            pilot.Land(marker);
            if (gliding)
                glide.Fly(pilot.Landing.WayToGo(runway));
            else if (!pilot.IsFlying && !pilot.CanBrake)
                pilot.ScrubNoseWheel();
        }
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
