/*
 * Plays the same emergency on engine 3 and then on engine 2: weaken it, wait five seconds, set it
 * alight and run a fire step for it. The landing is asked for after both. OnCreate supplies the
 * airport for the navigation manager, which setForFly needs in turn.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Fire on the Wing: both right engines burn, one after the other, near Malé.</summary>
public sealed class SV_Mission0104 : Level_BaseMission
{
    readonly LevelPhase starting = new(0), stopping = new(2), finish = new(3);

    protected override void OnCreate()
    {
        PrepareK340(speed: 120, throttle: 0.75f);
        airport = SetupForAirport("Fire on the Wing", "VRMM");
        base.OnCreate();
    }

    public override void StartMission()
    {
        var ils = InstantiateNavigationManager(airport, reverse: true, showFlightPath: false);
        setForFly(ils, 8000, inverseDirection: false, altitude: 2000, direction: 45);
        // Each fire step must name the engine ignited just before it. Engine 2 is weakened only
        // after the step for engine 3.
        Script(starting,
            "msg_mss_14_welcome", "msg_mss_14_welcome1",
            Wait(5), WeakenEngine(3, damage: 0.4f), "msg_mss_14_noise",
            Wait(5), IgniteEngine(3), new LevelStep_EngineFire(Says("msg_mss_14_fire"), 3),
            WeakenEngine(2, damage: 0.4f), "msg_mss_14_damage", "msg_mss_14_damage1",
            Wait(5), IgniteEngine(2), new LevelStep_EngineFire(Says("msg_mss_14_fire1"), 2),
            "msg_mss_14_reaction");
        Script(stopping, LandAndStop("msg_mss_14_stop"));
        Script(finish, Success("msg_mss_14_finish"), "msg_mss_14_finish1");
        base.StartMission();
    }
}
