namespace Sorvani.Pilot;

/// <summary>A landing from wherever a challenge has left the aircraft: far above the airport, flying away from it, or on the final.</summary>
sealed class Arrival
{
    // In metres.
    const float GreatHeight = 6000, RoomToTurn = 6000;

    /// <summary>The gear comes out below this speed, and is sure to be locked that many seconds later.</summary>
    const float GearAirspeed = 147, GearSeconds = 11;

    Plunge? plunge;
    bool? swooping;

    /// <summary>The speed at the touchdown of a hurried landing; by default a heavy aircraft, slow to shed speed in the air, keeps more.</summary>
    public float? TouchdownSpeed { get; set; }

    public void Land(TestPilot pilot, Transform marker)
    {
        var runway = new Runway(marker);
        bool high = pilot.Position.Y - runway.Marker.Y > GreatHeight;
        swooping ??= high && MathF.Abs(runway.Right(pilot.Position)) > 1000;
        if (swooping == true)
            swooping = Swoop(pilot, runway);
        else if (high || plunge != null)
            (plunge ??= new Plunge(pilot) { FinalLength = 1500, FinalHeight = 130 }).Land(marker);
        else
            pilot.Land(marker);
    }

    /// <summary>Lands against the clock: at full power for as long as possible, and firmly.</summary>
    public void Hurry(TestPilot pilot, Transform marker, float aim = -120, float cruiseSpeed = 190)
    {
        Landing landing = pilot.Landing;
        (landing.AimPoint, landing.CruiseSpeed, landing.TouchdownSink) = (aim, cruiseSpeed, 2.5f);
        landing.SpeedMargin = 0.2f * pilot.Aircraft.StallSpeed;

        var runway = new Runway(marker);
        float before = aim - runway.Along(pilot.Position);
        bool linedUp = MathF.Abs(runway.Right(pilot.Position)) < 30 + 0.3f * before
            && MathF.Abs(Scalar.DeltaAngle(pilot.Heading, runway.Heading)) < MathF.Max(25, before / 100)
            && pilot.Position.Y - runway.Marker.Y < 20 + 0.16f * before;
        bool dashing = linedUp && pilot.IsFlying && landing.IsOnFinal && pilot.EngineHealth > 0;
        pilot.WorksGear = pilot.WorksFlaps = !dashing;
        Land(pilot, marker);
        if (dashing)
            Dash(pilot, before);
        else if (before > RoomToTurn && MathF.Abs(runway.Right(pilot.Position)) < before / 3)
            TurnBack(pilot, runway);
    }

    /// <summary>From high up and far to the side, a dive at the base leg. False when it is over.</summary>
    static bool Swoop(TestPilot pilot, in Runway runway)
    {
        float side = MathF.Sign(runway.Right(pilot.Position));
        Vector3 baseLeg = runway.Marker - runway.Forward * 2600 + runway.Side * (1100 * side) + Vector3.Up * 300;
        float above = pilot.Position.Y - baseLeg.Y;
        pilot.MaxDive = 55;
        pilot.FlyTo(baseLeg, speed: above > 2700 ? 300 : 140);
        pilot.Controls.Gear(down: true);
        return above > 500;
    }

    /// <summary>Flying away along the final, turns left at full power: the faster, the quicker the turn.</summary>
    static void TurnBack(TestPilot pilot, in Runway runway)
    {
        if (MathF.Abs(Scalar.DeltaAngle(pilot.Heading, TestPilot.Bearing(runway.Marker - pilot.Position))) < 30)
            return;

        pilot.HoldBank(-pilot.MaxBank);
        (pilot.Controls.Throttle, pilot.Controls.Brake) = (pilot.MaxThrottle, false);
    }

    /// <summary>Keeps the highest speed from which all the drag there is will do for the gear and for the touchdown.</summary>
    void Dash(TestPilot pilot, float toGo)
    {
        Aircraft aircraft = pilot.Aircraft;
        (float perCoefficient, float fuel) = (0.2f / aircraft.RigidBody.Mass, aircraft.fuelManager.getTankRatio());
        float airbrake = aircraft.damageManager.airBrake.isCurrentyDamaged ? 0 : aircraft.CoefficienteAerodinamicoFreni;
        float braking = 0.92f * perCoefficient * (aircraft.CoefficienteAerodinamica + airbrake * (1 - 0.5f * fuel));
        float touchdown = MathF.Min(TouchdownSpeed ?? (1.5f + 0.35f * fuel) * aircraft.StallSpeed, aircraft.MaxLandingSpeed - 10);
        float tailwind = Vector3.Dot(pilot.Drift, aircraft.Transform.Forward);
        float gearSpeed = GearAirspeed + MathF.Min(tailwind, 0), gearAt = GearSeconds * (gearSpeed + tailwind);
        float allowed = touchdown * MathF.Exp(MathF.Min(2, braking * MathF.Max(0, toGo - 100)));
        if (aircraft.LandingGearState == eGearState.UP)
            allowed = MathF.Min(allowed, gearSpeed * MathF.Exp(MathF.Min(2, braking * MathF.Max(0, toGo - gearAt - 150))));

        bool slowing = pilot.Speed > allowed - 6;
        if (toGo < gearAt + 150 || (slowing && airbrake == 0))
            pilot.Controls.Gear(down: true);

        pilot.Controls.Flaps(slowing || toGo < 2 * gearAt ? 4 : 0);
        pilot.Controls.Brake = pilot.Speed > allowed - 2;
        pilot.Controls.Throttle = slowing || toGo < 300 || pilot.Speed > aircraft.warningSpeed ? 0 : pilot.MaxThrottle;
    }
}
