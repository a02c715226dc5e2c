/*
 * Runs an approach on which the right gear leg jams, followed by the landing and the stop.
 * StartMission writes the script and sets up the gear failure before the base class starts the
 * mission. ApplyRules then compares the current phase with the state of the landing step: a
 * touchdown during the gear lessons skips ahead, and an aircraft no longer down during the stop is
 * sent back to land again.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Jammed Gear: the right leg locks at the third try, on the approach to St Maarten.</summary>
public sealed class SV_Mission0003 : Level_BaseMission
{
    enum Phases { GEAR, ATTERRAGGIO, STOPPING, FINISH }

    /// <summary>
    /// Numbered in the order of Phases, so a change to one needs the same change in the other.
    /// </summary>
    readonly LevelPhase gear = new(0), atterragio = new(1), stopping = new(2), finish = new(3);

    // Counts as part of the stop, so that the rule which starts it does not fire again.
    readonly LevelPhase landedOnBadLeg = new(2);

    LevelStep stepAtterraggio = null!;

    protected override void OnCreate()
    {
        DescribePhases<Phases>();
        PrepareK340(speed: 100, throttle: 0.3f);
        airport = SetupForAirport("Tutorial 4", "TNCM", 85, "18.020079, -63.274372");
        (MapStartLatitude, MapStartLongitude) = (18.041f, -63.1089f);
        base.OnCreate();
    }

    public override void InstantiateControls()
    {
        base.InstantiateControls();
        CurrentPanelIndex = 5;
    }

    public override void StartMission()
    {
        setForFly();
        InstantiateNavigationManager(airport, reverse: false, showFlightPath: true);
        WriteScript();
        // The three attempts match the script: one gear-down step, then two repair steps, of which
        // the first is content with a try and the second is not.
        Failures.gear = new Damage(true) { numberOfAttemForRecovery = 3, probability = 1, recoverableProbability = 1 };
        Failures.gearInvolved = DamagesManager.GearInvolved.Right;
        base.StartMission();
    }

    void WriteScript()
    {
        // Made ahead of its Script call, since its tutorial fields are filled in before it joins
        // the script.
        stepAtterraggio = TouchDown("msg_mss_03_ok");
        (stepAtterraggio.tutorialControlName, stepAtterraggio.tutorialVerb) = ("2_Rudder", "slider");

        Script(gear,
            "msg_mss_03_welcome",
            new LevelStep(TextMessageEntity.CreateLocalized("msg_mss_03_wind", 10), "5_02_ND_MaskAndInfo", "EvidenceWind"),
            AskForPanel(2, "msg_mss_03_panel1"),
            new LevelStep_FlapsDown(Says("msg_mss_03_flap"), 35, onlyForTakeOff: false, "2_Flaps", "down"),
            new LevelStep_GearDown(Says("msg_mss_03_gear"), "2_GearSwitch", "click0"),
            new LevelStep_GearRepair(Says("msg_mss_03_gearfail"), tryingIsEnought: true, "2_GearSwitch", "clickr"),
            new LevelStep_GearRepair(Says("msg_mss_03_gearfail2"), tryingIsEnought: false) { delayFromStart = 5 });
        Script(atterragio, stepAtterraggio);
        Script(stopping, LandAndStop("msg_mss_03_stop"));
        Script(finish, Success("msg_mss_03_finish"));
        Branch(landedOnBadLeg, "msg_mss_03_landnogear");
    }

    protected override void ApplyRules()
    {
        if (IsIn(gear) && stepAtterraggio.isAccomplished())
            Restart(landedOnBadLeg, stopping, finish);

        // Holds during landedOnBadLeg too, which shares number 2 with stopping, so a bounce after
        // an early touchdown also leads back to the landing.
        if (IsIn(stopping) && !stepAtterraggio.isAccomplished())
        {
            stepAtterraggio.message = Says("msg_mss_03_newland");
            stepAtterraggio.tutorialControlName = stepAtterraggio.tutorialVerb = "";
            Restart(atterragio, stopping, finish);
        }
    }
}
