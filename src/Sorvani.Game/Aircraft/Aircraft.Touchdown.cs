namespace Sorvani.Aircrafts;

// What a wheel's contact with a surface does to the wheel and to the aircraft's state.
public partial class Aircraft
{
    /// <summary>A first contact faster than this, in m/s, smokes.</summary>
    const float SkidSpeed = 30;

    /// <summary>Scraping faster than this, in m/s, tears a skid point.</summary>
    const float TearingSpeed = 63;

    const float TearingDamage = 1000;

    /// <summary>The share of the landing speed limit that a desert strip allows.</summary>
    const float DesertRunwayShare = 0.95f;

    enum SurfaceKind
    {
        Smooth,
        Rough,
        Water,
    }

    /// <summary>Called by a wheel for every physics step in which it touches something.</summary>
    public void Atterraggio(Collider collider, Wheel wheel, RayHit wheelHit)
    {
        if (Stato == eAereoState.ESPLOSO)
            return;

        string name = collider.Object.Name;
        (SurfaceKind kind, float drag, float speedLimit) = SurfaceNamed(name == "runway" ? name : AircraftOver?.Object.Name ?? name);
        NoteContact(collider);
        if (Velocita > speedLimit / 2)
            wheel.terrianBrake = drag * (Velocita - speedLimit / 2);

        float sink = MathF.Abs(Velocity.Y);
        wheel.addBrokenFactor(Scalar.Clamp(10 * (sink + Velocita - speedLimit), 0, 100000) + (sink > MaxVerticalLandingSpeed ? 10000 : 0));
        bool smokes = wheel.touchCount == 0 && kind == SurfaceKind.Smooth && Velocita > SkidSpeed;
        if (wheel.simulateFuseSkid)
            Scrape(wheel, kind, smokes);
        else if (smokes)
            wheel.Skid(Velocita / 15);
        else if (kind != SurfaceKind.Smooth)
            wheel.OnTerrain(Velocita);

        touchedWater = kind == SurfaceKind.Water;
        if (touchedWater)
            DigIntoWater(wheel);

        wheel.touchCount++;
        if (wheel.healt < 0)
        {
            NoteWheelLoss(sink, speedLimit);
            goAudioCrash.Play();
            wheel.Broke();
        }
    }

    /// <summary>The first wheel of a mishap to give way tells why: too hard a touchdown, ground that no wheel can take, or too much speed.</summary>
    void NoteWheelLoss(float sink, float speedLimit)
    {
        if (Clock.Time - wheelLossTime < WheelLossBlamedFor)
            return;

        wheelLossTime = Clock.Time;
        const float FeetPerMinute = 60 / StateManager.meterToFeetDivision;
        bool rolling = Stato != eAereoState.ATTERRAGGIO;
        bool onARunway = speedLimit >= DesertRunwayShare * MaxLandingSpeed;
        wheelLoss = (sink > MaxVerticalLandingSpeed, onARunway) switch
        {
            (true, _) => Told("crash_reason_hard", sink * FeetPerMinute),
            (_, false) => Told(rolling ? "crash_reason_left_runway" : "crash_reason_off_runway", Knots(Velocita)),
            _ => Told("crash_reason_too_fast", Knots(Velocita)),
        };
    }

    /// <summary>A negative speed limit breaks any wheel, even at rest.</summary>
    (SurfaceKind Kind, float Drag, float SpeedLimit) SurfaceNamed(string name) => name switch
    {
        "runway" or "over_runway" => (SurfaceKind.Smooth, 0, MaxLandingSpeed),
        "over_desert_runway" => (SurfaceKind.Rough, 0, DesertRunwayShare * MaxLandingSpeed),
        "over_stradaext" or "streettaxi" => (SurfaceKind.Smooth, 5, MaxTaxiSpeed),
        "over_street" or "street" or "over_stradahangar" or "stradahangar" => (SurfaceKind.Rough, 5, 50),
        Ocean => (SurfaceKind.Water, 300, -10000),
        _ => (SurfaceKind.Rough, 30, -5000),
    };

    void NoteContact(Collider touched)
    {
        if (Stato != eAereoState.INVOLO)
        {
            wheelTouches++;
            // Until the next step has checked the gear, a further contact, of a skid as much as of a wheel, leaves the touchdown to it.
            if (Stato != eAereoState.ATTERRAGGIO)
                Stato = Velocita < 2 ? eAereoState.ATTERRATOBASE : eAereoState.ATERRA;
            return;
        }

        wheelTouches = 0;
        Transform? owner = AircraftOver?.Transform.Parent ?? touched.Transform.Parent;
        AtterratoIn = owner?.Object.GetInParents<TargetTag>()?.Name ?? "";
        Log.Info($"Atterrato in:{AtterratoIn}");
        Stato = eAereoState.ATTERRAGGIO;
    }

    void Scrape(Wheel skid, SurfaceKind kind, bool smokes)
    {
        fattoreAerodinamicoRuntimeTerra = fattoreAerodinamicoTerra * 1.5f * (Velocita < 4 ? (4 - Velocita) * 5 : 1);
        skid.OnTerrain(Velocita * 5);
        if (smokes)
        {
            fuseSkidding = true;
            skid.Skid(0.1f);
        }
        else if (1000 - 20 * (Velocita - 3) < Dice.Range(1, 1000))
        {
            skid.SkidParticle(0.1f);
            if (kind != SurfaceKind.Smooth)
                skid.addBrokenFactor(TearingDamage);
        }

        if (Velocita > TearingSpeed)
            skid.addBrokenFactor(TearingDamage);
    }

    void DigIntoWater(Wheel wheel)
    {
        RigidBody.AddTorque(Transform.Right * 100000 * Velocita, ForceMode.Impulse);
        goSplash.Transform.Position = wheel.Transform.Position;
    }
}
