/*
 * Takes the pilot from take-off through a medical emergency and a fuel dump to a landing back at
 * the same airport. WriteScript lays out the main phases and two branches, which are entered only
 * when ApplyRules restarts the script with them. Both rules ask the landing step whether the
 * aircraft is down, whatever step is current.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Doctor on Board?: a passenger falls ill after take-off, so fuel is dumped for a return to Gibraltar.</summary>
public sealed class SV_Mission0004 : Level_BaseMission
{
    enum Phases { STARTING, MALATO, DEFUEL_OK, ATTERRAGGIO, STOPPING, FINISH }

    readonly LevelPhase starting = new(0), malato = new(1), defuel_ok = new(2), atterragio = new(3), stopping = new(4), finish = new(5);
    /// <summary>
    /// Both carry number 0, which neither rule looks for, so a branch can play its message without
    /// being restarted on the next check.
    /// </summary>
    readonly LevelPhase landedHeavy = new(0), goAround = new(0);
    LevelStep stepAtterraggio = null!;

    protected override void OnCreate()
    {
        DescribePhases<Phases>();
        PrepareK340(speed: 0, throttle: 0);
        airport = SetupForAirport("Tutorial 5", "LXGB");
        base.OnCreate();
    }

    public override void StartMission()
    {
        setOverTakeoffTag(airport.Ident);
        InstantiateNavigationManager(airport, reverse: true, showFlightPath: true);
        WriteScript();
        base.StartMission();
    }

    void WriteScript()
    {
        Script(starting, "msg_mss_04_welcome", new LevelStep_TakeOff(Says("msg_mss_04_takeoff"), 600));
        // Fuel is dumped on the left first and on the right last, with the same 0.5f for each
        // side. A change to one figure would leave the two sides unlike.
        Script(malato,
            new LevelStep(TextMessageEntity.CreateLocalized("msg_mss_04_aid", 4)) { audioClipName = "sick", delayFromAudioClip = 10 },
            new LevelStep(Says("msg_mss_04_controltower")) { audioClipName = "sick_mayday", delayFromAudioClip = 12 },
            AskForPanel(4, "msg_mss_04_panel4"),
            PointAt("4_FuelPanel", "EvidenceQty", "msg_mss_04_fuelgauge"),
            new LevelStep_Defuel(Says("msg_mss_04_defuel"), FuelManager.TankPosition.Left, 0.5f),
            PointAt("4_FuelPanel", "EvidenceAsy", "msg_mss_04_asy"),
            new LevelStep_Defuel(Says("msg_mss_04_defuel_r"), FuelManager.TankPosition.Right, 0.5f));
        Script(defuel_ok, "msg_mss_04_defuel_ok");
        Script(atterragio, AskForPanel(5, "msg_mss_04_panel5"), stepAtterraggio = TouchDown("msg_mss_04_land"));
        Script(stopping, new LevelStep_InversoriTutorial(Says("msg_mss_04_stop"), airport.Ident));
        Script(finish, Success("msg_mss_04_finish"));
        Branch(landedHeavy, "msg_mss_04_landnofuel");
        Branch(goAround, "msg_mss_04_newland");
    }

    protected override void ApplyRules()
    {
        if (IsIn(malato) && stepAtterraggio.isAccomplished())
            Restart(landedHeavy, stopping, finish);
        // Entering the stop is not enough: if the landing no longer holds, the crew speaks and the
        // landing phase is played again in full.
        if (IsIn(stopping) && !stepAtterraggio.isAccomplished())
            Restart(goAround, atterragio, stopping, finish);
    }
}
