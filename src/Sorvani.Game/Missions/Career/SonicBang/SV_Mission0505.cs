using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Test Pilot: 1000 knots, an emergency stop in the air, and two engine fires on short final at Gibraltar.</summary>
public sealed class SV_Mission0505 : Level_BaseSummaryMission
{
    /// <summary>290 kn: slower than this with the stop not passed, the attempt has failed.</summary>
    const float GiveUpSpeed = 149.18875f;

    readonly LevelPhase intro = new(0), speed = new(1), brake = new(2), land = new(3), finish = new(4), missed = new(0);

    protected override void OnCreate()
    {
        Prepare(throttle: 0.45f);
        startView = ChaseView;
        StartFlap = 40;
        base.OnCreate();

        Script(intro, Wait(2), "msg_mss_55_intro1", "msg_mss_55_intro2");
        Script(speed, new LevelStep_ReachSpeed(Says("msg_mss_55_1000"), 514.444f), "msg_mss_55_1000_ok");
        Script(brake, new LevelStep_FastBreak(Says("msg_mss_55_up")));
        Script(land, "msg_mss_55_up_ok", new LevelStep_DamageEngineAtAlt(Says("msg_mss_55_map"), 152.4f), LandAndStop("msg_mss_55_eng"));
        Script(finish, Success("msg_mss_55_finish"));
        Branch(missed, "msg_mss_55_up_ko");
    }

    protected override void ApplyRules()
    {
        if (IsIn(brake) && Snapshot.Speed < GiveUpSpeed)
            Restart(missed, speed, brake, land, finish);
    }
}
