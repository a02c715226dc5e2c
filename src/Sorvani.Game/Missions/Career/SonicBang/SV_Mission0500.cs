/*
 * Leads the pilot from a cold aircraft through engine start and take-off to a climb with the nose
 * raised again. OnCreate sets up the start state and writes five phases; ApplyRules then compares
 * the current phase with the take-off step and restarts from take-off where they disagree.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>The Drooping Nose: a cold start and take-off from Warsaw. The KU145's flap lever moves its nose: 0 is down, 40 is up.</summary>
public sealed class SV_Mission0500 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), engineon = new(1), takeoff = new(2), fly = new(3), finish = new(4);
    LevelStep takeoffStep = null!;

    protected override void OnCreate()
    {
        // Prepare creates the aircraftState that base.OnCreate uses, so it has to come first.
        Prepare(enginesOn: false);
        startView = CockpitView;
        // The nose starts up, which leaves the last step of the intro something to lower.
        StartFlap = 40;
        base.OnCreate();
        ActiveAircraft.Object.FindChild("Audios/Audio_sonicboom")?.Destroy();

        Script(intro,
            Wait(2), "msg_mss_50_intro1", "msg_mss_50_intro2",
            AskForPanel(2, "msg_mss_50_panel2"),
            new LevelStep_FlapsUp(Says("msg_mss_50_nose"), "2_Flaps", "down", Reminds(14, "msg_mss_50_nose_sol1", "msg_mss_50_nose_sol2")));
        Script(engineon, AskForPanel(1, "msg_mss_50_panel1"), new LevelStep_EngineStartAll(Says("msg_mss_50_engineon")));
        Script(takeoff, takeoffStep = new LevelStep_TakeOff(Says("msg_mss_50_fly"), 1850));
        Script(fly,
            new LevelStep_GearUp(Says("msg_mss_50_gear")),
            AskForPanel(2, "msg_mss_50_closenose_panel2"),
            new LevelStep_FlapsDown(Says("msg_mss_50_closenose"), 35, onlyForTakeOff: false, "2_Flaps", "up",
                Reminds(14, "msg_mss_50_closenose_sol1", "msg_mss_50_closenose_sol2")),
            Wait(10));
        Script(finish, Success("msg_mss_50_end"));
    }

    protected override void ApplyRules()
    {
        // Flying on without the take-off condition, or meeting it while still starting engines,
        // both lead back to takeoff. Neither case matches in that phase, so the restart does not
        // repeat itself.
        var isClimbingOut = takeoffStep.isAccomplished();
        if ((IsIn(fly) && !isClimbingOut) || (IsIn(engineon) && isClimbingOut))
            Restart(takeoff, fly, finish);
    }
}
