/*
 * Teaches a first flight, from engine start to the climb after take-off. OnCreate sets the
 * standing aircraft and the airport, which StartMission then needs for the take-off tag and the
 * navigation manager. StartMission writes the script and looks up its gear-up step before the base
 * class starts the mission. The steps then run in script order, while ApplyRules watches for a
 * pilot who is airborne ahead of the lessons.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Cold Start: engines, flaps and a take-off from Palermo.</summary>
public sealed class SV_Mission0001 : Level_BaseMission
{
    /// <summary>
    /// WriteScript casts these to int for its phase numbers, so their order counts: INTRO is 0 and
    /// FINISH is 5.
    /// </summary>
    enum Phases { INTRO, MOTORE1, ALTRIMOTORI, PREPARAZIONE, DECOLLO, FINISH }

    LevelStep stepAfterTakeOff = null!;
    int stepAfterTakeOffIndex;

    protected override void OnCreate()
    {
        DescribePhases<Phases>();
        PrepareK340(speed: 0, throttle: 0);
        StartEngineState = EngineState.Off;
        airport = SetupForAirport("Tutorial 2", "LICJ", 66.9f, "38.1749, 13.0848");
        (MapStartLatitude, MapStartLongitude) = (38.175f, 13.09f);
        base.OnCreate();
    }

    public override void InstantiateControls()
    {
        base.InstantiateControls();
        Manager.showPanelSelector(false, true);
        InstantiateTutorial("Tutorial_Engine_Start");
    }

    public override void StartMission()
    {
        setOverTakeoffTag(airport.Ident);
        InstantiateNavigationManager(airport, reverse: false, showFlightPath: false);
        WriteScript();
        // Steps must be filled by WriteScript first: a step that is not found gives -1, and the
        // rule in ApplyRules could then never match.
        stepAfterTakeOffIndex = Steps.IndexOf(stepAfterTakeOff);
        base.StartMission();
    }

    void WriteScript()
    {
        Script(new((int)Phases.INTRO), "msg_mss_01_welcome", AskForPanel(1, "msg_mss_01_panel1"));
        Script(new((int)Phases.MOTORE1),
            "msg_mss_01_engineon_into",
            new LevelStep_EngineOneOn(Says("msg_mss_01_engineon"), "1_EngineSwitch", "click0"),
            "msg_mss_01_engineon_ok",
            "msg_mss_01_enginestart_intro",
            new LevelStep_EngineOneStart(Says("msg_mss_01_enginestart"), 0, "Tutorial_Engine_Start", ""),
            "msg_mss_01_enginestart_ok");
        Script(new((int)Phases.ALTRIMOTORI), new LevelStep_EngineStartAll(Says("msg_mss_01_enginestartall")));
        Script(new((int)Phases.PREPARAZIONE),
            AskForPanel(2, "msg_mss_01_panel2"),
            new LevelStep_FlapsDown(Says("msg_mss_01_flap"), 12.5f, onlyForTakeOff: true, "2_Flaps", "down",
                Reminds(14, "msg_mss_01_flap_sol_a", "msg_mss_01_flap_sol_b")));
        Script(new((int)Phases.DECOLLO),
            new LevelStep_SVThrottleUp(Says("msg_mss_01_maxpower"), 0.999f, "2_Throttle", "up",
                Reminds(14, "msg_mss_01_maxpower_sol_a", "msg_mss_01_maxpower_sol_b")),
            new LevelStep_TakeOff(Says("msg_mss_01_takeoff"), 600, 200, "2_PFD_Label_Speed", "pulse"),
            stepAfterTakeOff = new LevelStep_GearUp(Says("msg_mss_01_gear")),
            new LevelStep_FlapsUp(Says("msg_mss_01_flapoff"), "2_Flaps", "up",
                Reminds(14, "msg_mss_01_flapoff_sol_a", "msg_mss_01_flapoff_sol_b")));
        Script(new((int)Phases.FINISH), new LevelStep(TextMessageEntity.CreateLocalized("msg_mss_01_finish", 20)));
    }

    protected override void ApplyRules()
    {
        // Leaves out step 0 and the step just before gear-up, which is the take-off itself, where
        // being in flight is expected. With gear-up at index 13, steps 1 to 11 match and 12 does
        // not.
        var isBeforeTakeOffStep = CurrentStepIndex > 0 && CurrentStepIndex < stepAfterTakeOffIndex - 1;
        if (isBeforeTakeOffStep && ActiveAircraft.Stato == eAereoState.INVOLO)
            Interject(stepAfterTakeOffIndex, new LevelStep(Says("msg_mss_01_selftakeoff")), AskForPanel(2, "msg_mss_01_selftakeoff_panel2"));
    }
}
