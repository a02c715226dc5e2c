/*
 * Sends the pilot to find an airstrip while the crew talks and the radar fails. OnCreate writes
 * the whole script after the base class is set up, and one urgent rule cuts the talk short when
 * the strip is already near.
 */
namespace Sorvani.Missions;

/// <summary>Lost in the Desert: the radar fails, and the airstrip has to be found by eye.</summary>
public sealed class SV_Mission0601 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), near = new(1), land = new(2), finish = new(3);
    LevelStep nearStep = null!;

    protected override void OnCreate()
    {
        Prepare();
        startView = ChaseView;
        base.OnCreate();

        Script(intro,
            "msg_mss_61_intro1", "msg_mss_61_intro2", "msg_mss_61_intro3", "msg_mss_61_search",
            Do(() => Failures.radar.isCurrentyDamaged = true),
            "msg_mss_61_error", "msg_mss_61_radar", "msg_mss_61_map", "msg_mss_61_intro4", "msg_mss_61_intro5",
            "msg_mss_61_intro6", "msg_mss_61_intro7", "msg_mss_61_intro8", "msg_mss_61_intro9", "msg_mss_61_intro10");
        Script(near, nearStep = new LevelStep_FlyTo(null, 3000));
        Script(land, LandAndStop("msg_mss_61_find"));
        Script(finish, Success("msg_mss_61_finish"));
    }

    protected override void ApplyUrgentRules()
    {
        // Skips the near phase as well, since its only step is already met. The radar failure is a
        // step of the intro, so it is skipped too if its turn has not come.
        if (IsIn(intro) && nearStep.isAccomplished())
            Restart(land, finish);
    }
}
