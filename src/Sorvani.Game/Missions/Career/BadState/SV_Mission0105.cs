/*
 * Empties the left tank in flight, walks the pilot through moving fuel across, then asks for a
 * landing. StartMission stores the landing step in stepStop, and ApplyRules polls it while the
 * opening script still plays, so StartMission must have filled the field before the rules run.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Running on Empty: the left tank runs dry near Malé, and fuel is pumped across.</summary>
public sealed class SV_Mission0105 : Level_BaseMission
{
    readonly LevelPhase starting = new(0), stopping = new(2), finish = new(3);
    LevelStep stepStop = null!;

    protected override void OnCreate()
    {
        PrepareK340(speed: 120, throttle: 0.75f);
        airport = SetupForAirport("Running on Empty", "VRMM");
        base.OnCreate();
    }

    public override void StartMission()
    {
        var ils = InstantiateNavigationManager(airport, reverse: true, showFlightPath: false);
        setForFly(ils, 8000, inverseDirection: true, altitude: 2000, direction: 45);
        Script(starting,
            "msg_mss_15_welcome", "msg_mss_15_welcome1", "msg_mss_15_welcome2",
            Wait(5), new LevelStep_RemoveFuel(FuelManager.TankPosition.Left), "msg_mss_15_engine",
            AskForPanel(1, "msg_mss_15_panel1"), "msg_mss_15_nofuel",
            AskForPanel(4, "msg_mss_15_panel4"), Wait(1), "msg_mss_15_fuel",
            new LevelStep_ASY(Says("msg_mss_15_move"), "4_MoveFuel", "down"));
        Script(stopping, stepStop = LandAndStop("msg_mss_15_stop"));
        Script(finish, Success("msg_mss_15_finish"));
        base.StartMission();
    }

    protected override void ApplyRules()
    {
        // A pilot who lands and stops during the fuel lesson goes straight to the success message,
        // without the remaining instructions. From the landing phase, the script gets there by
        // itself.
        if (IsIn(starting) && stepStop.isAccomplished())
            Restart(finish);
    }
}
