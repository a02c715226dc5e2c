namespace Sorvani.Pilot;

/// <summary>
/// The flying skills. Each is called once a frame for as long as it is wanted, and may be dropped or taken up at any time.
/// The pilot reads any state, and acts only through <see cref="Controls"/>. Angles are degrees: here pitch is positive nose up
/// and bank is positive right wing down. Heights are the scene's y.
/// </summary>
public sealed partial class TestPilot
{
    /// <summary>The share of an attitude error that is corrected in a second.</summary>
    const float AttitudeGain = 7;

    const float HeadingGain = 0.7f;
    const float HeightGain = 0.7f;
    const float SpeedGain = 0.6f;

    /// <summary>Multiples of the stall speed: the slowest with lift to spare, and the slowest that a climb may bring.</summary>
    const float SlowestFlight = 1.24f, SlowestClimb = 1.28f;

    bool airbrakeOut;

    float leastSpeed;
    int leastSpeedFrame;
    Aircraft? leastSpeedAircraft;

    public TestPilot() => Landing = new Landing(this);

    public Controls Controls { get; } = new();

    public Landing Landing { get; }

    public float MaxThrottle { get; set; } = 1;

    /// <summary>The aircraft turns fastest at 45 degrees.</summary>
    public float MaxBank { get; set; } = 45;

    public float MaxClimb { get; set; } = 20;

    public float MaxDive { get; set; } = 25;

    /// <summary>When false, the skills leave that lever to the plan.</summary>
    public bool WorksGear { get; set; } = true;

    public bool WorksFlaps { get; set; } = true;

    /// <summary>Metres that <see cref="Cruise"/> and the circuit keep over the ground ahead; 0 flies where it is told.</summary>
    public float TerrainClearance { get; set; } = 150;

    public Aircraft Aircraft => Level.ActiveLevel!.ActiveAircraft;

    public Vector3 Position { get; private set; }

    public float Heading { get; private set; }

    public float Pitch { get; private set; }

    public float Bank { get; private set; }

    /// <summary>The body's own speed. Unlike the indicated one, it does not jump when the wind dies near the ground.</summary>
    public float Speed { get; private set; }

    /// <summary>What the wind and the microbursts add to the body's velocity.</summary>
    public Vector3 Drift { get; private set; }

    public Vector3 GroundVelocity => Aircraft.RigidBody.Velocity + Drift;

    public bool IsFlying => Aircraft.Stato == eAereoState.INVOLO && Speed > 20;

    /// <summary>The share of full thrust that the engines can still give.</summary>
    public float EngineHealth { get; private set; }

    /// <summary>The tightest turn at the present speed, against the rudder if that is jammed.</summary>
    public float TurnRadius => Speed / ((TurnRateAt(MaxBank) - JammedYawRate) * Scalar.ToRadians);

    /// <summary>The slowest body speed with full lift, whether the wind holds or drops.</summary>
    /// <remarks>Worked out once a frame for an aircraft, as the approach asks for it many times in each.</remarks>
    public float LeastSpeed
    {
        get
        {
            Aircraft aircraft = Aircraft;
            if (leastSpeedFrame != Clock.Frame || leastSpeedAircraft != aircraft)
            {
                leastSpeed = SlowestFlight * aircraft.StallSpeed + MathF.Max(0, Vector3.Dot(aircraft.windCurrent, aircraft.Transform.Forward));
                (leastSpeedFrame, leastSpeedAircraft) = (Clock.Frame, aircraft);
            }
            return leastSpeed;
        }
    }

    internal float Drag => Aircraft.Resistenza / Aircraft.RigidBody.Mass;

    internal float FullThrust => 0.8f * Aircraft.MaxPower * EngineHealth / Aircraft.RigidBody.Mass;

    public static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;

    /// <summary>Reads the aircraft; called before the frame's skills.</summary>
    public void Observe()
    {
        Aircraft aircraft = Aircraft;
        Vector3 angles = aircraft.Transform.Angles;
        (Position, Heading) = (aircraft.Transform.Position, angles.Y);
        (Pitch, Bank) = (Scalar.DeltaAngle(angles.X, 0), Scalar.DeltaAngle(angles.Z, 0));
        Speed = aircraft.RigidBody.Velocity.Length();
        Drift = IsFlying && !aircraft.Stallo ? aircraft.AirMotion : Vector3.Zero;
        EngineHealth = 0;
        foreach (Engine engine in aircraft.goEngineManager.engines)
            EngineHealth += engine.state == EngineState.Started ? engine.efficency / aircraft.goEngineManager.engines.Length : 0;
    }

    public void HoldAttitude(float pitch, float bank)
    {
        HoldPitch(pitch);
        HoldBank(bank);
    }

    public void HoldPitch(float pitch)
    {
        // In a bank the rudder lowers or lifts the nose, and the stick has less say in it.
        float fromRudder = -RudderYawRate * Scalar.SinDegrees(Bank);
        float rate = (AttitudeGain * (pitch - Pitch) - fromRudder) / MathF.Max(Scalar.CosDegrees(Bank), 0.3f);
        Controls.Pitch = Stick(-rate / (100 * Aircraft.SpeedFactorV * Aircraft.ControlResponse), Aircraft.deltaY);
    }

    public void HoldBank(float bank)
    {
        float roll = AttitudeGain * Scalar.DeltaAngle(Bank, bank) / (200 * Aircraft.SpeedFactorH * Aircraft.ControlResponse);
        roll += (Aircraft.AsmOn && !Aircraft.damageManager.asm.isCurrentyDamaged ? 0.025f : 0.075f) * Aircraft.powerResult.powerBalance;
        Controls.Roll = RollStick(roll);
    }

    public void HoldHeading(float heading) => HoldHeading(heading, MaxBank);

    /// <summary><paramref name="turnRate"/> is how fast the wanted heading itself moves, in degrees a second.</summary>
    public void HoldHeading(float heading, float maxBank, float turnRate = 0)
    {
        float error = Scalar.DeltaAngle(Heading, heading);
        float closing = HeadingGain * error;
        if (Aircraft.damageManager.turn.isCurrentyDamaged)
        {
            // The roll to the right is slow, so a turn is kept to what it can still be ended from.
            float rollRate = 200 * Aircraft.SpeedFactorH * Aircraft.ControlResponse * Aircraft.turnDamageFactor;
            float endable = MathF.Sqrt(TurnRateAt(1) * rollRate * MathF.Abs(error) * 0.6f);
            closing = Scalar.Clamp(0.7f * closing, -endable, 1.5f * endable);
        }

        float rate = closing + turnRate - RudderYawRate * Scalar.CosDegrees(Bank);
        float bank = MathF.Asin(Scalar.Clamp(rate / TurnRateAt(45), -1, 1)) / 2 * Scalar.ToDegrees;
        HoldBank(Scalar.Clamp(bank, -maxBank, maxBank));
    }

    /// <summary>Holds a direction over the ground, turning into the wind as needed.</summary>
    public void HoldTrack(float track)
    {
        float across = Vector3.Dot(Drift, Vector3.AtBearing(track + 90));
        HoldHeading(track - MathF.Asin(Scalar.Clamp(across / MathF.Max(Speed, 30), -0.7f, 0.7f)) * Scalar.ToDegrees);
    }

    /// <summary>Climbs or sinks at a rate in m/s, as far as the speed allows. A stall is recovered first.</summary>
    public void HoldVerticalSpeed(float rate)
    {
        if (Aircraft.Stallo)
        {
            HoldPitch(-30);
            return;
        }

        float speed = MathF.Max(Speed, 30);
        float lag = Clock.Step / Scalar.Clamp(Aircraft.LowPassFilterFactorTarget * Aircraft.FattoreInerzialeVelocita, 0.02f, 1);
        rate = Scalar.Clamp(rate - Drift.Y, -speed * Scalar.SinDegrees(MaxDive), speed * SteepestClimb());
        float lead = Scalar.Clamp(3 * lag * (rate - Aircraft.RigidBody.Velocity.Y), -4, 4);
        float nose = rate + lead - (Aircraft.Portanza - Physics.Gravity) * lag;
        HoldPitch(MathF.Asin(Scalar.Clamp(nose / speed, -0.98f, 0.98f)) * Scalar.ToDegrees);
    }

    /// <summary><paramref name="rate"/> is how fast the wanted height itself moves.</summary>
    public void HoldHeight(float height, float rate = 0)
    {
        // Large errors are closed no faster than the nose can be brought level again.
        float error = height - Position.Y;
        float roundOut = 0.35f * Speed * 100 * Aircraft.SpeedFactorV * Aircraft.ControlResponse * Scalar.ToRadians;
        float closing = MathF.Min(HeightGain * MathF.Abs(error), MathF.Sqrt(roundOut * MathF.Abs(error)));
        HoldVerticalSpeed(rate + MathF.CopySign(closing, error));
    }

    /// <summary>Holds a body speed with the throttle, and with the airbrake when idle is not enough.</summary>
    public void HoldSpeed(float speed)
    {
        float slope = Scalar.SinDegrees(Pitch);
        float thrust = SpeedGain * (speed - Speed) + Drag + slope * MathF.Abs(slope) * Physics.Gravity;
        airbrakeOut = Speed > speed + (airbrakeOut ? 1 : 4) && !Aircraft.Stallo;
        Controls.Brake = airbrakeOut;
        float power = Aircraft.Stallo ? 1 : thrust / MathF.Max(FullThrust, 0.01f);
        Controls.Throttle = airbrakeOut ? 0 : Scalar.Clamp(power, 0, MaxThrottle);
    }

    public void Cruise(float heading, float height, float speed)
    {
        HoldHeading(heading);
        HoldHeight(MathF.Max(height, SafeHeight()));
        HoldSpeed(MathF.Max(speed, LeastSpeed));
        KeepFlapsForSpeed();
    }

    /// <summary>Flies straight at a point, to pass through it.</summary>
    public void FlyTo(Vector3 point, float speed)
    {
        Vector3 way = point - Position;
        HoldTrack(Bearing(way));
        HoldVerticalSpeed(way.Y / MathF.Max(way.XZ.Length(), 20) * GroundVelocity.XZ.Length());
        HoldSpeed(MathF.Max(speed, LeastSpeed));
        KeepFlapsForSpeed();
    }

    /// <summary>Joins the line through two points and flies along it.</summary>
    public void FollowLine(Vector3 from, Vector3 to, float speed)
    {
        float course = Bearing(to - from);
        float gradient = (to.Y - from.Y) / MathF.Max((to - from).XZ.Length(), 1);
        Vector3 along = Vector3.AtBearing(course);
        HoldTrack(course + InterceptAngle(Vector3.Dot(Position - from, Vector3.AtBearing(course + 90))));
        HoldHeight(from.Y + gradient * Vector3.Dot(Position - from, along), gradient * Vector3.Dot(GroundVelocity, along));
        HoldSpeed(MathF.Max(speed, LeastSpeed));
        KeepFlapsForSpeed();
    }

    /// <summary>Flies a circuit if one is needed, then the approach, and lands and stops. True once the aircraft stands.</summary>
    public bool Land(Transform marker) => Landing.Fly(new Runway(marker));

    /// <summary>Deals with a fire or dead controls, and else shows the flying panel. True when nothing needs a hand.</summary>
    public bool MindSystems() => Controls.PutOutFires() && Controls.KeepControlsPowered() && Controls.ShowPanel(Controls.FlyPanel);

    /// <summary>The angle at which to close on a line from this far to its right: as steep as can still be turned out of.</summary>
    internal float InterceptAngle(float offset)
    {
        float blown = 1 + Drift.Length() / MathF.Max(Speed, 30);
        float radius = 1.4f * TurnRadius * blown * blown * (Aircraft.damageManager.turn.isCurrentyDamaged ? 1.7f : 1);
        float gain = Aircraft.damageManager.turn.isCurrentyDamaged ? 0.12f : 0.19f;
        float turningOut = MathF.Acos(MathF.Max(0, 1 - MathF.Abs(offset) / radius));
        return -MathF.CopySign(MathF.Min(turningOut, gain * MathF.Abs(offset) / MathF.Max(Speed, 30)), offset) * Scalar.ToDegrees;
    }

    /// <summary>Flaps for the speed: out when it nears the stall, in when there is plenty.</summary>
    internal void KeepFlapsForSpeed()
    {
        if (WorksFlaps && Speed > 1.5f * Aircraft.StallSpeed)
            Controls.Flaps(0);
        else if (WorksFlaps && Speed < LeastSpeed - 1)
            Controls.Flaps(4);
    }

    float RudderYawRate => 20 * Aircraft.RudderValue * Aircraft.RudderSensitivity;

    float JammedYawRate =>
        Aircraft.damageManager.rudder.isCurrentyDamaged ? MathF.Min(0.6f * MathF.Abs(RudderYawRate), TurnRateAt(MaxBank) / 2) : 0;

    float TurnRateAt(float bank) => 18 * Aircraft.ControlResponse * Scalar.SinDegrees(2 * MathF.Min(bank, 45));

    float RollStick(float effect) =>
        Stick(effect > 0 && Aircraft.damageManager.turn.isCurrentyDamaged ? effect / Aircraft.turnDamageFactor : effect, Aircraft.deltaX);

    /// <summary>The stick for a wanted effect, against the gust and with what the controls have left.</summary>
    float Stick(float effect, float gust) => Scalar.Clamp(effect * (Aircraft.damageManager.control.isCurrentyDamaged ? 10 : 1) - gust, -1, 1);

    /// <summary>
    /// The sine of the steepest climb that does not bleed the speed away. It asks for a descent only where there is room for one.
    /// </summary>
    float SteepestClimb()
    {
        float least = LeastSpeed + (SlowestClimb - SlowestFlight) * Aircraft.StallSpeed;
        float spare = (FullThrust * MaxThrottle - Drag + 0.3f * (Speed - least)) / Physics.Gravity;
        float floor = Aircraft.Altitude > 200 ? -0.25f : EngineHealth > 0 ? 0.06f : 0;
        return Scalar.Clamp(MathF.CopySign(MathF.Sqrt(MathF.Abs(spare)), spare), floor, Scalar.SinDegrees(MaxClimb));
    }
}
