using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>First Landing: the instruments, the stick, and a guided approach to Palermo.</summary>
public sealed class SV_Mission0000 : Level_BaseSummaryMission
{
    enum Phases { INTRO, AVVICINAMENTO, ALLINEAMENTO, PREPARAZIONE, ATTERRAGGIO, STOPPING, FINISH }

    /// <summary>Scene height in metres above which a pilot who had touched down has gone around.</summary>
    const float GoAroundHeight = 500;

    readonly LevelPhase intro = new(0), avvicinamento = new(1), allineamento = new(2), preparazione = new(3);
    readonly LevelPhase atterragio = new(4), stopping = new(5), finish = new(6), goAround = new(2);
    LevelStep stepAvvicinamento = null!, stepAllineamento = null!, stepCarrelliGiu = null!, stepAtterraggio = null!, stepTouchdown = null!;
    LevelStep_TakeOff goAroundStep = null!;
    SceneObject tutorialDirection = null!;

    protected override void OnCreate()
    {
        DescribePhases<Phases>();
        Prepare();
        showFlyPath = true;
        base.OnCreate();
    }

    public override void InstantiateControls()
    {
        base.InstantiateControls();
        AutoFlaps = true;
        Manager.showPanelSelector(false, false);
        ShowFlyControls(false);
        InstantiateTutorial("Tutorial_Roll_And_Pitch");
        tutorialDirection = InstantiateTutorial("Tutorial_Direction").Object;
    }

    public override void StartMission()
    {
        ActiveAircraft.ControlsDisabled = true;
        WriteScript();
        base.StartMission();
    }

    void WriteScript()
    {
        Script(intro,
            "msg_mss_00_intro",
            PointAt("0_Altitude", "Value", "msg_mss_00_alt"),
            PointAt("0_Speed", "Value", "msg_mss_00_speed"),
            PointAt("0_Radar", "Radar", "msg_mss_00_radar"),
            Do(() => tutorialDirection.SetActive(true)),
            Do(HandOverControls),
            PointAt("Tutorial_Roll_And_Pitch", "pitch_help", "msg_mss_00_pitch"),
            PointAt("Tutorial_Roll_And_Pitch", "rotate_help", "msg_mss_00_roll"));
        // The lesson starts inside the circle and lined up: these two are said anyway, so that the pilot learns what they ask.
        Script(avvicinamento, stepAvvicinamento = new LevelStep_FlyTo(Says("msg_mss_00_flyto"), 19909) { waitsForItsMessage = true });
        var alignReminders = Reminds(14, "msg_mss_00_align_sol_a", "msg_mss_00_align_sol_b");
        Script(allineamento,
            stepAllineamento = new LevelStep_SVAlignForLanding(Says("msg_mss_00_align"), null, null, alignReminders) { waitsForItsMessage = true });
        Script(preparazione,
            new LevelStep_SVThrottleDown(Says("msg_mss_00_powerdown"), 0.5f,
                Reminds(14, "msg_mss_00_powerdown_sol_a", "msg_mss_00_powerdown_sol_b", "msg_mss_00_powerdown_sol_c")),
            new LevelStep_Speed(Says("msg_mss_00_speeddown"), "0_Gear_And_AirBrakeBR", "brake",
                Reminds(14, "msg_mss_00_speeddown_sol_a", "msg_mss_00_speeddown_sol_b")),
            stepCarrelliGiu = new LevelStep_GearDown(Says("msg_mss_00_geardown")));
        Script(atterragio, stepAtterraggio = TouchDown("msg_mss_00_landing"), stepTouchdown = new LevelStep(Says("msg_mss_00_landing_ok")));
        Script(stopping,
            new LevelStep_SVThrottleDown(Says("msg_mss_00_poweroff"), 0.01f,
                Reminds(14, "msg_mss_00_poweroff_sol_a", "msg_mss_00_poweroff_sol_b")),
            new LevelStep_SVLandingStopTutorial(Says("msg_mss_00_brake"), airport.Ident,
                Reminds(14, "msg_mss_00_brake_sol_a", "msg_mss_00_brake_sol_b")));
        Script(finish, Success("msg_mss_00_finish"));
        Branch(goAround, goAroundStep = new LevelStep_TakeOff(Says("msg_mss_00_takeoff"), 2000));
    }

    protected override void ApplyRules()
    {
        if (CurrentPhase >= allineamento.levelPhaseID && !stepAvvicinamento.isAccomplished())
        {
            stepAvvicinamento.message = Says("msg_mss_00_flyto_new");
            stepAllineamento.message = Says("msg_mss_00_align");
            PrepareAgain("msg_mss_00_geardown", avvicinamento, allineamento);
        }

        if ((IsIn(preparazione) || IsIn(atterragio)) && !stepAllineamento.isAccomplished())
        {
            // Low over the ground, the pilot first climbs away at full power, and only then hears about the throttle again.
            stepAllineamento.message = Says("msg_mss_00_align_new");
            if (Snapshot.Altitude < goAroundStep.minAltitude)
                PrepareAgain("msg_mss_00_geardown", goAround, allineamento);
            else
                PrepareAgain("msg_mss_00_geardown", allineamento);
        }

        // After a belly landing the gear can no longer be lowered, and asking for it would undo the last rule in every frame.
        if (CurrentPhase >= atterragio.levelPhaseID && !stepCarrelliGiu.isAccomplished() && !stepAtterraggio.isAccomplished())
            PrepareAgain("msg_mss_00_geardown_new");
        if (IsIn(stopping) && !stepAtterraggio.isAccomplished() && Snapshot.AircraftPosition.Y > GoAroundHeight)
            PrepareAgain("msg_mss_00_geardown", goAround, allineamento);
        // Landed early, the script skips ahead; landed on cue, the crew first says so, also when the wheels touch between the
        // landing step's own check and this one.
        var onCue = CurrentStep == stepAtterraggio || CurrentStep == stepTouchdown;
        if (CurrentPhase <= atterragio.levelPhaseID && stepAtterraggio.isAccomplished() && !onCue)
            Restart(stopping, finish);
    }

    void PrepareAgain(string gearKey, params ReadOnlySpan<LevelPhase> first)
    {
        stepCarrelliGiu.message = Says(gearKey);
        Restart([.. first, preparazione, atterragio, stopping, finish]);
    }
}
