using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>The Long Glide: all four engines break, 10 km above Bangkok.</summary>
public sealed class SV_Mission0103 : Level_BaseMission
{
    readonly LevelPhase starting = new(0), stopping = new(2), finish = new(3);

    protected override void OnCreate()
    {
        PrepareK340(speed: 150, throttle: 1);
        airport = SetupForAirport("The Long Glide", "VTBD");
        base.OnCreate();
    }

    public override void StartMission()
    {
        setForFly(InstantiateNavigationManager(airport, reverse: true, showFlightPath: false), 8000, inverseDirection: true, altitude: 10000);
        Script(starting,
            "msg_mss_13_welcome", "msg_mss_13_welcome1",
            Wait(5), WeakenEngine(1, damage: 1), "msg_mss_13_broke", "msg_mss_13_engine",
            Wait(5), WeakenEngine(2, damage: 1), "msg_mss_13_brokeother",
            Wait(7), WeakenEngine(0, damage: 1),
            Wait(2), WeakenEngine(3, damage: 1),
            new LevelStep_ApuOn(Says("msg_mss_13_apu")),
            "msg_mss_13_noengine");
        Script(stopping, LandAndStop("msg_mss_13_stop"));
        Script(finish, Success("msg_mss_13_finish"), "msg_mss_13_finish1");
        base.StartMission();
    }
}
