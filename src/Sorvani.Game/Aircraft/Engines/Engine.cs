namespace Sorvani.Aircrafts;

/// <summary>One engine: its start sequence, rotation, temperature, wear and fire. It is updated every frame.</summary>
public partial class Engine : ReplayObject
{
    /// <summary>Oil pressure above this wears the engine.</summary>
    public const float maxPSI = 0.6f;

    /// <summary>Releasing the starter below this pressure is too early.</summary>
    const float StartPSI = 0.54f;

    const float limitTemp = 700;
    const float timeForFailStarter = 5;
    const float BlastTorque = 5_000_000;

    // What each state leaves of a quantity: off, started, broken, on fire.
    static readonly float[] EngineStateMultiplier = [0, 1, 0, 0];
    static readonly float[] EnginePSIMultiplier = [1, 1, 0, 0];
    static readonly float[] EngineMinRotationMultiplier = [0, 1, 0, 0];
    static readonly float[] EngineBaseTempMultiplier = [0, 1, 0, 1];
    static readonly float[] EngineInefficientTempMultiplier = [0, 1.4f, 0, 3.3f];

    public Transform fan = null!;
    public Vector3 axis = Vector3.Forward;

    /// <summary>The engine's side: -1 left, 1 right, 0 on the centre line.</summary>
    public float balanceFactor;

    public int engineIndex;

    /// <summary>The rotation that full power adds to idle.</summary>
    public float maxRPM = 5000;

    public float minRPM = 1500;

    /// <summary>The jolt of a fire or a puff, as an angular impulse about the roll axis.</summary>
    public float explosionForce = 5_000_000;

    public float normalTemp = 300;

    /// <summary>Seconds from a fire to the explosion.</summary>
    public float timeForExplosion = 20;

    /// <summary>The turbine sound follows the rotation from the first turn, not only once the engine runs.</summary>
    public bool NoiseOnEngineStart = true;

    /// <summary>The starter's spin-up from rest, rpm a second, and its growth with the rotation.</summary>
    public float starterRotationAccelleration = 1000, starterDifficolty = 1;

    /// <summary>How fast the temperature follows its target, by state.</summary>
    public float[] EngineTempVelocity = [0.1f, 0.6f, 0.1f, 0.2f];

    public EnginesManager engineManager = null!;
    public FuelManager fuelManager = null!;
    public float requestPower;
    public float currentRotation;
    public float currentTemp;

    /// <summary>Health: 1 intact, 0 broken.</summary>
    public float efficency = 1;

    protected float randomCompressionAngle;

    EngineState _state;
    bool _engineSwitch;
    bool _starterRunning;
    bool _antiFire;
    EngineStartFailure _lastEngineStartFailure;
    float starterRunningTime;
    float timeLimitFromFire;

    public enum EngineStartFailure
    {
        None,

        /// <summary>The starter was released before the engine had spun up.</summary>
        ToFast,

        /// <summary>The starter was held too long.</summary>
        ToLate,
    }

    public enum EngineDisplayState
    {
        Off,
        Starting,
        Started,
        Broken,
        EmptyFuel,
    }

    public EngineState CurrentEngineState => _state;

    public EngineState state
    {
        get => _state;
        set
        {
            _state = value;
            StateChanged(value, value);
        }
    }

    public EngineStartFailure LastEngineStartFailure => _lastEngineStartFailure;

    public float Efficency => efficency;

    public bool EngineSwitch
    {
        get => _engineSwitch;
        set
        {
            _lastEngineStartFailure = EngineStartFailure.None;
            _engineSwitch = value;
            if (!value && _state == EngineState.Started)
            {
                state = EngineState.Off;
                AlignSmokeEffectState();
            }
        }
    }

    public bool StarterRunnig
    {
        get => _starterRunning;
        set
        {
            if (value == _starterRunning)
                return;

            _starterRunning = value;
            if (value)
                PressStarter();
            else
                ReleaseStarter();
        }
    }

    /// <summary>The fire bottle. Discharging it ends a fire, and the engine with it.</summary>
    public bool AntiFire
    {
        get => _antiFire;
        set
        {
            Happen(BottleEvent, -0.25f);
            EmitBottlePuff();
            if (!value)
                return;

            _antiFire = true;
            state = EngineState.Broken;
            fireParticles.Stop();
            AlignSmokeEffectState();
        }
    }

    public EngineDisplayState engineDisplayState => !_engineSwitch ? EngineDisplayState.Off : _state switch
    {
        EngineState.Off => isFuelEmpty() ? Blinking(EngineDisplayState.EmptyFuel) : EngineDisplayState.Starting,
        EngineState.Started => isFuelEmpty() ? EngineDisplayState.Off : EngineDisplayState.Started,
        _ => Blinking(EngineDisplayState.Broken),
    };

    static Aircraft? ActiveAircraft => Level.ActiveLevel?.ActiveAircraft.Live();

    bool Running => _state == EngineState.Started;

    bool Cranking => _state == EngineState.Off && _engineSwitch && _starterRunning;

    float TargetRotation => requestPower * ByState(EngineStateMultiplier) * maxRPM + minRPM * ByState(EngineMinRotationMultiplier);

    float TargetTemp => normalTemp * (ByState(EngineBaseTempMultiplier) + ByState(EngineInefficientTempMultiplier) * (1 - efficency));

    protected override void OnFrame()
    {
        if (Master.Paused || Master.Replay)
            return;

        float dt = Clock.DeltaTime;
        float pressure = getCurrentPSI();
        currentTemp = Scalar.Lerp(currentTemp, TargetTemp, dt * ByState(EngineTempVelocity));
        currentRotation = Cranking ? Crank(dt) : Scalar.Lerp(currentRotation, TargetRotation, dt);
        RenderRotation(currentRotation, _state);
        if (Running)
            Wear(pressure, dt);
        else if (_state == EngineState.Fired && Clock.Time > timeLimitFromFire)
            Explode();
    }

    public void initFromState(EngineState _state)
    {
        state = _state;
        _engineSwitch |= Running;
        currentTemp = TargetTemp;
        currentRotation = TargetRotation;
        randomCompressionAngle = Dice.Range(0, MathF.Tau);
    }

    public void FireEngine() => FireEngine(1);

    public void FireEngine(float force)
    {
        Happen(FireEvent, force);
        ShowFire();
        state = EngineState.Fired;
        efficency = 0;
        timeLimitFromFire = Clock.Time + timeForExplosion;
    }

    public void BrokeEngine(float amount)
    {
        efficency = Scalar.Clamp01(efficency - amount);
        if (efficency == 0)
            state = EngineState.Broken;

        AlignSmokeEffectState();
    }

    public void SmokePuff()
    {
        Happen(PuffEvent, -0.5f);
        EmitSmokePuff();
    }

    public void RepairEngine()
    {
        _lastEngineStartFailure = EngineStartFailure.None;
        state = EngineState.Off;
        Stop();
        requestPower = currentRotation = currentTemp = 0;
        efficency = 1;
    }

    public float getCurrentPSI() => ByState(EnginePSIMultiplier)
        * (maxPSI * Scalar.Clamp01(currentRotation / maxRPM) + 0.4f * (1 - efficency) * ByState(EngineStateMultiplier));

    public float getCurrenOil() => efficency;

    public float getCurrentTempFactor() => currentTemp / 875;

    public float getTempScale() => 192.5f;

    public bool isFuelEmpty() =>
        (balanceFactor == -1 && fuelManager.leftQuantity == 0) || (balanceFactor == 1 && fuelManager.rightQuantity == 0);

    /// <summary>The power delivered, 0 to 1. An engine that finds its tank empty stops here.</summary>
    public float getResultPower()
    {
        if (Running && isFuelEmpty())
            state = EngineState.Off;

        return requestPower * efficency * ByState(EngineStateMultiplier);
    }

    public virtual void StateChanged(EngineState _state, EngineState value) => ActiveAircraft?.UpdateBurn();

    public virtual void NotifyEngineStartBegan()
    {
    }

    public virtual void NotifyEngineStartEnd()
    {
    }

    public override string ToString() =>
        $"[Engine: LastEngineStartFailure={LastEngineStartFailure}, CurrentEngineState={_state}, AntiFire={_antiFire}, " +
        $"EngineSwitch={_engineSwitch}, StarterRunnig={_starterRunning}, Efficency={efficency}, engineDisplayState={engineDisplayState}]";

    static EngineDisplayState Blinking(EngineDisplayState shown) => Clock.Time % 1 > 0.5f ? shown : EngineDisplayState.Off;

    float ByState(float[] table) => table[(int)_state];

    void PressStarter()
    {
        starterRunningTime = 0;
        _lastEngineStartFailure = EngineStartFailure.None;
        if (_engineSwitch)
            NotifyEngineStartBegan();
    }

    void ReleaseStarter()
    {
        NotifyEngineStartEnd();
        if (_state is not (EngineState.Off or EngineState.Started) || !_engineSwitch || starterRunningTime >= timeForFailStarter)
            return;

        if (getCurrentPSI() < StartPSI)
        {
            _lastEngineStartFailure = EngineStartFailure.ToFast;
            return;
        }

        state = EngineState.Started;
        AlignSmokeEffectState();
    }

    /// <summary>The rotation under the starter: it winds up, and stutters once the starter has been held too long.</summary>
    float Crank(float dt)
    {
        starterRunningTime += dt;
        if (starterRunningTime <= timeForFailStarter)
            return Scalar.Clamp(currentRotation + dt * (starterRotationAccelleration + currentRotation * starterDifficolty), 0, maxRPM);

        _lastEngineStartFailure = EngineStartFailure.ToLate;
        return Scalar.Lerp(currentRotation, maxRPM * (starterRunningTime % 0.55f) * 0.75f, 4 * dt);
    }

    void Wear(float pressure, float dt)
    {
        if (pressure > maxPSI)
            efficency = Scalar.Lerp(efficency, 0, (pressure - maxPSI) * dt * 0.4f);

        if (currentTemp > limitTemp)
            FireEngine();
    }

    void Explode()
    {
        Enabled = false;

        // A fire that outlasts a crash must not throw the wreck a second time.
        if (ActiveAircraft is { Stato: not eAereoState.ESPLOSO } aircraft)
        {
            Jolt(BlastTorque);
            aircraft.Collisione(AircraftBase.EngineCrash);
        }
    }

    void Happen(string replayEvent, float jolt)
    {
        LastEventOccuredForReplay = replayEvent;
        Jolt(explosionForce * jolt);
    }

    void Jolt(float impulse) => ActiveAircraft?.RigidBody.AddRelativeTorque(Vector3.Forward * impulse * balanceFactor, ForceMode.Impulse);
}
