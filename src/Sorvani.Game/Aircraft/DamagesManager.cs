/*
 * Holds a Damage object for each kind of failure except those of the engines, all created with the
 * manager so that none starts out null.
 */
namespace Sorvani.Aircrafts;

public class DamagesManager : Component
{
    /// <summary>
    /// These are plain ordinals, not bit flags: LeftTank is 3, so values cannot be combined with a
    /// bitwise or.
    /// </summary>
    public enum DamageMask { SpeedSensor, AltitudeSensor, ASM, LeftTank, RightTank, AirBrake, Gear, Engine1, Engine2, Engine3, Engine4, Flaps, Turn, Inversor, Deflate, Rudder, Brake, Radar }
    public enum GearInvolved { Front, Right, Left, Back }
    public Damage gear = new(), leftTank = new(), rightTank = new(), speedSensor = new(), altitudeSensor = new(), asm = new(), airBrake = new();
    public Damage brake = new(), flaps = new(), inversor = new(), turn = new(), wheelDeflated = new(), rudder = new(), radar = new();
    public GearInvolved gearInvolved;
    public DamagesManager Copy() => new();
    public void Init() { }
}

public class Damage { public bool isCurrentyDamaged; public float damageAmount; }
