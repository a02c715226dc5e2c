namespace Sorvani.Pilot;

// Taking off, taxiing and stopping, and keeping clear of the ground ahead.
public sealed partial class TestPilot
{
    /// <summary>Reverse is stowed below this speed, while the brakes can still hold the last of the thrust.</summary>
    const float ReverseStowSpeed = 12;

    const float GearUpHeight = 25;

    float groundAhead, nextLookAhead;

    /// <summary>The speed of rotation, as a multiple of the stall speed.</summary>
    public float RotateAt { get; set; } = 1.1f;

    /// <summary>The wheel brakes work, or an engine can be reversed.</summary>
    public bool CanBrake => !Aircraft.damageManager.brake.isCurrentyDamaged
        || (!Aircraft.damageManager.inversor.isCurrentyDamaged && EngineHealth > 0);

    /// <summary>Takes off along a runway and climbs straight ahead. True once it is this high above it.</summary>
    public bool TakeOff(Transform marker, float climbTo = 300) => TakeOff(new Runway(marker), climbTo);

    public bool TakeOff(in Runway runway, float climbTo = 300)
    {
        float height = Position.Y - runway.Marker.Y;
        float tailwind = MathF.Max(0, Vector3.Dot(Aircraft.wind, runway.Forward));
        if (IsFlying)
        {
            HoldHeading(runway.Heading, maxBank: Scalar.Clamp(height - 8, 2, MaxBank));

            // A tailwind begins ten metres up and takes the lift away: the speed for it is gathered underneath.
            if (tailwind > 2 && height < 11 && Speed < SlowestFlight * Aircraft.StallSpeed + tailwind)
                HoldHeight(runway.Marker.Y + 8);
            else
                HoldVerticalSpeed(Speed);

            KeepFlapsForSpeed();
            if (WorksGear && height > GearUpHeight)
                Controls.Gear(down: false);
        }
        else
        {
            RollAlong(runway);
            if (WorksFlaps)
                Controls.Flaps(3);

            bool fastEnough = Aircraft.Velocita > RotateAt * Aircraft.StallSpeed + MathF.Min(tailwind, 0.12f * Aircraft.StallSpeed);
            Controls.Pitch = fastEnough && (tailwind < 5 || Pitch < 1) ? -1 : 0;
        }

        Controls.Throttle = MaxThrottle;
        return IsFlying && height > climbTo;
    }

    /// <summary>Steers onto a runway's centre line and along it.</summary>
    public void RollAlong(in Runway runway)
    {
        float lookAhead = 25 + 2.5f * Speed;
        Steer(runway.Heading - MathF.Atan(runway.Right(Position) / lookAhead) * Scalar.ToDegrees);
    }

    /// <summary>Turns the nose wheel for a heading.</summary>
    public void Steer(float heading)
    {
        const float Understeer = 0.014f;
        Aircraft aircraft = Aircraft;
        float speed = MathF.Max(aircraft.Velocita, 2);
        float wanted = Scalar.Clamp(1.3f * Scalar.DeltaAngle(Heading, heading), -30, 30);
        float present = aircraft.RigidBody.AngularVelocity.Y * Scalar.ToDegrees;
        float wheelbase = aircraft.wheelFrontPosition.Z - aircraft.wheelBackPosition.Z;
        float angle = (wanted + 1.5f * (wanted - present) * Scalar.Clamp01(speed / 30)) * (wheelbase / speed + speed * Understeer);
        float travel = 65 * aircraft.steeringCurve.At(speed / 100) + 5;
        float enginePull = 0.25f * aircraft.powerResult.powerBalance * (aircraft.inversori > 0 ? 1 : -1);
        float stick = Scalar.Clamp(angle, -55, 55) / travel - enginePull;
        Controls.Roll = RollStick(stick);
    }

    /// <summary>Brakes and reverse, with the steering left to the caller. True once the aircraft stands.</summary>
    public bool Stop()
    {
        bool brakesWork = !Aircraft.damageManager.brake.isCurrentyDamaged && Aircraft.FattorePotenzaFreni > 1
            && !Aircraft.damageManager.IceCondition;
        bool reverseWorks = !Aircraft.damageManager.inversor.isCurrentyDamaged;
        Controls.Throttle = reverseWorks && Aircraft.Velocita > (brakesWork ? ReverseStowSpeed : 0.3f) ? -1 : 0;
        Controls.Brake = true;
        return Speed < 0.05f;
    }

    /// <summary>
    /// The last way to slow down: throws the nose wheel from lock to lock, for longer to the side that has just been steered to.
    /// </summary>
    public void ScrubNoseWheel()
    {
        const int FramesPerSwing = 20;
        float sweep = (Clock.Frame % FramesPerSwing + 0.5f) / FramesPerSwing * 2 - 1;
        float share = Aircraft.damageManager.turn.isCurrentyDamaged ? Aircraft.turnDamageFactor : 1;
        float steered = Controls.Roll * (Controls.Roll > 0 ? share : 1);
        Controls.Roll = steered > (share - 1 + sweep * (1 + share)) / 2 ? 1 : -1;
    }

    /// <summary>Rolls toward a point at a speed, and stops on it if asked to. True once it is there.</summary>
    public bool Taxi(Vector3 point, float speed, bool stopThere = false)
    {
        Vector3 way = (point - Position).WithY(0);
        bool there = way.Length() < 3 || (way.Length() < 20 && Vector3.Dot(way, Aircraft.Transform.Forward) < 0);
        Steer(there ? Heading : Bearing(way));
        if (there && stopThere)
            return Stop();

        HoldGroundSpeed(stopThere ? MathF.Min(speed, 1 + MathF.Sqrt(way.Length())) : speed);
        return there;
    }

    /// <summary>The brakes bite only at idle, so power and brakes take turns.</summary>
    public void HoldGroundSpeed(float speed)
    {
        float thrust = 0.5f * (speed - Speed) + Drag + Aircraft.RigidBody.Drag * Speed + 0.1f;
        Controls.Brake = Speed > speed + 1;
        Controls.Throttle = Controls.Brake ? 0 : Scalar.Clamp(0.8f * thrust / MathF.Max(FullThrust, 0.01f), 0, MathF.Min(MaxThrottle, 0.5f));
    }

    /// <summary>The height from which the ground of the next half minute can be cleared.</summary>
    public float SafeHeight()
    {
        const float Interval = 0.5f, SecondsApart = 2, ClimbPerSecond = 8;
        if (TerrainClearance <= 0)
            return float.MinValue;

        if (Clock.Time >= nextLookAhead)
        {
            (groundAhead, nextLookAhead) = (0, Clock.Time + Interval);
            for (float ahead = 0; ahead <= 30; ahead += SecondsApart)
            {
                Vector3 above = (Position + GroundVelocity * ahead).WithY(10_000);
                if (Physics.Raycast(above, Vector3.Down, out RayHit ground, 12_000, Layers.GroundMask))
                    groundAhead = MathF.Max(groundAhead, ground.Point.Y - ClimbPerSecond * MathF.Max(0, ahead - 10));
            }
        }

        return groundAhead + TerrainClearance;
    }
}
