/*
 * Runs the player's aircraft, one physics step at a time. While the game is playing, Play takes
 * the controls, runs the systems, probes the altitude and then calls the one handler that fits
 * Stato. The systems come before the handler because it reads powerResult, which RunEngines fills
 * for that step. Whatever the game state, except in the intro, TrackMotion closes the step: it
 * derives Velocity and Accel from the distance to lastPosition, so code that moves the aircraft by
 * hand has to move lastPosition too.
 */
namespace Sorvani.Aircrafts;

/// <summary>
/// The player's aircraft. One physics step reads the stick, runs the systems and then flies or rolls it.
/// Positive pitch is nose down and positive bank is left wing down.
/// </summary>
public partial class Aircraft : AircraftBase
{
    /// <summary>
    /// The shift binds tighter than the or: the water layer's number becomes a single bit, which is
    /// then joined to the terrain mask.
    /// </summary>
    const int GroundAndWater = Layers.TerrainMask | 1 << Layers.Water;
    const float AltitudeProbeLength = 15000;

    /// <summary>The smoothed acceleration changes by no more than this, in m/s³.</summary>
    const float FastestJerk = 400;

    /// <summary>What is left of the power, and of the stall threshold, under ice.</summary>
    const float IceFactor = 0.8f;

    /// <summary>The altitude probe starts this far under the origin.</summary>
    public float RayCastHeight = 2;

    /// <summary>How much the engines' pitch adds to the turbine sound's base pitch, which depends on the view.</summary>
    public float baseTurbinePitch = 0.8f;
    /// <summary>
    /// Indexed by the level's current view, so the order of the entries matters.
    /// </summary>
    public float[] baseTurbinePitchForView = [0.85f, 0.25f, 0.1f];

    /// <summary>The engines' output in this step.</summary>
    public EnginesManager.EnginePowerResult powerResult;

    /// <summary>The KU145's two flames a side, children of the side's flame object.</summary>
    SceneObject? goBurnDx1, goBurnDx2, goBurnSx1, goBurnSx2;

    /// <summary>
    /// Stays empty until OnStart has run FindFlames. Single entries can be null where a model lacks
    /// that flame.
    /// </summary>
    SceneObject?[] flames = [];
    /// <summary>
    /// Set once a failure in play has burst the rudder, so that MendRudder runs a single time after
    /// the repair.
    /// </summary>
    bool _RudderBroke;
    /// <summary>
    /// Working state of the damping in TrackMotion, carried from step to step.
    /// </summary>
    Vector3 accelChangeVel;

    static IPilotCommands Hub => PilotCommands.Current();

    float StallThreshold => StallSpeed * (IsIced ? IceFactor : 1);

    protected override void OnStart()
    {
        base.OnStart();
        if (!Master.InputKeyboard)
            ResetStartEulerAngles();

        // An aircraft that starts in the air gets its speed along the nose; otherwise the body
        // would begin the flight without it.
        if (Stato == eAereoState.INVOLO)
            RigidBody.Velocity = Transform.Forward * Velocita;

        FindFlames();
    }

    protected override void OnPhysicsStep()
    {
        if (Master.GameState == eGameState.INTRO)
            return;

        float dt = Clock.DeltaTime;
        if (Master.GameState == eGameState.PLAYING)
            Play(dt);
        else if (Stato == eAereoState.ESPLOSO)
            PlaceSplash();
        else
            HangStill();

        TrackMotion(dt);
    }

    /// <summary>Moves the aircraft without the move counting as motion.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = lastPosition = position;

    /// <summary>Moves the aircraft with the scene's origin, keeping the motion of the step that it is in.</summary>
    public void Displace(Vector3 jump)
    {
        // Both positions move by the same amount, so their difference is unchanged. Without the
        // second line a jump of 1000 m in a step of 0.02 s would read as 50000 m/s.
        Transform.Position += jump;
        lastPosition += jump;
    }

    /// <summary>
    /// altitude replaces the world height Y outright; it is not added to the height of the terrain.
    /// The world manager has to exist by then.
    /// </summary>
    public void SetPosition(float latitude, float longitude, float altitude) =>
        SetPosition(KW_WorldManager.instance!.WorldPositionFromCoords(latitude, longitude) with { Y = altitude });

    /// <summary>
    /// Warns 15 percent early: with a threshold of 60 it is true below 69, but only above
    /// LowestStall.
    /// </summary>
    public bool isNearToStall() => Velocita < StallThreshold * 1.15f && Altitude > LowestStall;

    public void SetAudioTurbinaDoppler(float level) => goAudioTurbina.Doppler = level;

    public void StopAudio() => fuelManager.fuelMoveAudio.Stop();

    /// <summary>Brings the parts of the cockpit model that move with the outside model into step with it.</summary>
    public virtual void alignCockpitAnimation(SceneObject animatedModel)
    {
    }

    void Play(float dt)
    {
        // Only reading the stick is skipped; systems, forces and state changes go on.
        if (!ControlsDisabled)
            TakeControls();

        RunSystems(dt);
        ProbeAltitude(dt);
        FlickerFlames();
        switch (Stato)
        {
            case eAereoState.INVOLO:
                UpdateVolo();
                break;
            case eAereoState.ATTERRAGGIO:
                UpdateAtterraggio();
                break;
            case eAereoState.AMMARAGGIO:
                UpdateAmmaraggio();
                break;
            case eAereoState.DECOLLO:
                UpdateDecollo();
                break;
            case eAereoState.INMARE:
                // Overrides what ProbeAltitude has just measured, so it has to stay after that
                // call.
                Altitude = AltitudeOnGround;
                UpdateMare();
                break;
            case eAereoState.ATERRA or eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR:
                Altitude = AltitudeOnGround;
                UpdateTerra();
                break;
        }
    }

    void HangStill()
    {
        RigidBody.Velocity = Vector3.Zero;
        RigidBody.AddForce(Vector3.Up * Physics.Gravity, ForceMode.Acceleration);
    }

    void TrackMotion(float dt)
    {
        float smoothing = 10 * dt;
        Vector3 previous = Velocity;
        Velocity = (Transform.Position - lastPosition) / dt;
        // The target lies at most FastestJerk * smoothing from Accel. With a step of 0.02 s
        // smoothing is 0.2 s and the lead 80 m/s², which, covered in 0.2 s, makes the 400 m/s³ of
        // the limit.
        Vector3 felt = Vector3.MoveToward(Accel, (Velocity - previous) / dt, FastestJerk * smoothing);
        Accel = Vector3.Damp(Accel, felt, ref accelChangeVel, smoothing, dt);
        lastPosition = Transform.Position;
    }

    void RunSystems(float dt)
    {
        // Takes off the share dt in each step, 2 percent at 0.02 s, so the reversers fade out
        // instead of snapping shut.
        if (inversori > 0 && !canUseInversor())
            inversori = Scalar.Lerp(inversori, 0, dt);

        RunRudderFailure(dt);
        SetAirbrake();
        RenderInversor();
        RunGearTimer(dt);
        RunEngines();
        BlowGusts(dt);
        SoundTurbine(powerResult.noiseData, 1 + 0.25f * inversori);
    }

    void RunEngines()
    {
        powerResult = goEngineManager.getPowerFactor();
        // Done before Consume, so the fuel use is worked out from the reduced power. Total, left
        // and right shrink together, which keeps their proportions.
        if (IsIced)
        {
            powerResult.powerFactor *= IceFactor;
            powerResult.powerLeft *= IceFactor;
            powerResult.powerRight *= IceFactor;
        }

        fuelManager.Consume(powerResult);
        fuelManager.FuelMove(FuelMoveValue);
        // Rewritten in every playing step, so a value set elsewhere does not last: the controls
        // fail exactly while no engine works and the APU is off.
        damageManager.control.isCurrentyDamaged = powerResult.numberOfEngineWord == 0 && !ApuOn;
    }

    void RunRudderFailure(float dt)
    {
        Damage rudder = damageManager.rudder;
        if (!rudder.isCurrentyDamaged)
        {
            if (_RudderBroke)
                MendRudder();

            return;
        }

        // The burst waits until the level has run for 5 seconds, and rendered keeps it from being
        // repeated.
        if (!rudder.rendered && Level.ActiveLevel!.LevelTime > 5)
        {
            Log.Info("Esplosione Rudder!");
            ShowBurstRudder();
            goRudder?.Get<SoundSource>()?.Play();
            _RudderBroke = true;
        }

        if (rudder.rendered)
        {
            // The upper end grows with speed: at standstill the factor is 1, at the landing speed
            // limit it lies between 1 and 3. The result also goes to the pilot's commands, so both
            // hold the same rudder.
            float flutter = Dice.Range(1, 2 * Velocita / MaxLandingSpeed + 1);
            Hub.RudderValue = RudderValue = Scalar.Lerp(RudderValue, rudder.damageAmount * flutter, 2 * dt);
        }
    }

    void ShowBurstRudder()
    {
        goRudder?.Get<Particles>()?.Play();
        goRudder?.Transform.LocalAngles = new Vector3(5, 0, 10) * damageManager.rudder.damageAmount;
        damageManager.rudder.rendered = true;
    }

    void MendRudder()
    {
        Log.Info("Riparazione Rudder!");
        goRudder?.Get<Particles>()?.Stop();
        goRudder?.Get<SoundSource>()?.Stop();
        goRudder?.Transform.LocalAngles = Vector3.Zero;
        damageManager.rudder.rendered = _RudderBroke = false;
    }

    /// <summary>The onboard mounts, past the end of the table, take its last entry.</summary>
    void SoundTurbine(EngineNoiseData noise, float pitchScale)
    {
        int shownView = Level.ActiveLevel?.currentView ?? Level.ChaseView;
        float basePitch = baseTurbinePitchForView[Math.Min(shownView, baseTurbinePitchForView.Length - 1)];
        goAudioTurbina.Pitch = (basePitch + baseTurbinePitch * noise.pitch) * pitchScale;
        goAudioTurbina.Volume = noise.volume;
        // Pan shifts the source sideways: -1 puts it 25 units to the left.
        goAudioTurbina.Transform.LocalPosition = Vector3.Right * noise.pan * 25;
        // Silence stops the source. After an explosion it is not started again.
        if (noise.volume == 0)
            goAudioTurbina.Stop();
        else if (Stato != eAereoState.ESPLOSO)
            goAudioTurbina.KeepPlaying();
    }

    void ProbeAltitude(float dt)
    {
        if (altitudeTimeLeft > 0)
        {
            altitudeTimeLeft -= dt;
            return;
        }

        // The probe runs once per interval, and Altitude keeps its last value in between.
        altitudeTimeLeft = AltitudeUpdateInterval;
        Altitude = Transform.Position.Y;
        Vector3 origin = Transform.Position - Vector3.Up * RayCastHeight;
        if (Physics.Raycast(origin, Vector3.Down, out RayHit hit, AltitudeProbeLength, GroundAndWater))
        {
            isOverSea = hit.Collider.Object.Layer == Layers.Water;
            // Height above the surface, with ground below zero counted as zero: at 300 over
            // terrain at 120 it is 180, over terrain at -5 it stays 300. Without a hit it is the
            // height above zero, and isOverSea keeps its last value.
            Altitude -= MathF.Max(0, hit.Point.Y);
        }
    }

    void FindFlames()
    {
        (goBurnDx1, goBurnDx2) = (goBurnDx?.FindChild("BurnDx1"), goBurnDx?.FindChild("BurnDx2"));
        (goBurnSx1, goBurnSx2) = (goBurnSx?.FindChild("BurnSx1"), goBurnSx?.FindChild("BurnSx2"));
        flames = Master.Aircraft == AircraftsData.KU145 ? [goBurnDx1, goBurnDx2, goBurnSx1, goBurnSx2] : [goBurnDx, goBurnSx];
    }

    void FlickerFlames()
    {
        // At or below this power the flames keep the scale and turn they last had.
        if (powerResult.powerFactor <= AfterburnerPower)
            return;

        // One scale is drawn for the whole set, so the flames pulse together, while each gets its
        // own turn.
        var scale = new Vector3(Flicker(m_goBurnScaleOnX), Flicker(m_goBurnScaleOnY), Flicker(m_goBurnScaleOnZ));
        foreach (SceneObject? flame in flames)
        {
            flame?.Transform.LocalScale = scale;
            flame?.Transform.Turn(0, Dice.Range(0, 360), 0);
        }
    }

    float Flicker(float size) => Dice.Range(size - m_goBurnScaleDelta, size + m_goBurnScaleDelta);
}
