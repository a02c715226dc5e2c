namespace Sorvani.Aircrafts;

// In flight: the stick turns the aircraft directly, its velocity is steered after the nose, and lift balances gravity at flying speed.
public partial class Aircraft
{
    /// <summary>Below this height a slow aircraft sinks instead of stalling.</summary>
    const float LowestStall = 20;

    /// <summary>Below this speed it stalls at any height.</summary>
    const float LeastFlyingSpeed = 20;

    const float ShortestStall = 5;

    /// <summary>The wind in the scene's axes, and the smoothed wind that the aircraft feels.</summary>
    public Vector3 wind, windCurrent;

    public float MicroBurstForce = 500000;

    /// <summary>Scales the K71's drag while it glides, and while it brakes on the runway.</summary>
    public float m_FattoreRallentamento = 1;

    /// <summary>How firmly the air holds the aircraft: 0 at the stall, 0.1 in stable flight.</summary>
    public float LowPassFilterFactorTarget = 0.1f;

    float LowPassFilterFactor = 0.1f;
    Quaternion lowPassValueq = Quaternion.Identity;
    Vector3 lowPassValue;

    /// <summary>The device's tilt, and the attitude that it asks for.</summary>
    Vector3 IphoneAccFiltered, TempRot;

    Vector3 windTo;

    /// <summary>The stick's wander without the stability system.</summary>
    float rumoreH, rumoreV, targetRumoreH, targetRumoreV;

    /// <summary>The microburst's sink rate.</summary>
    float currentWeatherEffect;

    /// <summary>Which way a stall spins: 1 or -1.</summary>
    int versoDelloStallo = 1;

    /// <summary>The scale of all control rates at the present speed.</summary>
    public float ControlResponse => SensibilitaBase * (1 - SensibilitaProporzionaleVelocita
        + LowPassFilterFactorTarget * SensibilitaProporzionaleVelocita * (0.6f + 0.4f * Master.Sensitivity));

    /// <summary>How fast the wind and a microburst carried the aircraft in its last step of flight.</summary>
    public Vector3 AirMotion { get; private set; }

    bool IsStabilised => AsmOn && !damageManager.asm.isCurrentyDamaged;

    public virtual void UpdateVolo()
    {
        float dt = Clock.DeltaTime;
        fuelManager.Defuel(DefuelLeft, DefuelRight);
        float stability = (Velocita - StallSpeed) / (StableFlight - StallSpeed);
        LowPassFilterFactorTarget = Velocita < StallSpeed ? 0 : Scalar.Clamp(0.1f * stability * stability, 0.0025f, 0.1f);
        WanderControls(dt);
        if (Master.GameState == eGameState.PLAYING && !ControlsDisabled)
            Steer(dt);

        ShowWingTrails(MathF.Abs(AsseV) > 0.6f || MathF.Abs(AsseH) > 0.6f);
        if (Stallo)
            Fall(dt);
        else
            Fly(dt);
    }

    public void ResetStartEulerAngles()
    {
        lowPassValueq = Transform.Rotation;
        TempRot.Y = Transform.Angles.Y;
    }

    /// <summary>Lets tilt control take over gently from the present attitude.</summary>
    public void SmoothIn()
    {
        LowPassFilterFactor = 0.001f;
        ResetStartEulerAngles();
    }

    public Vector3 LowPassFilter(Vector3 sample)
    {
        LowPassFilterFactor = Scalar.Lerp(LowPassFilterFactor, LowPassFilterFactorTarget, Clock.DeltaTime);
        return lowPassValue = Vector3.Blend(lowPassValue, sample, LowPassFilterFactor * Clock.DeltaTime * 40);
    }

    public Quaternion LowPassFilterq(Quaternion sample)
    {
        float wanted = Scalar.Clamp(LowPassFilterFactorTarget * 4, 0.01f, 0.1f);
        LowPassFilterFactor = Scalar.MoveToward(LowPassFilterFactor, wanted, Clock.DeltaTime / 10);
        return lowPassValueq = Quaternion.Blend(lowPassValueq, sample, LowPassFilterFactor * SpeedFactorH * Clock.DeltaTime * 15);
    }

    void WanderControls(float dt)
    {
        targetRumoreH = IsStabilised ? 0 : Wander(targetRumoreH);
        targetRumoreV = IsStabilised ? 0 : Wander(targetRumoreV);
        rumoreH = Scalar.Lerp(rumoreH, targetRumoreH, 0.5f * dt);
        rumoreV = Scalar.Lerp(rumoreV, targetRumoreV, 0.5f * dt);

        static float Wander(float from) => Scalar.Clamp(from + Dice.Range(-0.1f, 0.1f), -0.3f, 0.3f);
    }

    void Steer(float dt)
    {
        float bankTurn = -0.6f * MathF.Sin(2 * float.DegreesToRadians(Transform.Angles.Z));
        if (Master.InputKeyboard || Master.SimulationMode || AutoPilot.hasControl)
            SteerByRates(bankTurn, dt);
        else
            SteerByTilt(bankTurn, dt);
    }

    void SteerByRates(float bankTurn, float dt)
    {
        float response = ControlResponse * dt;
        float engineRoll = (IsStabilised ? 0.025f : 0.075f) * powerResult.powerBalance;
        Quaternion roll = Quaternion.Around(Transform.Forward, -200 * response * SpeedFactorH * (AsseH + rumoreH - engineRoll));
        Quaternion pitch = Quaternion.Around(Transform.Right, 100 * response * SpeedFactorV * (AsseV + rumoreV));
        Quaternion rudder = Quaternion.Around(Transform.Up, 20 * dt * RudderValue * RudderSensitivity);
        Quaternion turn = Quaternion.Around(Vector3.Up, 30 * response * bankTurn);
        Transform.Rotation = Quaternion.Normalize(roll * pitch * rudder * turn * Transform.Rotation);
    }

    void SteerByTilt(float bankTurn, float dt)
    {
        ReadTilt();
        float pull = IphoneAccFiltered.X * MathF.Abs(IphoneAccFiltered.Z) / 90 / (bankTurn > 0 ? -5 : 5);
        TempRot.Y += (30 * ControlResponse * (bankTurn + 2 * RudderValue * RudderSensitivity) + pull) * dt;
        Transform.Rotation = LowPassFilterq(Quaternion.FromAngles(TempRot));
        Transform.Angles = Transform.Angles with { Y = TempRot.Y };
    }

    void Fly(float dt)
    {
        RelaxBodyDrag(0, 1, dt);
        float power = powerResult.powerFactor * ThrustAtAltitude(fadeHeight: AltTang < 6000 ? 2000 : 6000);
        Portanza = Lift() - PerditaPortanzaFreni * AirBrake;
        Resistenza = Velocita > 0.1f ? 10000 / Velocita + DragCoefficient() * Velocita * Velocita * DragShare : 0;
        Accelerazione = NetThrust(power) / RigidBody.Mass + SlopeAcceleration();
        DriftWithWind(dt);
        RigidBody.AddRelativeForce(Vector3.Forward * Accelerazione, ForceMode.Acceleration);
        FollowNose(LowPassFilterFactorTarget * FattoreInerzialeVelocita);
        SinkInMicroburst(dt);
        if (power == 0)
            Portanza = MathF.Max(Portanza, 0);

        RigidBody.AddForce(Vector3.Up * Portanza, ForceMode.Acceleration);
        Velocita = MathF.Abs(Vector3.Dot(RigidBody.Velocity - windCurrent, Transform.Forward));
        if ((Velocita < StallThreshold && Altitude > LowestStall) || Velocita < LeastFlyingSpeed)
            EnterStall();

        if (stalloTime > 0)
            ShakeOffStall(dt);
    }

    void Fall(float dt)
    {
        RelaxBodyDrag(0.05f, 2, dt);
        Velocita = MathF.Max(0, Vector3.Dot(RigidBody.Velocity, Transform.Forward));
        if (Velocita > 1.08f * StallSpeed && stalloTime > ShortestStall)
        {
            SmoothIn();
            Stallo = false;
            goAudioAlarm.Stop();
            return;
        }

        stalloTime += dt;
        LowPassFilterFactor = 0.02f;
        Portanza = 0;
        Accelerazione = MaxPower * powerResult.powerFactor * ThrustAtAltitude(fadeHeight: 6000) / RigidBody.Mass;
        RigidBody.AddRelativeForce(Vector3.Forward * Accelerazione, ForceMode.Acceleration);
        FollowNose(LowPassFilterFactorTarget * 0.01f);
        DropNose(dt * Scalar.Clamp01(stalloTime * 0.01f), 0.25f, Scalar.Clamp01((stalloTime - 0.5f) * 0.02f));
    }

    void EnterStall()
    {
        RigidBody.Drag = 0.05f;
        stalloTime = 0;
        Stallo = true;
        versoDelloStallo = Dice.Range(0, 1000) < 500 ? -1 : 1;
    }

    /// <summary>After a recovery the nose stays heavy, the longer the longer the stall was.</summary>
    void ShakeOffStall(float dt)
    {
        DropNose(dt * Scalar.Clamp01(stalloTime * 0.025f), 0.0125f, Scalar.Clamp01(stalloTime * 0.002f));
        stalloTime -= 1.5f * dt;
    }

    void DropNose(float share, float fullSpin, float spinDepth)
    {
        Transform.Rotation = Quaternion.BlendLinear(Transform.Rotation, Quaternion.Looking(Vector3.Down, Transform.Right), share);
        RigidBody.AddRelativeTorque(Vector3.Up * fullSpin * versoDelloStallo * spinDepth * spinDepth, ForceMode.Acceleration);
    }

    void RelaxBodyDrag(float linear, float angular, float dt)
    {
        RigidBody.Drag = Scalar.Lerp(RigidBody.Drag, linear, dt);
        RigidBody.AngularDrag = Scalar.Lerp(RigidBody.AngularDrag, angular, dt);
    }

    void FollowNose(float share) =>
        RigidBody.Velocity = Vector3.Blend(RigidBody.Velocity, Transform.Forward * RigidBody.Velocity.Length(), share);

    /// <summary>Lift as an upward acceleration in m/s², full from a margin above the stall speed.</summary>
    float Lift()
    {
        float full = BasePortanzaVolo + CoefficientePortanzaFlap;
        return LiftBand >= 1 ? full : LiftBand * full * (1 - Uprightness * InfluenzaAngoloNellaPortanzaVolo);
    }

    /// <summary>0 at the stall speed, 1 where lift is full.</summary>
    float LiftBand => (Velocita - StallSpeed) / (StallSpeed * FattorePortanzaProporzionale);

    /// <summary>cos(pitch) x cos(bank).</summary>
    float Uprightness => Transform.Up.Y;

    /// <summary>The drag's force, past its low-speed part, is this share of its coefficient times the speed squared.</summary>
    public const float DragShare = 0.2f;

    /// <summary>Full tanks halve what the spoilers and the reversers add.</summary>
    float DragCoefficient()
    {
        float spoilers = AirBrake * (Velocita < 1.2f * StallSpeed ? 0.5f : 1);
        float braking = CoefficienteAerodinamicoFreni * (inversori * 0.25f + spoilers) * (1 - 0.5f * fuelManager.getTankRatio());
        return CoefficienteAerodinamica + braking + (LandingGearState == eGearState.DOWN ? CoefficienteAerodinamicaCarrello : 0);
    }

    float ThrustAtAltitude(float fadeHeight) => Altitude < AltTang ? 0.8f + 0.2f * Altitude / AltTang : 1 - (Altitude - AltTang) / fadeHeight;

    float NetThrust(float power)
    {
        bool fastGlider = power <= 0.001f && Velocita > 149 && goModel.Name == AircraftsData.K71;
        return fastGlider ? -m_FattoreRallentamento * Resistenza : power * MaxPower - Resistenza;
    }

    /// <summary>A dive adds speed and a climb takes it, by the square of the slope.</summary>
    float SlopeAcceleration() => -Transform.Forward.Y * MathF.Abs(Transform.Forward.Y) * Physics.Gravity;

    /// <summary>The wind dies down close to the ground, and the rudder holds against it or gives in to it.</summary>
    void DriftWithWind(float dt)
    {
        windTo = Altitude <= 10 ? wind / 10 : wind;
        windCurrent = Vector3.Blend(windCurrent, windTo, dt);
        Vector3 slip = Transform.Right.Along(windCurrent) * windTo.Length() * 1.05f;
        AirMotion = windCurrent + slip * RudderValue;
        Transform.Position += AirMotion * dt;
    }

    void SinkInMicroburst(float dt)
    {
        float sink = 0;
        float risk = weatherManager.targetRisk;
        if (risk > 0 && Transform.Position.Y < Master.currentPlayBox!.weather.CloudsBase)
        {
            bool burst = risk * 1000 > Dice.Range(0, 1000);
            sink = MicroBurstForce * dt * (burst ? risk * Dice.Range(0f, 1f) : Dice.Range(-0.4f, 0.3f));
            currentWeatherEffect = Scalar.Lerp(currentWeatherEffect, sink, burst ? 0.05f : 0);
        }

        currentWeatherEffect = Scalar.Lerp(currentWeatherEffect, sink, dt);
        if (currentWeatherEffect <= 0)
            return;

        AirMotion += Vector3.Down * currentWeatherEffect;
        Transform.Position += Vector3.Down * currentWeatherEffect * dt;
    }
}
