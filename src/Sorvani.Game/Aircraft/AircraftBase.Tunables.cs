namespace Sorvani.Aircrafts;

// The numbers that give a type its character. Each type's file in resources/aircrafts sets those that differ.
public partial class AircraftBase
{
    /// <summary>Full thrust in newtons.</summary>
    public float MaxPower;

    /// <summary>The height at which thrust peaks; it is 80 % at the ground and fades above.</summary>
    public float AltTang = 10000;

    /// <summary>The power that full reverse asks of the engines, and again the share of it that pushes backwards.</summary>
    public float PotenzaInversori = 0.2f;

    /// <summary>The throttle asks for the square of its position.</summary>
    public bool ExponentialThrottle;

    /// <summary>Drag coefficient of the airframe; the flaps replace it.</summary>
    public float CoefficienteAerodinamica = 3;

    /// <summary>The drag coefficient at each flap detent, on the types whose flap table asks for it.</summary>
    public float[] CoefficienteAerodinamicitaPerFlaps = [12.5f, 13, 13.5f, 14, 14.5f];

    /// <summary>Drag coefficient added by the extended gear.</summary>
    public float CoefficienteAerodinamicaCarrello = 100;

    /// <summary>Drag coefficient added by the spoilers, and by a quarter by the reversers.</summary>
    public float CoefficienteAerodinamicoFreni = 150;

    /// <summary>Drag factor on the ground.</summary>
    public float fattoreAerodinamicoTerra = 0.2f;

    /// <summary>Drag factor added while the fuselage scrapes; it dies away by itself.</summary>
    public float fattoreAerodinamicoRuntimeTerra;

    /// <summary>In m/s; the flaps replace it on most types.</summary>
    public float StallSpeed = 75;

    /// <summary>Lift is full from this share of the stall speed above it.</summary>
    public float FattorePortanzaProporzionale = 0.4f;

    /// <summary>Full lift in flight and on the ground, m/s².</summary>
    public float BasePortanzaVolo = 9.81f, BasePortanzaTerra = 9.7f;

    /// <summary>Lift added by the flaps, m/s².</summary>
    public float CoefficientePortanzaFlap;

    /// <summary>Lift lost to full spoilers in flight, m/s².</summary>
    public float PerditaPortanzaFreni = 12;

    /// <summary>The share of partial lift that depends on pitch and bank, in flight and on the ground.</summary>
    public float InfluenzaAngoloNellaPortanzaVolo = 0.1f, InfluenzaAngoloNellaPortanzaTerra = 0.1f;

    /// <summary>The speed at which the controls reach their full response.</summary>
    public float StableFlight = 500;

    /// <summary>How fast the flight path follows the nose.</summary>
    public float FattoreInerzialeVelocita = 5;

    /// <summary>The response of the controls, and the share of it that grows with speed.</summary>
    public float SensibilitaBase = 7.3f, SensibilitaProporzionaleVelocita = 0.9589041f;

    /// <summary>Scales of the roll rate and the pitch rate.</summary>
    public float SpeedFactorH = 1, SpeedFactorV = 1;

    /// <summary>Full rudder yaws at 20 times this, in degrees a second.</summary>
    public float RudderSensitivity = 0.075f;

    /// <summary>The share of the nose wheel's travel available, over speed / 100.</summary>
    public Curve steeringCurve = null!;

    /// <summary>Yaw acceleration in rad/s² for each degree of steering, above 10 m/s.</summary>
    public float simulateSteeringForce = 0.01f;

    /// <summary>Pitch acceleration of a full stick on the ground at flying speed, rad/s².</summary>
    public float TakeOffTorque = 40000;

    /// <summary>Scales the wheel brakes: a full lever gives each main wheel about 1e-8 of it in newton-metres.</summary>
    public float FattorePotenzaFreni = 1;

    /// <summary>The speeds above which the wheels suffer on a runway and on a taxiway.</summary>
    public float MaxLandingSpeed = 200, MaxTaxiSpeed = 100;

    /// <summary>The sink rate above which a touchdown breaks the wheels.</summary>
    public float MaxVerticalLandingSpeed = 20;

    /// <summary>The airframe's load grows from the warning speed and is full one limit above it, in flight and on the ground.</summary>
    public float warningSpeed = 600, limitSpeed = 670, groundWarningSpeed = 40, groundLimitSpeed = 100;

    /// <summary>The top of the autopilot's speed knob, in knots.</summary>
    public int AutopilotMaxSpeed = 500;

    /// <summary>Seconds between two measurements of the height above the ground.</summary>
    public float AltitudeUpdateInterval = 0.2f;

    /// <summary>The origin's height over the ground at a standing start.</summary>
    public float HeightFromTerrainAtStart = 4;

    public float InitialFuel = 10000;

    /// <summary>Where the chase camera sits.</summary>
    public float CameraDistance = 10, CameraHeight = 4;

    /// <summary>How the chase camera follows changes of height.</summary>
    public float CameraHeightDumping = 0.85f, CameraVelocityHeightDumping = 1, CameraForwardDumping = 6;

    /// <summary>The orbit after a flight: degrees a second, height and distance.</summary>
    public Vector3 CameraRotationDistance = new(30, 25, 65);

    /// <summary>The size of the afterburner flames, and its flicker.</summary>
    public float m_goBurnScaleOnX = 0.7f, m_goBurnScaleOnY = 0.8f, m_goBurnScaleOnZ = 0.7f, m_goBurnScaleDelta = 0.05f;

    /// <summary>The numbers of the cockpit panels that the type has its own version of.</summary>
    public string customControlPanels = "";

    /// <summary>Ailerons and elevators are the same surfaces.</summary>
    public bool AileronRudder = true;

    /// <summary>The type is in vertical flight.</summary>
    public bool Vertical;

    /// <summary>The type is flown by tilt on every device.</summary>
    public bool ForceInputMobile;
}
