/*
 * Keeps a Damage slot for the failures of the airframe, while engine failures live in the engines
 * themselves. DamagePool draws a random kind and Fail takes a chosen set; both split it into
 * single bits, and Strike turns a bit into a set slot, a jam with a side, or the start of engine
 * wear. ResetAllDamages undoes this and forgets the draws. Without an active aircraft the draw
 * stops and no engine is touched.
 */
namespace Sorvani.Aircrafts;

/// <summary>Everything that can fail on one aircraft, and the random failures of free flight.</summary>
public class DamagesManager
{
    /// <summary>Puts out the cockpit's alarms once every failure is repaired; the wiring sets it.</summary>
    public static Action ResetAlarms = () => { };

    public Damage gear = new(), leftTank = new(), rightTank = new();
    public Damage speedSensor = new(), altitudeSensor = new(), radar = new(), asm = new();
    public Damage airBrake = new(), brake = new(), flaps = new(), inversor = new();
    public Damage turn = new(), rudder = new(), wheelDeflated = new();

    /// <summary>Failed for as long as no engine and no APU powers the controls.</summary>
    public Damage control = new();

    public GearInvolved gearInvolved;

    /// <summary>Failures drawn since the last full repair.</summary>
    public int damageCount;

    bool iceCondition;
    List<DamageMask>? damages;

    /// <summary>
    /// The engine bits must stay consecutive from Engine1 up, since Strike works out the array
    /// index from their distance.
    /// </summary>
    [Flags]
    public enum DamageMask
    {
        None = 0,
        SpeedSensor = 1,
        AltitudeSensor = 2,
        ASM = 4,
        LeftTank = 8,
        RightTank = 16,
        AirBrake = 32,
        Gear = 64,
        Engine1 = 128,
        Engine2 = 256,
        Engine3 = 512,
        Engine4 = 1024,
        Flaps = 8192,
        Turn = 16384,
        Inversor = 32768,
        Deflate = 65536,
        Rudder = 131072,
        Brake = 262144,
        Radar = 524288,
    }

    public enum GearInvolved
    {
        Front,
        Right,
        Left,
        Back,
    }

    public bool IceCondition
    {
        get => iceCondition;
        set
        {
            iceCondition = value;
            ActiveAircraft?.updateIceCondition();
        }
    }

    static Aircraft? ActiveAircraft => Level.ActiveLevel?.ActiveAircraft.Live();

    public void Init() => rudder.rendered = false;

    /// <summary>A set of its own with the same failures, so that what happens in one flight stays there.</summary>
    public DamagesManager Copy()
    {
        // MemberwiseClone copies references, so a slot left out of the lines below would stay
        // shared, and a failure in one set would show in the other.
        var copy = (DamagesManager)MemberwiseClone();
        (copy.gear, copy.leftTank, copy.rightTank) = (gear.Copy(), leftTank.Copy(), rightTank.Copy());
        (copy.speedSensor, copy.altitudeSensor, copy.radar, copy.asm) = (speedSensor.Copy(), altitudeSensor.Copy(), radar.Copy(), asm.Copy());
        (copy.airBrake, copy.brake, copy.flaps, copy.inversor) = (airBrake.Copy(), brake.Copy(), flaps.Copy(), inversor.Copy());
        (copy.turn, copy.rudder, copy.wheelDeflated, copy.control) = (turn.Copy(), rudder.Copy(), wheelDeflated.Copy(), control.Copy());
        return copy;
    }

    /// <summary>One step's chance of a random failure in flight. Each failure drawn makes the next less likely.</summary>
    public void DamagePool()
    {
        if (ActiveAircraft is not { Stato: eAereoState.INVOLO } aircraft)
            return;

        // The roll is in percent. A setting of 2 gives 0.02 percent for a step, and every draw
        // takes off 0.005, so four draws bring the chance down to about nothing.
        if (Dice.Range(0f, 100f) >= Master.FlightSimulatorFailureProbability * 0.01f - 0.005f * damageCount)
            return;

        // Counts the draw even when the part has failed before. FuelManager repairs at a stop
        // while this is above zero.
        damageCount++;
        damages ??= AircraftsData.getDamagesAvailableForAircraft(Master.Aircraft);
        DamageMask kind = damages[Dice.Range(0, damages.Count)];
        Log.Info($"Damage:{kind}");
        Fail(kind, aircraft.goEngineManager.engines);
    }

    /// <summary>Fails everything that the set names, one bit after another from the lowest.</summary>
    public void Fail(DamageMask failures) => Fail(failures, ActiveAircraft?.goEngineManager.engines ?? []);

    public void ResetAllDamages()
    {
        // control is left out, as it follows the power supply rather than a repair. The slots are
        // reset in place, so references to them stay good.
        Damage[] slots =
        [
            gear, leftTank, rightTank, speedSensor, altitudeSensor, asm, airBrake,
            brake, flaps, inversor, turn, wheelDeflated, rudder, radar,
        ];
        foreach (Damage slot in slots)
            slot.DamageInit(false);

        foreach (Engine engine in ActiveAircraft?.goEngineManager.engines ?? [])
            engine.RepairEngine();

        damages = null;
        damageCount = 0;
        ResetAlarms();
    }

    void Fail(DamageMask failures, Engine[] engines)
    {
        // HasFlag is true for None with any set, and SlotOf would throw on it, hence the test.
        foreach (DamageMask kind in Enum.GetValues<DamageMask>())
        {
            if (kind != DamageMask.None && failures.HasFlag(kind))
                Strike(kind, engines);
        }
    }

    /// <summary>One failure, of one bit.</summary>
    void Strike(DamageMask kind, Engine[] engines)
    {
        switch (kind)
        {
            case DamageMask.Gear:
                JamGear();
                break;
            case DamageMask.Rudder:
                JamRudder();
                break;
            case >= DamageMask.Engine1 and <= DamageMask.Engine4:
                // Engine3 is 512; 512 / 128 is 4, whose base-2 logarithm is 2, so engines[2] is
                // hit. An aircraft with fewer engines yields null, which StartWear ignores.
                StartWear(engines.ElementAtOrDefault(int.Log2((int)kind / (int)DamageMask.Engine1)));
                break;
            default:
                SlotOf(kind).isCurrentyDamaged = true;
                break;
        }
    }

    /// <summary>
    /// Covers single bits with a slot of their own. None, engine bits and combinations throw, so a
    /// new kind needs an arm here or a case in Strike.
    /// </summary>
    internal Damage SlotOf(DamageMask kind) => kind switch
    {
        DamageMask.Gear => gear,
        DamageMask.Rudder => rudder,
        DamageMask.SpeedSensor => speedSensor,
        DamageMask.AltitudeSensor => altitudeSensor,
        DamageMask.ASM => asm,
        DamageMask.LeftTank => leftTank,
        DamageMask.RightTank => rightTank,
        DamageMask.AirBrake => airBrake,
        DamageMask.Flaps => flaps,
        DamageMask.Turn => turn,
        DamageMask.Inversor => inversor,
        DamageMask.Deflate => wheelDeflated,
        DamageMask.Brake => brake,
        DamageMask.Radar => radar,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    void JamGear()
    {
        gear.isCurrentyDamaged = true;
        if (Master.Aircraft is AircraftsData.KBJ30 or AircraftsData.OG60)
            gearInvolved = GearInvolved.Front;
        else
            gearInvolved = Dice.Range(0, 100) <= 50 ? GearInvolved.Right : GearInvolved.Left;
    }

    void JamRudder()
    {
        // A second hit must not roll again, or the jammed rudder would jump to another angle.
        if (rudder.isCurrentyDamaged)
            return;

        rudder.isCurrentyDamaged = true;
        rudder.damageAmount = Dice.Range(0.5f, 1.4f) * (Dice.Range(0, 100) < 50 ? -1 : 1);
    }

    static void StartWear(Engine? engine)
    {
        // Wear begins just on an engine at full efficency; one that is already wearing is left as
        // it is.
        if (engine is { efficency: 1 })
            engine.BrokeEngine(Dice.Range(0.001f, 0.01f));
    }
}
