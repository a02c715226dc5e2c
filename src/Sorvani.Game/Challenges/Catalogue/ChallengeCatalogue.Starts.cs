/*
 * Supplies the start positions and aircraft states that go into the challenge rows. Positions are
 * static properties, each built anew when read, while the states are fields built once with each
 * catalogue. Every state comes from Flying, Running or Cold, which choose how the aircraft begins
 * and pass the failures, engine efficiency and tank levels on to Prepare. Prepare alone turns a
 * damage mask into engine efficiencies and damage flags, so a new kind of failure has to be
 * handled there.
 */
using static Sorvani.Aircrafts.DamagesManager;
using static Sorvani.Aircrafts.DamagesManager.DamageMask;

namespace Sorvani.Challenges;

// The places and the conditions in which challenges start. Rows share them.
sealed partial class ChallengeCatalogue
{
    static ChallengerRelativePosition Final => new(true, 0, 8000, 0, 0);
    static ChallengerRelativePosition Outbound => new(true, 0, 8000, 180, 0);
    static ChallengerRelativePosition Overhead => new(true, 0, 0, 0, 9000);
    static ChallengerRelativePosition HighAbeam => new(true, -90, 8000, 90, 9000);
    static ChallengerRelativePosition Slanting => new(true, 15, 8000, 45, 0);
    static ChallengerRelativePosition Crossing => new(true, 15, 8000, 130, 0);
    static ChallengerRelativePosition HighOutbound => new(true, 38, 8000, 200, 5000);
    static ChallengerRelativePosition LowOutbound => new(true, 0, 0, 180, 100);
    static ChallengerRelativePosition LowOverRunway => new(true, 0, 0, 0, 70);
    static ChallengerRelativePosition LowBeyond => new(true, 180, 12500, 0, -1050);
    static ChallengerRelativePosition OverHills => new(true, 90, 12000, 0, -500);
    static ChallengerRelativePosition LowDownwind => new(true, 90, 1000, 180, 0);
    static ChallengerRelativePosition AcrossFinal => new(true, 0, 8000, -90, -200);
    static ChallengerRelativePosition FarOutbound => new(true, 14, 24000, 180, 2500);
    static ChallengerRelativePosition FarApron => new(false, 53.55f, 1285, 90, 0);
    static ChallengerRelativePosition OnRunway => new(false, 0, 0, 0, 0);
    static ChallengerRelativePosition SideEntry => new(false, 115, 200, 80, 0);
    static ChallengerRelativePosition RunwayEdge => new(false, -90, 25, 290, 0);

    /// <summary>
    /// The three builders are static because a field initialiser can't call an instance method.
    /// With no arguments, Flying gives four engines at full efficiency, both tanks at 0.1 and no
    /// failures.
    /// </summary>
    readonly ChallengerAircraftState sound = Flying();
    readonly ChallengerAircraftState heavy = Flying(tanks: 1);
    readonly ChallengerAircraftState unstable = Flying(ASM);
    readonly ChallengerAircraftState jammedRudder = Flying(Rudder);
    readonly ChallengerAircraftState flatTyres = Flying(Deflate);
    readonly ChallengerAircraftState noAirbrake = Flying(AirBrake);
    readonly ChallengerAircraftState noAirspeed = Flying(SpeedSensor);
    readonly ChallengerAircraftState noAltimeter = Flying(AltitudeSensor);
    readonly ChallengerAircraftState blind = Flying(AltitudeSensor | SpeedSensor);

    /// <summary>
    /// Without a leg argument a gear failure falls on the front one, so only the right and left
    /// cases below name theirs.
    /// </summary>
    readonly ChallengerAircraftState noseGear = Flying(Gear);
    readonly ChallengerAircraftState noseGearUnstable = Flying(Gear | ASM);
    readonly ChallengerAircraftState blindNoseGear = Flying(Gear | AltitudeSensor | SpeedSensor);
    readonly ChallengerAircraftState rightGear = Flying(Gear, leg: GearInvolved.Right);
    readonly ChallengerAircraftState heavyLeftGear = Flying(Gear, leg: GearInvolved.Left, tanks: 1);
    readonly ChallengerAircraftState leftGearUnstable = Flying(Gear | ASM, leg: GearInvolved.Left);

    readonly ChallengerAircraftState engine1Out = Flying(Engine1);
    readonly ChallengerAircraftState engine3Out = Flying(Engine3);
    readonly ChallengerAircraftState leftEnginesOut = Flying(Engine1 | Engine2);
    readonly ChallengerAircraftState rightEnginesOut = Flying(Engine3 | Engine4);
    /// <summary>
    /// Engines 1, 3 and 4 get an efficiency of 0, which leaves engine 2 running at 1.
    /// </summary>
    readonly ChallengerAircraftState oneEngine = Flying(Engine1 | Engine3 | Engine4);
    readonly ChallengerAircraftState oneEngineFast = Flying(Engine1 | Engine3 | Engine4, speed: 170);
    /// <summary>
    /// No engine is marked as failed here: all four run at 0.7, and the throttle starts at 0.2
    /// instead of 0.75.
    /// </summary>
    readonly ChallengerAircraftState wornEngines = Flying(efficiency: 0.7f, throttle: 0.2f);

    /// <summary>
    /// An efficiency of 0 stops all four engines without naming any of them in the mask.
    /// </summary>
    readonly ChallengerAircraftState gliding = Flying(efficiency: 0);
    readonly ChallengerAircraftState glidingNoseGear = Flying(Gear, efficiency: 0);
    readonly ChallengerAircraftState fastGlide = Flying(efficiency: 0, speed: 180);
    readonly ChallengerAircraftState wildGlide = Flying(ASM | AirBrake, efficiency: 0, speed: 180);
    readonly ChallengerAircraftState wilderGlide = Flying(ASM | AirBrake, efficiency: 0, speed: 230);

    readonly ChallengerAircraftState running = Running();
    readonly ChallengerAircraftState runningHeavy = Running(tanks: 1);
    readonly ChallengerAircraftState runningNoAirbrake = Running(AirBrake);
    readonly ChallengerAircraftState runningNoFlaps = Running(Flaps);
    readonly ChallengerAircraftState runningEngine3Out = Running(Engine3);
    /// <summary>
    /// The efficiency applies to each engine alike, so all four start at 0.998.
    /// </summary>
    readonly ChallengerAircraftState runningNicked = Running(efficiency: 0.998f);
    readonly ChallengerAircraftState runningWorn = Running(efficiency: 0.96f);

    readonly ChallengerAircraftState cold = Cold();
    readonly ChallengerAircraftState coldNoAirspeed = Cold(SpeedSensor);
    /// <summary>
    /// Only Cold takes the two tanks separately; Flying and Running fill both to the same level.
    /// Here the left one starts at 0.8 and the right one empty.
    /// </summary>
    readonly ChallengerAircraftState coldLeftTank = Cold(left: 0.8f, right: 0);
    readonly ChallengerAircraftState coldLeftTankLow = Cold(left: 0.44f, right: 0);
    readonly ChallengerAircraftState coldRightTank = Cold(left: 0, right: 0.8f);

    /// <summary>
    /// The speed, throttle and leg can be chosen only here; Running and Cold leave them as the
    /// state's constructor sets them.
    /// </summary>
    static ChallengerAircraftState Flying(DamageMask failures = None, GearInvolved leg = GearInvolved.Front,
        float efficiency = 1, float tanks = 0.1f, float speed = 125, float throttle = 0.75f)
    {
        var state = new ChallengerAircraftState(fly: true) { startSpeed = speed, startPotenza = throttle };
        // Written even when Gear is not among the failures; the leg alone does not mark the gear
        // as damaged, which is left to Prepare.
        state.damageStatus.gearInvolved = leg;
        return Prepare(state, failures, efficiency, tanks, tanks);
    }

    static ChallengerAircraftState Running(DamageMask failures = None, float efficiency = 1, float tanks = 0.1f) =>
        Prepare(new(fly: false), failures, efficiency, tanks, tanks);

    /// <summary>
    /// Differs from Running in that the engines are off. Their efficiency is still set to 1 unless
    /// the mask names them.
    /// </summary>
    static ChallengerAircraftState Cold(DamageMask failures = None, float left = 0.1f, float right = 0.1f) =>
        Prepare(new(fly: false, engineOn: false), failures, efficiency: 1, left, right);

    /// <summary>
    /// Fills in the state it is given and returns that state, so that the builders can be single
    /// expressions.
    /// </summary>
    static ChallengerAircraftState Prepare(ChallengerAircraftState state, DamageMask failures, float efficiency, float left, float right)
    {
        (state.startTankLeft, state.startTankRight) = (left, right);
        (state.engine1Efficency, state.engine2Efficency) = (Left(Engine1), Left(Engine2));
        (state.engine3Efficency, state.engine4Efficency) = (Left(Engine3), Left(Engine4));
        // Each kind listed is set to true or false, so nothing depends on the flags a new state
        // starts with: Gear | ASM sets those two and clears the other six. Engines are missing
        // from the list because their failure is expressed as an efficiency of 0. A kind that is
        // neither listed here nor handled as an engine would be ignored.
        foreach (var kind in (DamageMask[])[Gear, Rudder, Deflate, AirBrake, SpeedSensor, AltitudeSensor, ASM, Flaps])
            state.damageStatus.SlotOf(kind).isCurrentyDamaged = failures.HasFlag(kind);

        // A failed rudder needs an amount as well as its flag; without the failure the amount is
        // 0.
        state.damageStatus.rudder.damageAmount = failures.HasFlag(Rudder) ? -1 : 0;
        return state;

        // A failure outweighs the common efficiency: with Engine3 in the mask and an efficiency of
        // 0.7, the four engines get 0.7, 0.7, 0 and 0.7.
        float Left(DamageMask engine) => failures.HasFlag(engine) ? 0 : efficiency;
    }
}
