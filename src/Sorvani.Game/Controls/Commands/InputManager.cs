namespace Sorvani.Controls;

/// <summary>
/// The hub between everything that gives pilot commands and the aircraft. It remembers each command and passes it on at once,
/// unless the part that it is meant for has failed. This file holds the stick, the flight controls and the gear.
/// </summary>
public partial class InputManager : Component
{
    const float FullFlaps = 40;

    /// <summary>Above this speed in m/s the aircraft refuses to go into vertical flight.</summary>
    const float VerticalFlightSpeed = 120;

    /// <summary>Stick angles from the device's tilt, in degrees scaled by the sensitivity.</summary>
    public float Pitch, Yaw;

    /// <summary>(Pitch, 0, Yaw), as the flight model reads them.</summary>
    public Vector3 PitchYaw;

    /// <summary>Sideways tilt in degrees without the sensitivity, for nose-wheel steering.</summary>
    public float YawNoSens;

    /// <summary>The tilt, in degrees, that counts as a centred stick.</summary>
    public float OffsetPitch = -30;

    bool flapSetting;
    float flapTo;
    float _rudderValue;
    float inversori;
    float airbrake;
    float flaps;

    /// <summary>The device's tilt in degrees, before calibration and sensitivity.</summary>
    float realPitch, realYaw;

    /// <summary>The aircraft's states as they were in the last physics step.</summary>
    eAereoState statoAereo;

    eGearState statoLandingGear, statoWings;

    /// <summary>The hub of the current scene. The menu and the flight scene each have their own.</summary>
    public static InputManager ActiveInputManager { get => field.Live()!; set; } = null!;

    public float RealPitch { get => realPitch; set => realPitch = value; }
    public float RealYaw { get => realYaw; set => realYaw = value; }
    public eAereoState StatoAereo { get => statoAereo; set => statoAereo = value; }
    public eGearState StatoLandingGear { get => statoLandingGear; set => statoLandingGear = value; }
    public eGearState StatoWings { get => statoWings; set => statoWings = value; }

    /// <summary>The reverser lever, 0 to 1.</summary>
    public float Inversori { get => inversori; set => SetInversori(value); }

    /// <summary>The lever of the airbrake and the wheel brakes, 0 to 1.</summary>
    public float Airbrake { get => airbrake; set => SetAirbrake(value); }

    /// <summary>The flap lever in degrees.</summary>
    public float Flaps { get => flaps; set => SetFlaps(value); }

    /// <summary>The pedals, -1 to 1.</summary>
    public float RudderValue { get => _rudderValue; set => setRudder(value); }

    static Aircraft? AircraftIfAny => Level.ActiveLevel?.ActiveAircraft.Live();

    /// <summary>For the commands that only a running flight can give.</summary>
    static Aircraft Aircraft => Level.ActiveLevel!.ActiveAircraft;

    protected override void OnCreate() => ActiveInputManager = this;

    protected override void OnPhysicsStep()
    {
        if (Master.GameState != eGameState.PLAYING || Master.Paused)
            return;

        ReadTilt(Accelerometer.Reading);
        MirrorAircraft();
        if (flapSetting)
            EaseFlaps(Clock.Step);
    }

    /// <summary>Puts the controls where a flight starts with them.</summary>
    public void InitializeInputGUI(eGearState StartCarrello, float StartPotenza, EngineState engineState, float flap)
    {
        Airbrake = 0;
        Flaps = flap;
        StatoLandingGear = StartCarrello;
        Potenza = StartPotenza;
        for (int i = 0; i < EngineCount; i++)
        {
            _EngineSwitch[i] = engineState == EngineState.Started;
            Aircraft.goEngineManager[i].initFromState(engineState);
        }
    }

    /// <summary>Lets go of the controls that act only while they are held.</summary>
    public void ReleaseHeldControls()
    {
        if (Inversori > 0)
        {
            Potenza = 0;
            Inversori = 0;
        }

        Airbrake = 0;
        moveFuelValue = 0;
        RudderValue = 0;
        setDefuelLeft(false);
        setDefuelRight(false);
        for (int i = 0; i < EngineCount; i++)
            setEngineManualStarter(i, false);
    }

    public void SetInversori(float value)
    {
        inversori = value;
        Aircraft.SetInversori(Aircraft.damageManager.inversor.isCurrentyDamaged ? 0 : value);
    }

    public void SetAirbrake(float value)
    {
        airbrake = value;
        if (!Aircraft.damageManager.airBrake.isCurrentyDamaged)
            Aircraft.AirBrake = value;
        Aircraft.GearBrake = value;
    }

    public void SetFlaps(float value)
    {
        flaps = value;
        if (!Aircraft.damageManager.flaps.isCurrentyDamaged)
            Aircraft.SetFlaps(value);
    }

    /// <summary>Eases the flaps toward a setting over the next seconds.</summary>
    public void SetFlapTo(float FlapTo)
    {
        flapTo = FlapTo;
        flapSetting = true;
    }

    public void setRudder(float value)
    {
        _rudderValue = value;
        if (AircraftIfAny is { } aircraft && !aircraft.damageManager.rudder.isCurrentyDamaged)
            aircraft.RudderValue = value;
    }

    public void AnimLandingGearDown()
    {
        AircraftIfAny?.SetLandingGearDown();
        FollowGearWithFlaps(FullFlaps);
    }

    public void AnimLandingGearUp()
    {
        AircraftIfAny?.SetLandingGearUp();
        FollowGearWithFlaps(0);
    }

    public void SetLandingGearDown() => AnimLandingGearDown();
    public void SetLandingGearUp() => AnimLandingGearUp();
    public void AnimWingsDown() => AircraftIfAny?.AnimWingsDown();
    public void AnimWingsUp() => AircraftIfAny?.AnimWingsUp();
    public void SetWingsDown() => AnimWingsDown();
    public void SetWingsUp() => AnimWingsUp();
    public void SetStatoAereo(eAereoState state) => StatoAereo = state;
    public void SetStatoLandingGear(eGearState state) => StatoLandingGear = state;
    public void SetStatoWings(eGearState state) => StatoWings = state;
    public void SetRealPitch(float degrees) => RealPitch = degrees;
    public void SetRealYaw(float degrees) => RealYaw = degrees;

    public void SetVertical(bool Vertical, bool Force)
    {
        if (AircraftIfAny is { } aircraft && (Force || CanChangeVerticalMode(aircraft)))
            aircraft.SetVertical(Vertical);
    }

    /// <summary>Takes the way the device is held now as a centred stick.</summary>
    public void SetCalibration()
    {
        OffsetPitch = TiltPitch(Accelerometer.Reading);
        SetCalibrationServer(OffsetPitch);
    }

    /// <summary>Stores a calibration for the flights to come.</summary>
    public void SetCalibrationServer(float OffsetPitch) => SettingsStore.SetFloat("OffsetPitch", OffsetPitch);

    /// <summary>A debug display of the raw acceleration, for an immediate-mode panel to call.</summary>
    public static void DrawAcceleration(Gui gui)
    {
        using (gui.Region(new Rect(0, 0, Screen.Width / 2, Screen.Height / 2)))
            gui.Label($"{Accelerometer.Reading}");
    }

    static bool CanChangeVerticalMode(Aircraft aircraft) =>
        aircraft.Stato is eAereoState.INVOLO or eAereoState.ATERRA or eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR
        && (aircraft.Velocita < VerticalFlightSpeed || aircraft.Vertical);

    static float TiltPitch(Vector3 gravity) => float.RadiansToDegrees(MathF.Atan2(gravity.Y, -gravity.Z));

    void ReadTilt(Vector3 gravity)
    {
        RealPitch = TiltPitch(gravity);
        RealYaw = -90 * gravity.X;
        Pitch = (RealPitch - OffsetPitch) * (0.8f + 0.4f * Master.Sensitivity);
        Yaw = RealYaw * (1 + 0.4f * Master.Sensitivity);
        YawNoSens = Math.Clamp(RealYaw, -89, 89);
        PitchYaw = new Vector3(Pitch, 0, Yaw);
    }

    void MirrorAircraft()
    {
        if (AircraftIfAny is not { } aircraft)
            return;

        StatoAereo = aircraft.Stato;
        StatoLandingGear = aircraft.LandingGearState;
        StatoWings = aircraft.WingsState;
    }

    void FollowGearWithFlaps(float degrees)
    {
        if (AircraftIfAny != null && Level.ActiveLevel!.AutoFlaps)
            SetFlapTo(degrees);
    }

    void EaseFlaps(float dt)
    {
        flapSetting = Math.Abs(flaps - flapTo) >= 1;
        Flaps = flapSetting ? Scalar.Lerp(flaps, flapTo, dt) : flapTo;
    }
}
