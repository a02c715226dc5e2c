namespace Sorvani.Pilot;

/// <summary>Brings the aircraft from anywhere to a stop on a runway: downwind if there is no room ahead, final, flare, roll-out.</summary>
public sealed class Landing(TestPilot pilot)
{
    /// <summary>The wind dies down below this height of the aircraft's origin, over about a second.</summary>
    const float WindShadow = 10;

    /// <summary>Seconds in which the flare takes the sink down by the factor e.</summary>
    const float FlareTime = 1.5f;

    /// <summary>Seconds before the touchdown from which the approach should be on its line, slope and speed.</summary>
    const float SettledTime = 14;

    /// <summary>-1 or 1 on the downwind leg to the left or right of the runway; 0 on the way in.</summary>
    int downwindSide;
    bool configured;

    /// <summary>Where to touch down, in metres past the marker.</summary>
    public float AimPoint { get; set; }

    /// <summary>Metres to the right of the centre line to touch down at.</summary>
    public float AimOffset { get; set; }

    /// <summary>The speed until it is time to slow down. The gear will not come out at 150 or more.</summary>
    public float CruiseSpeed { get; set; } = 130;

    /// <summary>m/s on top of the least speed on the final.</summary>
    public float SpeedMargin { get; set; } = 1;

    /// <summary>Degrees of the final approach.</summary>
    public float Slope { get; set; } = 5;

    /// <summary>m/s of sink at the touchdown.</summary>
    public float TouchdownSink { get; set; } = 1.2f;

    /// <summary>The side for a circuit: -1 left, 1 right, 0 whichever the aircraft is on or has the lower ground.</summary>
    public int CircuitSide { get; set; }

    public bool IsOnFinal => downwindSide == 0;

    Aircraft Aircraft => pilot.Aircraft;

    bool IsGliding => pilot.EngineHealth * pilot.MaxThrottle < 0.05f;

    internal bool HasAirbrake => !Aircraft.damageManager.airBrake.isCurrentyDamaged;

    float FinalSpeed => pilot.LeastSpeed + SpeedMargin;

    /// <summary>Enough for full lift with the wind from any side.</summary>
    float TurningSpeed => 1.35f * Aircraft.StallSpeed + Aircraft.wind.Length();

    /// <summary>Metres that the wind can carry the aircraft during half a turn. A jammed rudder gives it more of a hold.</summary>
    internal float WindAllowance => 25 * Aircraft.wind.Length() * (Aircraft.damageManager.rudder.isCurrentyDamaged ? 2.5f : 1);

    internal float SettledDistance => SettledTime * FinalSpeed;

    /// <summary>The steepest descent, as a gradient, on which the speed can still be brought down.</summary>
    float SteepestDescent => MathF.Tan(MathF.Min(pilot.MaxDive - 3, HasAirbrake ? 90 : 11) * Scalar.ToRadians);

    /// <summary>The share of its speed that the aircraft loses over a metre at idle, with gear and flaps out.</summary>
    internal float DirtyDrag => 0.2f / Aircraft.RigidBody.Mass
        * (Aircraft.CoefficienteAerodinamica * (Aircraft.Flaps < 5 ? 1.5f : 1) + Aircraft.CoefficienteAerodinamicaCarrello);

    /// <summary>The same with the airbrake out too, and the flaps as they are.</summary>
    internal float FullDrag => 0.2f / Aircraft.RigidBody.Mass * (Aircraft.CoefficienteAerodinamica + Aircraft.CoefficienteAerodinamicaCarrello
        + (HasAirbrake ? Aircraft.CoefficienteAerodinamicoFreni / 2 : 0));

    /// <summary>Metres to the touchdown. Far to the side, the way to the runway is longer than the distance along it.</summary>
    internal float WayToGo(in Runway runway)
    {
        float before = AimPoint - runway.Along(pilot.Position);
        float toSettled = new Vector2(before - SettledDistance, runway.Right(pilot.Position) - AimOffset).Length();
        return before > SettledDistance || toSettled > 3 * SettledDistance ? SettledDistance + toSettled : before;
    }

    internal bool Fly(in Runway runway)
    {
        if (!pilot.IsFlying)
        {
            (downwindSide, configured) = (0, false);
            pilot.RollAlong(runway);
            return pilot.Stop();
        }

        var place = new Place(AimPoint - runway.Along(pilot.Position), runway.Right(pilot.Position) - AimOffset, WheelHeight(runway));
        ChooseLeg(runway, place);
        if (IsOnFinal)
            FlyFinal(runway, place);
        else
            FlyDownwind(runway, place);

        return false;
    }

    /// <summary>The height of the lowest wheel over the runway.</summary>
    float WheelHeight(in Runway runway)
    {
        float noseDown = MathF.Max(0, -Scalar.SinDegrees(MathF.Max(pilot.Pitch, -1.5f))) * Aircraft.wheelFrontPosition.Z;
        return pilot.Position.Y - runway.Marker.Y - Aircraft.HeightFromTerrainAtStart - noseDown;
    }

    void ChooseLeg(in Runway runway, in Place place)
    {
        if (!IsOnFinal)
        {
            float room = SettledDistance + MathF.Max(0.8f * pilot.TurnRadius, place.Height / SteepestDescent - 2 * pilot.TurnRadius);
            room += WindAllowance + (Aircraft.damageManager.turn.isCurrentyDamaged ? 1.5f * SettledDistance : 0);
            downwindSide = place.Before > room ? 0 : downwindSide;
            return;
        }

        if (MustGoAround(runway, place))
        {
            downwindSide = CircuitSide != 0 ? CircuitSide : MathF.Abs(place.Right) > 500 ? MathF.Sign(place.Right) : LowerSide(runway);
            configured = false;
        }
    }

    bool MustGoAround(in Runway runway, in Place place)
    {
        float offHeading = MathF.Abs(Scalar.DeltaAngle(pilot.Heading, runway.Heading));
        bool tooHigh = place.Height > 25 + MathF.Max(0, place.Before) * SteepestDescent * 1.25f + MathF.Abs(place.Right) / 2;
        if (place.Before > SettledDistance)
            return tooHigh;

        if (IsGliding)
            return place.Height > 300 && (tooHigh || offHeading > 90);

        bool offLine = MathF.Abs(place.Right - WindOffset(runway, place).Offset) > 14 + MathF.Max(0, place.Before) * 0.3f;
        bool gearIsLate = Aircraft.LandingGearState != eGearState.DOWN && place.Height < 12 && pilot.WorksGear;
        return tooHigh || offLine || offHeading > 45 || place.Before < -600 || gearIsLate;
    }

    /// <summary>The side on which the ground under a circuit is lower.</summary>
    static int LowerSide(in Runway runway)
    {
        Span<float> highest = stackalloc float[2];
        for (int along = -4000; along <= 6000; along += 500)
        {
            for (int right = -3000; right <= 3000; right += 400)
            {
                Vector3 above = (runway.Marker + runway.Forward * along + runway.Side * right).WithY(10_000);
                if (Physics.Raycast(above, Vector3.Down, out RayHit ground, 12_000, Layers.GroundMask))
                    highest[right < 0 ? 0 : 1] = MathF.Max(highest[right < 0 ? 0 : 1], ground.Point.Y);
            }
        }

        return highest[1] < highest[0] - 50 ? 1 : -1;
    }

    void FlyDownwind(in Runway runway, in Place place)
    {
        float width = 2.3f * pilot.TurnRadius + WindAllowance;
        float offset = downwindSide * place.Right - width;
        float track = runway.Heading + 180 - downwindSide * pilot.InterceptAngle(MathF.Min(offset, 0));

        // From along the runway the turn is made to the circuit's side, whichever way is shorter.
        float turn = Scalar.DeltaAngle(pilot.Heading, track);
        bool climbingOut = place.Height < 60;
        if (climbingOut)
            pilot.HoldHeading(pilot.Heading, maxBank: 3);
        else
            pilot.HoldTrack(MathF.Abs(turn) > 120 && offset < -width / 2 ? pilot.Heading + 90 * downwindSide : track);

        float height = MathF.Max(300, Gradient * (place.Before + 2 * width));
        pilot.HoldHeight(MathF.Max(runway.Marker.Y + MathF.Min(height, MathF.Max(place.Height, 400)), pilot.SafeHeight()));
        pilot.HoldSpeed(place.Before < -2000 || place.Height > 1000 || IsGliding ? MathF.Max(CruiseSpeed, TurningSpeed) : TurningSpeed);
        pilot.KeepFlapsForSpeed();
    }

    float Gradient => MathF.Tan(Slope * Scalar.ToRadians);

    void FlyFinal(in Runway runway, in Place place)
    {
        float toGo = WayToGo(runway);
        LineUp(runway, place);
        Descend(runway, place, toGo);
        SlowDown(runway, place, toGo);
    }

    void LineUp(in Runway runway, in Place place)
    {
        (float offset, float rate) = WindOffset(runway, place);
        float error = place.Right - offset;
        float angle = pilot.InterceptAngle(error);

        // From far out there is no need to cut across more steeply than it takes to meet the line in good time.
        float spare = MathF.Max(0, place.Before - SettledDistance - 2 * pilot.TurnRadius);
        float shortcut = MathF.Atan2(MathF.Abs(error), spare) * Scalar.ToDegrees;
        angle = Scalar.Clamp(angle, -MathF.Max(30, shortcut), MathF.Max(30, shortcut));
        float across = rate * Scalar.CosDegrees(angle) - Vector3.Dot(pilot.Drift, Vector3.AtBearing(runway.Heading + angle + 90));
        float heading = runway.Heading + angle + MathF.Asin(Scalar.Clamp(across / pilot.Speed, -0.7f, 0.7f)) * Scalar.ToDegrees;
        if (MathF.Abs(Scalar.DeltaAngle(pilot.Heading, heading)) > 150)
            heading = pilot.Heading + 90 * MathF.Sign(Scalar.DeltaAngle(pilot.Heading, runway.Heading + 180 + 90 * Scalar.Sign(place.Right)));

        pilot.HoldHeading(heading, Scalar.Clamp(4 + 1.5f * place.Height, 4, pilot.MaxBank));
    }

    /// <summary>
    /// Where to be beside the centre line, and how fast that moves. The wind stops just over the runway, too late to take out a crab:
    /// so the final is flown upwind of the line, and over its last seconds the nose is straightened and the wind carries the aircraft across.
    /// </summary>
    (float Offset, float Rate) WindOffset(in Runway runway, in Place place)
    {
        const float Straight = 2, Straightening = 8, TurnLag = 2;
        float left = Vector3.Dot(Aircraft.wind, runway.Side) / 10;
        float dying = Vector3.Dot(pilot.Drift, runway.Side) - left;
        if (Aircraft.Altitude <= WindShadow)
            return (-dying, dying);

        float groundSpeed = MathF.Max(Vector3.Dot(pilot.GroundVelocity, runway.Forward), 40);
        float shadowAt = DistanceAt(WindShadow - Aircraft.HeightFromTerrainAtStart, groundSpeed);
        float toShadow = (place.Before - shadowAt) / groundSpeed + Aircraft.AltitudeUpdateInterval / 2;
        float crabShare = Scalar.Clamp01((toShadow - TurnLag - Straight) / Straightening);
        float seconds = Scalar.Clamp(toShadow, 0, Straight + Straightening);
        float crabbed = MathF.Max(0, seconds - Straight);
        return (-dying * (1 + seconds - crabbed * crabbed / (2 * Straightening)), dying * (1 - crabShare));
    }

    /// <summary>The distance from the touchdown at which the flare begins.</summary>
    float FlareLength(float groundSpeed) => groundSpeed * FlareTime * MathF.Log(MathF.Max(1, Gradient * groundSpeed / TouchdownSink));

    /// <summary>The height and the sink rate of the approach at a distance before the touchdown.</summary>
    (float Height, float Sink) Profile(float distance, float groundSpeed)
    {
        float inFlare = MathF.Min(distance, FlareLength(groundSpeed));
        float sink = TouchdownSink * MathF.Exp(MathF.Max(inFlare, 0) / (groundSpeed * FlareTime));
        return ((sink - TouchdownSink) * FlareTime + (distance - MathF.Max(inFlare, 0)) * sink / groundSpeed, sink);
    }

    float DistanceAt(float height, float groundSpeed)
    {
        float flare = FlareLength(groundSpeed);
        float flareHeight = Profile(flare, groundSpeed).Height;
        return height > flareHeight
            ? flare + (height - flareHeight) / Gradient
            : groundSpeed * FlareTime * MathF.Log(1 + height / (TouchdownSink * FlareTime));
    }

    void Descend(in Runway runway, in Place place, float toGo)
    {
        const float Anticipation = 0.35f;
        float groundSpeed = MathF.Max(pilot.GroundVelocity.XZ.Length(), 40);
        float above = place.Height - Profile(toGo, groundSpeed).Height;
        float sink = Profile(toGo - Anticipation * groundSpeed, groundSpeed).Sink;
        if (toGo > SettledDistance)
        {
            // Spare height is shared out over the way to where the approach must be settled. Below the slope, it is waited for.
            float seconds = MathF.Max((toGo - 1.3f * SettledDistance) / groundSpeed, 3);
            sink = above > 0 ? sink + above / seconds * 1.2f : MathF.Max(IsGliding ? 0 : -5, sink + above / 4);
            sink = place.Height > 250 ? MathF.Max(sink, 0) : sink;
            bool offCentreLine = MathF.Abs(place.Right) > 300 || toGo > 4000;
            pilot.HoldVerticalSpeed(offCentreLine ? MathF.Max(-sink, 0.3f * (pilot.SafeHeight() - pilot.Position.Y)) : -sink);
            return;
        }

        // However far off the profile, the ground is never met harder than the flare allows.
        float hardest = 1.5f * TouchdownSink + 0.3f + MathF.Max(place.Height, 0) / FlareTime;
        pilot.HoldVerticalSpeed(-MathF.Min(sink + 0.7f * above, hardest));
    }

    void SlowDown(in Runway runway, in Place place, float toGo)
    {
        float braking = DirtyDrag + (HasAirbrake ? 0.08f * Aircraft.CoefficienteAerodinamicoFreni / Aircraft.RigidBody.Mass : 0);
        float steepness = place.Height / MathF.Max(toGo, 1);
        float scheduled = FinalSpeed * MathF.Exp(MathF.Min(2, 0.7f * braking * MathF.Max(0, toGo - SettledDistance)));
        float coasting = FinalSpeed * MathF.Exp(MathF.Min(2, DirtyDrag * MathF.Max(0, toGo - 200)));
        configured |= toGo < 1.4f * SettledDistance
            || (IsGliding ? pilot.Speed > coasting : pilot.Speed > 0.9f * scheduled || steepness > 0.18f);
        if (configured)
        {
            if (pilot.WorksGear)
                pilot.Controls.Gear(down: true);

            if (pilot.WorksFlaps)
                pilot.Controls.Flaps(4);
        }
        else
        {
            pilot.KeepFlapsForSpeed();
        }

        bool gearToCome = configured && Aircraft.LandingGearState == eGearState.UP;
        float wanted = IsGliding ? MathF.Max(coasting, scheduled) : MathF.Min(scheduled, MathF.Max(CruiseSpeed, FinalSpeed));
        if (!IsGliding && MathF.Abs(Scalar.DeltaAngle(pilot.Heading, runway.Heading)) > 80 && MathF.Abs(place.Right) < 4 * pilot.TurnRadius)
            wanted = MathF.Min(wanted, TurningSpeed);

        pilot.HoldSpeed(gearToCome ? MathF.Min(wanted, 143) : wanted);
        pilot.Controls.Brake &= place.Height > WindShadow || pilot.Speed > wanted + 15;
        if (place.Height < 1.5f)
            pilot.Controls.Throttle = 0;
    }

    /// <summary>Metres before the aim point, to the right of it, and of the wheels above it.</summary>
    readonly record struct Place(float Before, float Right, float Height);
}
