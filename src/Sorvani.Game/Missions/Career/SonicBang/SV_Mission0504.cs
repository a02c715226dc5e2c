/*
 * Bursts the tyres during the take-off run, then talks the pilot through the turn back and the
 * landing.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Blowout: the tyres burst on the take-off run at Nice.</summary>
public sealed class SV_Mission0504 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), speed = new(1), deflate = new(2), spiega = new(3), land = new(4), finish = new(5);
    LevelStep speedStep = null!;

    protected override void OnCreate()
    {
        Prepare(panel: 1, enginesOn: false);
        startView = ChaseView;
        base.OnCreate();

        Script(intro, "msg_mss_54_intro1", "msg_mss_54_intro2");
        Script(speed, speedStep = new LevelStep_ReachSpeed(Says("msg_mss_54_takeoff"), 50));
        // The take-off step after the burst has no message, so the crew stays silent until it is
        // done.
        Script(deflate,
            Do(() => Failures.wheelDeflated.isCurrentyDamaged = true),
            new LevelStep_TakeOff(null, 1, 10),
            "msg_mss_54_detriti",
            new LevelStep_TakeOff(Says("msg_mss_54_deflate"), 1000, 300));
        Script(spiega, "msg_mss_54_turn", "msg_mss_54_tempo", "msg_mss_54_norun", "msg_mss_54_slow", "msg_mss_54_speed", "msg_mss_54_vs");
        Script(land, LandAndStop("msg_mss_54_go"));
        Script(finish, Success("msg_mss_54_finish"));
    }

    /// <summary>
    /// The aircraft can reach the speed while the intro is still being spoken, and ApplyRules would
    /// wait for the message to end. The restart skips the speed phase, whose goal is already met.
    /// </summary>
    protected override void ApplyUrgentRules()
    {
        if (IsIn(intro) && speedStep.isAccomplished())
            Restart(deflate, spiega, land, finish);
    }
}
