/*
 * Takes the pilot through a supersonic run, reverse thrust in flight, the flight to the airport
 * and the landing. OnCreate writes the phases and keeps two steps in fields, because ApplyRules
 * needs them later: one to test whether the speed still holds, the other to change its message
 * before a retry.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Sonic Boom: a supersonic run, reverse thrust in flight, and a landing at Seattle.</summary>
public sealed class SV_Mission0501 : Level_BaseSummaryMission
{
    /// <summary>
    /// IsIn compares only these numbers, so each phase needs its own.
    /// </summary>
    readonly LevelPhase intro = new(0), power = new(1), inversor = new(2), flyto = new(3);
    readonly LevelPhase prepareLand = new(4), stopping = new(5), finish = new(6);
    LevelStep newFastSpeed = null!, stepUltrasonic = null!;

    protected override void OnCreate()
    {
        Prepare(throttle: 0.18f);
        startView = ChaseView;
        StartFlap = 40;
        base.OnCreate();

        Script(intro, Wait(2), "msg_mss_51_intro1");
        Script(power,
            newFastSpeed = new LevelStep_SVThrottleUp(Says("msg_mss_51_power"), 0.999f, "0_Throttle", "up",
                Reminds(14, "msg_mss_51_power_sol1", "msg_mss_51_power_sol2")),
            stepUltrasonic = new LevelStep_ReachSpeed(Says("msg_mss_51_wow"), 345),
            "msg_mss_51_bang",
            new LevelStep_ReachSpeed(Says("msg_mss_51_fast"), 480, pool: Reminds(14, "msg_mss_51_power_sol2", "msg_mss_51_fast")));
        Script(inversor, new LevelStep_UseInversor(Says("msg_mss_51_inversori"), 346));
        Script(flyto, new LevelStep_FlyTo(Says("msg_mss_51_to"), 18057));
        Script(prepareLand,
            AskForPanel(2, "msg_mss_51_panel2"),
            new LevelStep_FlapsUp(Says("msg_mss_51_nose"), "2_Flaps", "down"),
            new LevelStep_Speed(Says("msg_mss_51_break"), "2_SimpleBrakeBR", "down"),
            new LevelStep_GearDown(Says("msg_mss_51_gear"), "2_GearSwitch", "click0"));
        Script(stopping, LandAndStop("msg_mss_51_landinfo"));
        Script(finish, Success("msg_mss_51_end"));
    }

    protected override void ApplyRules()
    {
        // The rule covers only the inversor phase; once flyto begins, slowing down is expected and
        // no longer sends the pilot back.
        if (IsIn(inversor) && !stepUltrasonic.isAccomplished())
        {
            // The power phase holds this same step object, so the new text must be set before
            // Restart runs it again. The intro is left out of the retry.
            newFastSpeed.message = Says("msg_mss_51_power_redo");
            Restart(power, inversor, flyto, prepareLand, stopping, finish);
        }
    }
}
