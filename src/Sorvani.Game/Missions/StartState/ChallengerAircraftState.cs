/*
 * Describes how an aircraft begins a play and hands that to the level and the aircraft. One
 * constructor sets a plain flying or parked state; the other draws random failures and writes them
 * into the start fields or into damageStatus. A level calls ApplyStartValues before its base
 * creation, and the methods that take an Aircraft once that exists. Engine states and engine wear
 * are applied separately, so that a play can hold the wear back until later.
 */
using static Sorvani.Aircrafts.DamagesManager;
using static Sorvani.Aircrafts.Engine;

namespace Sorvani.Missions;

/// <summary>The condition in which the aircraft starts a play. Catalogue entries share these, so a flight never changes one.</summary>
public class ChallengerAircraftState
{
    const float FlyingThrottle = 0.75f;
    const float FlyingSpeed = 125;

    /// <summary>Fill ratios of the tanks, 1 for full.</summary>
    public float startTankLeft = 0.1f, startTankRight = 0.1f;

    public float startPotenza = FlyingThrottle;

    /// <summary>In m/s.</summary>
    public float startSpeed = FlyingSpeed;

    public EngineState startEngine1State = EngineState.Started;
    public EngineState startEngine2State = EngineState.Started;
    public EngineState startEngine3State = EngineState.Started;
    public EngineState startEngine4State = EngineState.Started;

    /// <summary>What is left of each engine, from 1 down to 0 for a broken one.</summary>
    public float engine1Efficency = 1, engine2Efficency = 1, engine3Efficency = 1, engine4Efficency = 1;

    public eGearState startGearState = eGearState.UP;
    public float startFlap;

    /// <summary>The failures present at the start.</summary>
    public DamagesManager damageStatus = new();

    public ChallengerAircraftState(bool fly, bool engineOn = true) => Init(fly, engineOn);

    /// <summary>In the air, with <paramref name="level"/> different failures drawn from those that the aircraft offers.</summary>
    public ChallengerAircraftState(int level, string aircraft)
    {
        // Init is not called here, so the field initialisers stand until a failure changes one:
        // throttle 0.75, speed 125, gear up, engines started, tanks at 0.1.
        Log.Info($"Damage Level:{level}");
        foreach (var kind in DrawFailures(level, aircraft))
        {
            Log.Info($"Damage:{kind}");
            Fail(kind, aircraft);
        }
    }

    /// <summary>
    /// Builds a new array at each read, with engine 1 at index 0; writing to the array leaves the
    /// fields unchanged.
    /// </summary>
    public EngineState[] StartEngineStates => [startEngine1State, startEngine2State, startEngine3State, startEngine4State];
    public float[] EngineEfficencies => [engine1Efficency, engine2Efficency, engine3Efficency, engine4Efficency];

    public void Init(bool fly, bool engineOn)
    {
        startPotenza = fly ? FlyingThrottle : 0;
        startSpeed = fly ? FlyingSpeed : 0;
        startGearState = fly ? eGearState.UP : eGearState.DOWN;
        // Engines are turned off only for a parked aircraft: fly true with engineOn false still
        // leaves them started.
        if (!fly && !engineOn)
            setStartEngineState(EngineState.Off);
    }

    public void setEfficencyForAllEngines(float ef) => engine1Efficency = engine2Efficency = engine3Efficency = engine4Efficency = ef;

    public void setStartEngineState(EngineState state) => startEngine1State = startEngine2State = startEngine3State = startEngine4State = state;

    /// <summary>Before the level's creation: throttle, speed, gear and fuel.</summary>
    public void ApplyStartValues(Level level)
    {
        level.StartPotenza = startPotenza;
        level.StartSpeed = startSpeed;
        level.StartCarrello = startGearState;
        level.leftFuelStartQuantity = startTankLeft;
        level.rightFuelStartQuantity = startTankRight;
    }

    /// <summary>After the level's creation: each engine's switch, state and wear.</summary>
    public void ApplyEngines(Aircraft aircraft)
    {
        ApplyEngineStates(aircraft);
        ApplyEngineWear(aircraft);
    }

    public void ApplyEngineStates(Aircraft aircraft)
    {
        var states = StartEngineStates;
        // The loop follows the engines fitted, so a twin uses the first two of the four states;
        // more than four engines would run past the array.
        for (int i = 0; i < aircraft.goEngineManager.engines.Length; i++)
        {
            InputManager.ActiveInputManager.setEngineSwitch(i, states[i] == EngineState.Started);
            aircraft.goEngineManager[i].state = states[i];
        }
    }

    public void ApplyEngineWear(Aircraft aircraft)
    {
        float[] efficiencies = EngineEfficencies;
        // BrokeEngine is given the loss, not what is left: an efficiency of 0.75 passes 0.25, and
        // an unworn engine passes 0.
        for (int i = 0; i < aircraft.goEngineManager.engines.Length; i++)
            aircraft.goEngineManager[i].BrokeEngine(1 - efficiencies[i]);
    }

    /// <summary>After the level's creation: the failures, as a copy, so that this flight's repairs and failures do not reach the next.</summary>
    public void ApplyFailures(Aircraft aircraft)
    {
        aircraft.damageManager = damageStatus.Copy();
        aircraft.damageManager.Init();
    }

    static bool Heads() => Dice.Range(0, 100) > 50;

    /// <summary>
    /// Removing each pick from the list keeps the failures distinct. The count must not exceed the
    /// failures offered, or the list runs empty and the index fails; the list must also be one that
    /// this method may change.
    /// </summary>
    static List<DamageMask> DrawFailures(int count, string aircraft)
    {
        var offered = AircraftsData.getDamagesAvailableForAircraft(aircraft);
        List<DamageMask> chosen = [];
        while (chosen.Count < count)
        {
            int index = Dice.Range(0, offered.Count);
            chosen.Add(offered[index]);
            offered.RemoveAt(index);
        }

        return chosen;
    }

    /// <summary>
    /// About half the time the tank is flagged as damaged and keeps its fill. Otherwise nothing is
    /// flagged and it starts full or empty, while the other tank stays at 0.1 unless it fails too.
    /// </summary>
    static void FailTank(Damage leak, ref float fillRatio)
    {
        if (Heads())
            leak.isCurrentyDamaged = true;
        else
            fillRatio = Heads() ? 1 : 0;
    }

    /// <summary>
    /// The engine is either off with its efficiency still 1, or started with an efficiency of 0 or
    /// a draw up to 0.98. A draw of 0.6 becomes a loss of 0.4 in ApplyEngineWear.
    /// </summary>
    static void FailEngine(ref EngineState state, ref float efficiency)
    {
        if (Heads())
            state = EngineState.Off;
        else
            efficiency = Heads() ? 0 : Dice.Range(0f, 0.98f);
    }

    void Fail(DamageMask kind, string aircraft)
    {
        switch (kind)
        {
            case DamageMask.LeftTank:
                FailTank(damageStatus.leftTank, ref startTankLeft);
                break;
            case DamageMask.RightTank:
                FailTank(damageStatus.rightTank, ref startTankRight);
                break;
            case DamageMask.Engine1:
                FailEngine(ref startEngine1State, ref engine1Efficency);
                break;
            case DamageMask.Engine2:
                FailEngine(ref startEngine2State, ref engine2Efficency);
                break;
            case DamageMask.Engine3:
                FailEngine(ref startEngine3State, ref engine3Efficency);
                break;
            case DamageMask.Engine4:
                FailEngine(ref startEngine4State, ref engine4Efficency);
                break;
            case DamageMask.Gear:
                FailGear(aircraft);
                break;
            case DamageMask.Rudder:
                FailRudder();
                break;
            default:
                PlainSlot(kind)?.isCurrentyDamaged = true;
                break;
        }
    }

    void FailGear(string aircraft)
    {
        damageStatus.gear.isCurrentyDamaged = true;
        if (aircraft is "KBJ30" or "OG60")
            damageStatus.gearInvolved = GearInvolved.Front;
        else
            damageStatus.gearInvolved = Heads() ? GearInvolved.Left : GearInvolved.Right;
    }

    void FailRudder()
    {
        // The size is drawn before the sign, so the amount is at least 0.5 to either side: a draw
        // of 0.8 with a roll of 30 gives -0.8.
        float deflection = Dice.Range(0.5f, 1.4f);
        damageStatus.rudder.isCurrentyDamaged = true;
        damageStatus.rudder.damageAmount = Dice.Range(0, 100) < 50 ? -deflection : deflection;
    }

    /// <summary>
    /// Maps the failures that need nothing but a flag. Tanks, engines, gear and rudder have their
    /// own cases in Fail and give null here. Fail skips a null without an error, so a new plain
    /// kind has no effect until it gets an arm in this switch.
    /// </summary>
    Damage? PlainSlot(DamageMask kind) => kind switch
    {
        DamageMask.SpeedSensor => damageStatus.speedSensor,
        DamageMask.AltitudeSensor => damageStatus.altitudeSensor,
        DamageMask.ASM => damageStatus.asm,
        DamageMask.AirBrake => damageStatus.airBrake,
        DamageMask.Flaps => damageStatus.flaps,
        DamageMask.Turn => damageStatus.turn,
        DamageMask.Inversor => damageStatus.inversor,
        DamageMask.Deflate => damageStatus.wheelDeflated,
        DamageMask.Brake => damageStatus.brake,
        DamageMask.Radar => damageStatus.radar,
        _ => null,
    };
}
