/*
 * Lets the pilot fly undisturbed for a while, then jams the rudder from within the script and asks
 * for a landing with it.
 */
namespace Sorvani.Missions;

/// <summary>Runaway Rudder: it jams hard over on the way to Nice.</summary>
public sealed class SV_Mission0503 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), mainevent = new(1), land = new(2), finish = new(3);

    protected override void OnCreate()
    {
        Prepare(throttle: 0.12f);
        startView = ChaseView;
        base.OnCreate();

        Script(intro, Wait(10), "msg_mss_53_intro1", Wait(5), "msg_mss_53_intro2", Wait(5), "msg_mss_53_intro3");
        Script(mainevent, Do(JamRudder), "msg_mss_53_broke", "msg_mss_53_rudder", "msg_mss_53_calma", "msg_mss_53_ala", "msg_mss_53_memo");
        Script(land, LandAndStop("msg_mss_53_land"));
        Script(finish, Success("msg_mss_53_finish"));
    }

    /// <summary>
    /// Runs as the first step of mainevent, so the rudder works through the intro and its 20
    /// seconds of waits (10 + 5 + 5).
    /// </summary>
    void JamRudder()
    {
        Failures.rudder.isCurrentyDamaged = true;
        Failures.rudder.damageAmount = -1;
    }
}
