namespace Sorvani.Pilot;

/// <summary>Works the gear, the flaps and the airbrake of an approach without engines, so that the speed lasts just to the runway.</summary>
sealed class Glide(TestPilot pilot, float cleanCoefficient)
{
    /// <summary>Seconds before the touchdown at which the gear must come out, whatever it costs.</summary>
    const float GearSeconds = 13;

    /// <summary>The share of its speed that the aircraft loses over a metre, gear out and flaps in unless jammed.</summary>
    public float Drag => 0.2f / Aircraft.RigidBody.Mass * (Aircraft.CoefficienteAerodinamicaCarrello
        + (Aircraft.damageManager.flaps.isCurrentyDamaged ? Aircraft.CoefficienteAerodinamica : cleanCoefficient));

    Aircraft Aircraft => pilot.Aircraft;

    /// <summary>No engine is sound and has a tank that will last.</summary>
    public static bool IsNeeded(Aircraft aircraft)
    {
        foreach (Engine engine in aircraft.goEngineManager.engines)
        {
            Damage leak = engine.balanceFactor < 0 ? aircraft.damageManager.leftTank : aircraft.damageManager.rightTank;
            if (engine.state is EngineState.Started or EngineState.Off && !engine.isFuelEmpty() && !leak.isCurrentyDamaged)
                return false;
        }

        return true;
    }

    public bool HasSpeedToSpare(float speed, float toGo) => speed > SpeedFor(toGo);

    /// <summary>Overrides what the landing has asked of the throttle and the airbrake.</summary>
    public void Fly(float toGo)
    {
        float spare = pilot.Speed - SpeedFor(toGo);
        Controls controls = pilot.Controls;
        if (spare > 0 || toGo < GearSeconds * pilot.GroundVelocity.Length())
            controls.Gear(down: true);
        else if (spare < -8 && toGo > 2.5f * GearSeconds * pilot.Speed)
            controls.Gear(down: false);

        if (spare > 2 || pilot.Speed < pilot.LeastSpeed - 1)
            controls.Flaps(4);
        else if (spare < -2 && pilot.Speed > 1.45f * Aircraft.StallSpeed)
            controls.Flaps(0);

        bool gearIsHeldUp = Aircraft.LandingGearState == eGearState.UP && spare > 0;
        controls.Brake = Aircraft.Altitude > 15 && (spare > 8 || gearIsHeldUp);
        controls.Throttle = spare < 0 && Aircraft.Altitude > 15 ? 1 : 0;
    }

    float SpeedFor(float toGo) => (pilot.LeastSpeed + 4) * MathF.Exp(Drag * MathF.Max(0, toGo));
}
