/*
 * Plays a long talk with icing set off partway, then a landing and the closing words. OnCreate
 * writes the script after the base class is set up, and one urgent rule ends the mission if the
 * pilot lands while the crew is still talking.
 */
namespace Sorvani.Missions;

/// <summary>Arctic Freight: snow, icing and a crosswind at Bodø.</summary>
public sealed class SV_Mission0604 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), land = new(1), finish = new(2);
    LevelStep landStep = null!;

    protected override void OnCreate()
    {
        Prepare();
        startView = ChaseView;
        base.OnCreate();

        // Icing is a step between messages, so it starts only when the talk gets that far.
        Script(intro,
            "msg_mss_64_intro1", "msg_mss_64_intro2", "msg_mss_64_intro3", "msg_mss_64_intro4", "msg_mss_64_intro5", "msg_mss_64_intro6",
            Do(() => Failures.IceCondition = true),
            "msg_mss_64_intro7", "msg_mss_64_intro8", "msg_mss_64_intro9", "msg_mss_64_intro10",
            "msg_mss_64_intro11", "msg_mss_64_intro12", "msg_mss_64_intro13", "msg_mss_64_intro14");
        Script(land, landStep = LandAndStop("msg_mss_64_land"));
        Script(finish, Success("msg_mss_64_finish"));
    }

    protected override void ApplyUrgentRules()
    {
        if (IsIn(intro) && landStep.isAccomplished())
        {
            StopZoneDetector.zoneDetector?.Show();
            Restart(finish);
        }
    }
}
