namespace Sorvani.Aircrafts;

/// <summary>
/// What every aircraft type has apart from the flight model: its tunables, the parts of its model and its systems.
/// Units are metres, seconds, kilograms and degrees. This file holds the state that the rest of the game reads and writes.
/// </summary>
public partial class AircraftBase : ReplayObject
{
    public EnginesManager goEngineManager = null!;
    public FuelManager fuelManager = null!;
    public WeatherManager weatherManager = null!;
    public RigidBody RigidBody = null!;
    public AircraftAutopilot AutoPilot = new();
    public DamagesManager damageManager = new();
    public ReplayCameraDynamicTarget replayCameraDynamicTarget = new();

    /// <summary>The pedals and the fuel cross-feed selector, -1 to 1.</summary>
    public float RudderValue, FuelMoveValue;

    /// <summary>Spoilers, wheel brakes and reversers, 0 to 1.</summary>
    public float AirBrake, GearBrake, inversori;

    public bool DefuelLeft, DefuelRight, ApuOn;

    /// <summary>The stability system, which takes the wander out of the controls.</summary>
    public bool AsmOn = true;

    /// <summary>The commands for a type's own equipment, such as cargo doors.</summary>
    public bool OptionA, OptionB;

    /// <summary>How far that equipment has moved, 0 to 1.</summary>
    public float OptionAState, OptionBState;

    /// <summary>The pilot's stick is ignored.</summary>
    public bool ControlsDisabled;

    public eAereoState Stato;

    /// <summary>The motion through the scene, wind drift included, and its smoothed change.</summary>
    public Vector3 Velocity, Accel;

    /// <summary>The speed along the nose: through the air in flight, over the ground otherwise.</summary>
    public float Velocita;

    /// <summary>The height of the origin above the ground or the sea.</summary>
    public float Altitude;

    /// <summary>
    /// The height of the bottom of the gear above the ground or the sea, as the instruments show it: 0 with the wheels on the
    /// ground, whatever the type.
    /// </summary>
    public float HeightAboveGround => Stato is eAereoState.ATERRA or eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR
        or eAereoState.INMARE or eAereoState.AMMARATO ? 0 : MathF.Max(0, Altitude - HeightFromTerrainAtStart);

    public bool isOverSea;

    /// <summary>The stick as the flight model uses it: positive rolls right and pushes the nose down.</summary>
    public float AsseH, AsseV;

    /// <summary>The stick as the pilot holds it.</summary>
    public float inputHorizontal, inputVertical;

    public bool Stallo;
    public float stalloTime;

    /// <summary>Lift and forward acceleration in m/s², drag in newtons.</summary>
    public float Portanza, Accelerazione, Resistenza;

    /// <summary>Wheel contacts counted in the current window, and the seconds left of it. A window without any is a lift-off.</summary>
    public int wheelTouches;
    public float wheelTouchesTimeLeft = TouchWindow;

    /// <summary>The hook has caught the wire <see cref="WireNumber"/>.</summary>
    public bool Agganciato;
    public int WireNumber;

    /// <summary>The fuselage has scraped the runway.</summary>
    public bool fuseSkidding;

    /// <summary>The ident of the airport of the last touchdown, or empty.</summary>
    public string AtterratoIn = "";

    public float FuelLeft;

    protected const float TouchWindow = 0.3f;

    protected float altitudeTimeLeft;
    protected Vector3 lastPosition;

    protected override void OnCreate()
    {
        RigidBody = Object.Require<RigidBody>();
        FindWheels();
        wingDxTrailRenderer = goWingDxTrailRenderer.Require<Trail>();
        wingSxTrailRenderer = goWingSxTrailRenderer.Require<Trail>();
        Master.PausedChanged += OnPausedChanged;
    }

    protected override void OnDestroy() => Master.PausedChanged -= OnPausedChanged;

    protected override void OnStart()
    {
        base.OnStart();
        if (ForceInputMobile)
        {
            Master.IsMobile = true;
            Master.InputKeyboard = false;
        }

        Master.Replay = false;
        FuelLeft = InitialFuel;
        lastPosition = Transform.Position;
        RigidBody.CenterOfMass = fuelManager.centerOfMass.LocalPosition;
        goModelDestroyed.SetActive(false);
        HookEnabled = false;
        if (LandingGearState != eGearState.UNLOCK)
            PoseGear(LandingGearState is eGearState.TODOWN or eGearState.DOWN, showJammedLeg: false);
    }

    /// <summary>The type brings its own version of this cockpit panel.</summary>
    public bool isControlPanelCustomized(int i) => customControlPanels.Contains($"{i}");

    public virtual void SetVertical(bool Vertical)
    {
    }
}
