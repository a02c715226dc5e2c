/*
 * Starts the K340 in flight, then fails its speed sensor and later its altitude sensor before
 * asking for a landing. OnCreate has to run first, because it sets the airport that StartMission
 * hands to the navigation manager.
 */
namespace Sorvani.Missions;

/// <summary>Frozen Sensors: speed and altitude readings fail in the snow near Bodø.</summary>
public sealed class SV_Mission0100 : Level_BaseMission
{
    readonly LevelPhase starting = new(0), stopping = new(1), finish = new(2);

    protected override void OnCreate()
    {
        PrepareK340(speed: 80, throttle: 0.5f);
        airport = SetupForAirport("Frozen Sensors", "ENBO", 200, "67.316268, 14.112740");
        base.OnCreate();
    }

    public override void StartMission()
    {
        InstantiateNavigationManager(airport, reverse: false, showFlightPath: false);
        setForFly();
        // The failures are staggered: the crew talks through the lost speed before the altitude
        // goes too.
        Script(starting,
            "msg_mss_10_welcome", "msg_mss_10_welcome1",
            new LevelStep_Damage(DamagesManager.DamageMask.SpeedSensor),
            "msg_mss_10_speedfail", "msg_mss_10_landisbetter",
            new LevelStep_Damage(DamagesManager.DamageMask.AltitudeSensor),
            "msg_mss_10_altfail");
        Script(stopping, LandAndStop("msg_mss_10_land"));
        Script(finish, Success("msg_mss_10_finish"));
        base.StartMission();
    }
}
