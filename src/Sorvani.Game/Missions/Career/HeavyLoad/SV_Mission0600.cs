/*
 * Walks the pilot through a loading job: taxi to a zone, shut down, open the aircraft, load, close
 * up and take off. OnCreate places the buildings and writes the script, and StartMission sets the
 * navigation target once the base class has started. The steps run in order, with one urgent rule
 * that sends the pilot back if the aircraft leaves the zone while the engines are being shut down.
 */
using static Sorvani.Missions.Crew;
using static Sorvani.Missions.LevelStep_KN123_Options;

namespace Sorvani.Missions;

/// <summary>Loading Day: taxi to the loading zone at Muscat, open up, load, close and take off.</summary>
public sealed class SV_Mission0600 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), zone = new(1), off = new(2), load = new(3), takeoff = new(4), finish = new(5);
    LevelStep zoneStep = null!;

    protected override void OnCreate()
    {
        Prepare();
        startView = ChaseView;
        AddToApron("Elements/Buildings/ZonaA", new Vector3(286, 7, 3130));
        AddToApron("Elements/Buildings/OM-0004", new Vector3(295.5f, 0, 3243.4f));
        base.OnCreate();
        WriteScript();
    }

    public override void StartMission()
    {
        base.StartMission();
        Snapshot.SetMissionTarget(new KW_NavigationTarget("MIZONE4", 0));
    }

    void AddToApron(string path, Vector3 position)
    {
        // Read from the mission being played, which must therefore be set before OnCreate runs.
        // Both buildings get the same quarter turn about the vertical axis.
        var scenario = Play.mission!.scenario;
        var angles = new Vector3(0, 90, 0);
        worldAdditionalObjects.Add(new KW_AdditionalLevelObject(scenario.airportIdent, scenario.reverse, position, angles, path, true));
    }

    void WriteScript()
    {
        Script(intro, "msg_mss_60_intro1", "msg_mss_60_intro2", "msg_mss_60_intro3");
        // The zone marker is hidden by a step of its own once the zone is reached, so the rule
        // that returns to this phase has to show it again.
        Script(zone,
            new LevelStep_LookAt(0, 1, zoom: -0.2f),
            zoneStep = new LevelStep_ReachZone(Says("msg_mss_60_move"), "ZonaA", null, null,
                Reminds(14, "msg_mss_60_move_sol_a", "msg_mss_60_move_sol_b")),
            Do(() => StopZoneDetector.zoneDetector?.Hide()),
            "msg_mss_60_load",
            new LevelStep_LookAt(LevelStep_LookAt.Lookable.Motor));
        Script(off, new LevelStep_EnginesNoStart(Says("msg_mss_60_engoff")));
        // The platform opens before the nose, and a single step waits for everything to be closed.
        // The engines come after that step, so the aircraft cannot be led to taxi while still
        // open.
        Script(load,
            AskForPanel(4, "msg_mss_60_panel4"),
            new LevelStep_LookAt(-0.1f, -0.3f, zoom: -0.7f),
            new LevelStep_KN123_Options(Says("msg_mss_60_open1"), Controllo.PEDANA_APERTA, "4_Pedana", "click0"),
            new LevelStep_LookAt(-0.8f, -0.3f, zoom: -0.7f),
            new LevelStep_KN123_Options(Says("msg_mss_60_open2"), Controllo.MUSO_APERTO, "4_Nose", "click0"),
            new LevelStep_LookAt(LevelStep_LookAt.Lookable.Reset),
            Do(() => Hub.SetViewBase()),
            new LevelStep_FadeOutFadeIn(Says("msg_mss_60_wait"), 2),
            "msg_mss_60_loadfinish",
            new LevelStep_KN123_Options(Says("msg_mss_60_close"), Controllo.TUTTO_CHIUSO),
            new LevelStep_EngineStartAll(Says("msg_mss_60_engon")),
            "msg_mss_60_taxi");
        Script(takeoff, new LevelStep_TakeOff(Says("msg_mss_60_takeoff"), 1000, 300));
        Script(finish, Success("msg_mss_60_finish"));
    }

    protected override void ApplyUrgentRules()
    {
        // Applies only in the shutdown phase. Once loading has begun, the position in the zone is
        // no longer checked.
        if (IsIn(off) && !zoneStep.isAccomplished())
        {
            StopZoneDetector.zoneDetector?.Show();
            Restart(zone, off, load, takeoff, finish);
        }
    }
}
