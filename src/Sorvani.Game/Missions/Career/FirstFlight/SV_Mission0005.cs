/*
 * Plays a briefing, a landing and a stop with the reversers, all scripted in StartMission before
 * the base class starts the mission. ApplyRules keeps the script in step with the aircraft by
 * asking the landing step whether it is down.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>English Weather: an approach to Birmingham in rain, and a stop with the reversers.</summary>
public sealed class SV_Mission0005 : Level_BaseMission
{
    enum Phases { STARTING, ATTERRAGGIO, STOPPING, FINISH }

    /// <summary>
    /// goAround shares number 0 with starting, so a touchdown while its message plays is caught by
    /// the first rule and leads straight to the stop.
    /// </summary>
    readonly LevelPhase starting = new(0), atterragio = new(1), stopping = new(2), finish = new(3), goAround = new(0);
    LevelStep stepAtterraggio = null!;

    protected override void OnCreate()
    {
        DescribePhases<Phases>();
        PrepareK340(speed: 80, throttle: 0.5f);
        airport = SetupForAirport("Tutorial 6", "EGBB", 148, "52.568321, -1.870622");
        base.OnCreate();
    }

    public override void StartMission()
    {
        setForFly();
        InstantiateNavigationManager(airport, reverse: false, showFlightPath: true);
        Script(starting,
            "msg_mss_05_welcome", "msg_mss_05_welcome2", "msg_mss_05_welcome3", AskForPanel(5, "msg_mss_05_panel5"), "msg_mss_05_meteo");
        Script(atterragio, stepAtterraggio = TouchDown("msg_mss_05_land"));
        Script(stopping, new LevelStep_InversoriTutorial(Says("msg_mss_05_stop"), airport.Ident));
        Script(finish, Success("msg_mss_05_finish"));
        Branch(goAround, "msg_mss_05_newland");
        base.StartMission();
    }

    protected override void ApplyRules()
    {
        // Drops the rest of the briefing and the landing phase, which would ask for something
        // already done.
        if (IsIn(starting) && stepAtterraggio.isAccomplished())
            Restart(stopping, finish);
        if (IsIn(stopping) && !stepAtterraggio.isAccomplished())
            Restart(goAround, atterragio, stopping, finish);
    }
}
