/*
 * Takes off from a standstill, stops the engines in flight and has the pilot bring them back
 * before landing. Five phases carry this in order, from the climb to the success message. OnCreate
 * sets the airport, whose identifier StartMission needs for the take-off.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Four Flameouts: every engine stops after take-off from Bodø and is restarted on the APU.</summary>
public sealed class SV_Mission0101 : Level_BaseMission
{
    readonly LevelPhase starting = new(0), apu = new(1), engine = new(2), stopping = new(3), finish = new(4);

    protected override void OnCreate()
    {
        PrepareK340(speed: 0, throttle: 0);
        airport = SetupForAirport("Four Flameouts", "ENBO");
        base.OnCreate();
    }

    public override void StartMission()
    {
        InstantiateNavigationManager(airport, reverse: true, showFlightPath: false);
        setOverTakeoffTag(airport.Ident);
        Script(starting,
            "msg_mss_11_welcome",
            new LevelStep_TakeOff(Says("msg_mss_11_takeoff"), 300),
            new LevelStep_GearUp(Says("msg_mss_11_gear")));
        // The five seconds run after the gear step, so the engines stop in the climb. The APU step
        // closes this phase because the next one restarts the engines on it.
        Script(apu,
            Wait(5), StopEngine(1), StopEngine(2), StopEngine(0), StopEngine(3),
            "msg_mss_11_engineoff",
            AskForPanel(4, "msg_mss_11_panel4"),
            new LevelStep_ApuOn(Says("msg_mss_11_Apu"), "4_APU", "click0"));
        Script(engine, new LevelStep_EngineStartAll(Says("msg_mss_11_align"), showPowerAlert: false, showSolicit: false));
        Script(stopping, LandAndStop("msg_mss_11_land"));
        Script(finish, Success("msg_mss_11_finish"));
        base.StartMission();
    }
}
