/*
 * Lets the pilot find out that the brakes and reversers have failed, then follows whichever way
 * out is chosen. The main script is take-off, talk and landing; tryStop is a branch with its own
 * stop and closing words. ApplyUrgentRules moves between the two by speed, so the script follows
 * what the pilot does.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>The Net: brakes and reversers fail at Sacramento. Go around and land into the net, or roll to a stop.</summary>
public sealed class SV_Mission0602 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), takeoff = new(1), tryStop = new(2), speach = new(3), land = new(4), finish = new(5);
    /// <summary>
    /// Not part of the script: the rules only ask it whether the aircraft is fast. At 25 the
    /// take-off gives way to tryStop, and at 35 tryStop gives way to the take-off.
    /// </summary>
    readonly LevelStep fastSpeed = new LevelStep_ReachSpeed(null, 30);
    LevelStep landStep = null!;

    protected override void OnCreate()
    {
        Prepare(throttle: 0);
        startView = ChaseView;
        RaiseNetAtFarEnd(Play.mission!.scenario);
        base.OnCreate();
        ActiveAircraft.FattorePotenzaFreni = 0.000001f;

        Script(intro, "msg_mss_62_intro1", "msg_mss_62_intro2", new LevelStep_UseGearBrake(), Do(FailBrakesAndReversers));
        Script(takeoff,
            new LevelStep_TakeOff(Says("msg_mss_62_brake"), 1000, 300, pool: Reminds(7, "msg_mss_62_brake_sola", "msg_mss_62_brake_solb")));
        Script(speach, "msg_mss_62_pain", "msg_mss_62_radio", "msg_mss_62_radio2", "msg_mss_62_loop", "msg_mss_62_all", "msg_mss_62_net");
        Script(land, landStep = LandAndStop("msg_mss_62_desert"));
        Script(finish, Success("msg_mss_62_finish"));
        Branch(tryStop, LandAndStop(null), Success("msg_mss_62_finish2"));
    }

    protected override void ApplyUrgentRules()
    {
        // tryStop is left out because a stop there has its own ending, and land because the script
        // goes on to finish by itself.
        if (!IsIn(tryStop) && !IsIn(land) && !IsIn(finish) && landStep.isAccomplished())
        {
            Log.Info("finito!");
            Restart(finish);
        }

        if (IsIn(takeoff) && !fastSpeed.isAccomplished())
        {
            Log.Info("Rallento!");
            Restart(tryStop);
        }

        if (IsIn(tryStop) && fastSpeed.isAccomplished())
        {
            Log.Info("Riacellero!");
            Restart(takeoff, speach, land, finish);
        }
    }

    /// <summary>
    /// The reverse flag is turned round, so the net is placed from the runway end opposite the
    /// scenario's own.
    /// </summary>
    void RaiseNetAtFarEnd(ChallengerScenario scenario) => worldAdditionalObjects.Add(new KW_AdditionalLevelObject(
        scenario.airportIdent, !scenario.reverse, new Vector3(0, 12.5f, 0), new Vector3(270, 0, 0), "Elements/Buildings/Rete",
        false, 1, true, "Rete"));

    void FailBrakesAndReversers()
    {
        Failures.inversor.isCurrentyDamaged = true;
        Failures.brake.isCurrentyDamaged = true;
    }
}
