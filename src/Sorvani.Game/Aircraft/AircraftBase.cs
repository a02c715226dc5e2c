namespace Sorvani.Aircrafts;

public class AircraftBase : ReplayObject
{
    public float StallSpeed, StableFlight;
    public eAereoState Stato;
    public eGearState LandingGearState, WingsState;
    public float Velocita, Altitude, FuelLeft, AirBrake, GearBrake, RudderValue, FuelMoveValue, HeightFromTerrainAtStart;
    public float warningSpeed, limitSpeed, groundWarningSpeed, groundLimitSpeed;
    public float CameraDistance, CameraHeight, CameraHeightDumping, CameraVelocityHeightDumping, CameraForwardDumping;
    public Vector3 CameraRotationDistance, Velocity;
    public bool Vertical, isOverSea, DefuelLeft, DefuelRight, ApuOn, AsmOn, AntiIceOn, OptionA, OptionB;
    public string CollisionDescription = "";
    public RigidBody RigidBody = null!;
    public RigidBody? crashLookTarget;
    public EnginesManager goEngineManager = null!;
    public FuelManager fuelManager = null!;
    public WeatherManager weatherManager = null!;
    public DamagesManager damageManager = new();
    public AircraftAutopilot AutoPilot = new();
    public ReplayCameraDynamicTarget replayCameraDynamicTarget = new();
    public void SetInversori(float value) { }
    public void SetFlaps(float value) { }
    public void SetLandingGearDown() { }
    public void SetLandingGearUp() { }
    public void AnimWingsDown() { }
    public void AnimWingsUp() { }
    public void SetVertical(bool vertical) { }
    public void setPotenza(float engine1, float engine2, float engine3, float engine4) { }
    public bool isControlPanelCustomized(int index) => false;
    public void StopAudio() { }
}

public enum eAereoState { INVOLO, ATTERRAGGIO, AMMARAGGIO, DECOLLO, ATERRA, INMARE, ATTERRATOBASE, ATTERRATOHANGAR, ESPLOSO, AMMARATO }
public enum eGearState { UP, TODOWN, DOWN, TOUP, UNLOCK }
