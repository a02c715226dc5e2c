/*
 * Teaches the altitude, heading, vertical speed and speed modes of the autopilot one after
 * another, following a take-off. OnCreate only prepares the start state; StartMission writes the
 * script, lets the base class start the mission and then sets the navigation target. The mission
 * adds no rules of its own to rearrange the steps.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Hands Off: the four autopilot modes, on the way from Seattle to Nice.</summary>
public sealed class SV_Mission0502 : Level_BaseSummaryMission
{
    // 5000 ft, 7500 ft, 3000 ft/min and 900 kn, as the knobs hand them over.
    const float FirstAltitude = 1524, SecondAltitude = 2286, ClimbRate = 15.24f, CruiseSpeed = 462.9996f;

    readonly LevelPhase intro = new(0), takeoff = new(1), autopilot = new(2), finish = new(3);

    protected override void OnCreate()
    {
        Prepare(panel: 2);
        startView = ChaseView;
        base.OnCreate();
    }

    public override void StartMission()
    {
        // The steps are queued before the base class starts the mission.
        WriteScript();
        base.StartMission();
        Snapshot.SetMissionTarget(new KW_NavigationTarget("LFMN", 0));
    }

    void WriteScript()
    {
        Script(intro, Wait(2), "msg_mss_52_intro1", "msg_mss_52_intro2");
        // The nose messages with 50 in their keys are shared with SV_Mission0500, so a change of
        // wording shows in both missions.
        Script(takeoff,
            new LevelStep_TakeOff(Says("msg_mss_52_takeoff"), 1000),
            new LevelStep_GearUp(Says("msg_mss_52_gear")),
            AskForPanel(2, "msg_mss_50_closenose_panel2"),
            new LevelStep_FlapsDown(Says("msg_mss_52_nose"), 35, onlyForTakeOff: false, "2_Flaps", "up",
                Reminds(14, "msg_mss_50_closenose_sol1", "msg_mss_50_closenose_sol2")),
            Wait(10));
        // Targets are metric: 3000 ft/min is 914.4 m in 60 s, hence 15.24 m/s. The two VS steps
        // share their targets and differ in needRaise, and VS is switched off before ALT is
        // switched on again.
        Script(autopilot,
            AskForPanel(3, "msg_mss_52_panel3"),
            new LevelStep_Autopilot_ALT(Says("msg_mss_52_alt1"), FirstAltitude, needRaise: false, "3_ALT", "rotation"),
            "msg_mss_52_alt1_ok",
            Wait(2),
            new LevelStep_Autopilot_HDG(Says("msg_mss_52_hdg"), "3_HDG", "rotation"),
            Wait(2),
            new LevelStep_Autopilot_VS(Says("msg_mss_52_vs"), SecondAltitude, ClimbRate, needRaise: false, forTakeoff: true, "3_VS", "rotation"),
            new LevelStep_Autopilot_VS(Says("msg_mss_52_vsquota"), SecondAltitude, ClimbRate, needRaise: true, forTakeoff: true),
            new LevelStep_Autopilot(Says("msg_mss_52_vsoff"), LevelStep_Autopilot.AutoPilot.VS, false, "3_VS", "click0"),
            Wait(5),
            new LevelStep_Autopilot(Says("msg_mss_52_alt2"), LevelStep_Autopilot.AutoPilot.ALT, true, "3_ALT", "click0"),
            Wait(5),
            new LevelStep_Autopilot_SPD(Says("msg_mss_52_spd"), CruiseSpeed, needRaise: false, "3_SPD", "rotation"),
            Wait(10));
        Script(finish, Success("msg_mss_52_end"));
    }
}
