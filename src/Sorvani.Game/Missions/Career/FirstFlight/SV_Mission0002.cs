using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>A Rough Engine: engine 3 stops twice on the way to St Maarten, and burns if it is pushed.</summary>
public sealed class SV_Mission0002 : Level_BaseMission
{
    enum Phases { MOTORE, ALLINEAMENTO, ATTERRAGGIO, STOPPING, FINISH, FIRE }

    const int RoughEngine = 2;

    readonly LevelPhase motore = new(0), allineamento = new(1), atterragio = new(2), stopping = new(3), finish = new(4), fire = new(5);

    // Both count as part of the alignment, so that the rules which start them do not fire again.
    readonly LevelPhase engineLost = new(1), goAround = new(1);

    readonly LevelStep stepMotoreRotto = new LevelStep_EngineBroked(RoughEngine);
    LevelStep stepAllineamento = null!, stepAtterraggio = null!, stepFire = null!, stepNavPanel = null!;

    public SV_Mission0002()
    {
        tooHigh.messages[0].holds = () => IsHigh;
        tooFast.messages[0].holds = () => IsFast;
    }

    protected override void OnCreate()
    {
        DescribePhases<Phases>();
        PrepareK340(speed: 200, throttle: 0.4f);
        airport = SetupForAirport("Tutorial 3", "TNCM", 160, "18.241001, -63.3089");
        (MapStartLatitude, MapStartLongitude) = (18.041f, -63.1089f);
        base.OnCreate();
    }

    /// <summary>The lead-in's turn onto the final, in metres: some 22° of bank at the speed of the approach.</summary>
    const float LeadInTurn = 4500;

    /// <summary>Metres that the lead-in stays level at first, while the engine gives trouble.</summary>
    const float LevelWhileTheEngineActsUp = 3000;

    /// <summary>The frames lead from the start, straight on and then down and round onto the final.</summary>
    protected override ApproachLeadIn? LeadInFrom(Transform marker) => ApproachLeadIn.From(
        marker.PointToLocal(ActiveAircraft.Transform.Position), Scalar.DeltaAngle(marker.Angles.Y, ActiveAircraft.Transform.Angles.Y),
        LeadInTurn, LevelWhileTheEngineActsUp);

    public override void InstantiateControls()
    {
        base.InstantiateControls();
        Manager.showPanelSelector(false, true);
    }

    public override void StartMission()
    {
        InstantiateNavigationManager(airport, reverse: false, showFlightPath: true);
        WriteScript();
        base.StartMission();
    }

    void WriteScript()
    {
        Script(motore,
            "msg_mss_02_welcome",
            StopEngine(RoughEngine),
            "msg_mss_02_damage",
            AskForPanel(1, "msg_mss_02_panel1"),
            "msg_mss_02_engineprob",
            new LevelStep_EngineOneStart(Says("msg_mss_02_enginetryon"), RoughEngine),
            "msg_mss_02_engine_ok1",
            StopEngine(RoughEngine, damage: 0.01f),
            "msg_mss_02_damag1",
            new LevelStep_EngineOneStart(Says("msg_mss_02_enginetryon1"), RoughEngine),
            new LevelStep_EngineDown(Says("msg_mss_02_engine_ok2"), RoughEngine, 0.3f, "1_Engine3", "down",
                Reminds(15, "msg_mss_02_engine_ok2_sola", "msg_mss_02_engine_ok2_solb")),
            "msg_mss_02_lowpow",
            "msg_mss_02_prepland");
        Script(allineamento,
            stepNavPanel = AskForPanel(5, "msg_mss_02_panel2"),
            stepAllineamento = new LevelStep_SVAlignForLanding(Says("msg_mss_02_align"), "5_02_ND_MaskAndInfo", "Evidence",
                Reminds(24, "msg_mss_02_align_sol_a", "msg_mss_02_align_sol_b")));
        Script(atterragio,
            AskForPanel(2, "msg_mss_02_align_ok"),
            new LevelStep_GearDown(Says("msg_mss_02_prepare").While(() => FlapsShort && GearIsUp, Says("msg_mss_02_prepare_gear").While(() => GearIsUp))),
            stepAtterraggio = TouchDown("msg_mss_02_pfd"));
        Script(stopping, LandAndStop("msg_mss_02_landed"));
        Script(finish, Success("msg_mss_02_finish"));

        Branch(fire,
            "msg_mss_02_fire",
            AskForPanel(1, "msg_mss_02_fire_panel1"),
            stepFire = new LevelStep_EngineFire(Says("msg_mss_02_fire_fireoff"), RoughEngine));
        Branch(engineLost, "msg_mss_02_brokeengine");
        Branch(goAround, new LevelStep_TakeOff(Says("msg_mss_02_takeoff"), 2000));
    }

    /// <summary>In degrees: the landing flaps, less what the lever's last notch may lack.</summary>
    const float LandingFlaps = 38;

    bool FlapsShort => ActiveAircraft.Flaps < LandingFlaps;

    bool GearIsUp => ActiveAircraft.LandingGearState is eGearState.UP or eGearState.TOUP;

    /// <summary>
    /// Before the landing step talks the pilot down, the crew warns as soon as the aircraft is well above the frames or well over the
    /// approach speed: a new pilot busy with the engine would otherwise learn it only in the last miles.
    /// </summary>
    readonly TextMessagePool tooHigh = Reminds(20, "msg_mss_02_high"), tooFast = Reminds(20, "msg_mss_02_fast");

    /// <summary>How far above the frames, in metres, and over the speed marker, in m/s, before the crew warns.</summary>
    const float HighAboveTheFrames = 150, OverTheMarker = 20;

    bool IsHigh => MissionReferencePoint is { } marker && TrainingApproach.Measure(marker, ActiveAircraft.Transform.Position).AbovePath > HighAboveTheFrames;

    bool IsFast => Snapshot.Speed > KW_NavigationManager.instance!.NavigationState.targetSpeed + OverTheMarker;

    protected override void ApplyRules()
    {
        WarnOffThePath();
        if (!stepFire.isAccomplished())
        {
            if (!IsIn(fire))
                ApproachAgain(fire);
        }
        else if (IsIn(motore) && !stepMotoreRotto.isAccomplished())
        {
            ApproachAgain(engineLost);
        }
        else
        {
            WatchApproach();
        }
    }

    void WarnOffThePath()
    {
        if (ActiveAircraft.Stato != eAereoState.INVOLO || CurrentStep is LevelStep_SVLandingAirbaseTutorial || CurrentPhase > atterragio.levelPhaseID)
            return;
        if (!(IsHigh && tooHigh.ShowIfCan()) && IsFast)
            tooFast.ShowIfCan();
    }

    void WatchApproach()
    {
        // The NAV panel is there to find the approach: a pilot already on it would hear the request for it down to the runway.
        if (CurrentStep == stepNavPanel && stepAllineamento.isAccomplished())
        {
            CurrentStep.Stop();
            SetStep(CurrentStepIndex + 1);
        }

        if (IsIn(atterragio) && !stepAllineamento.isAccomplished())
        {
            stepAllineamento.message = Says("msg_mss_02_align_new");
            ApproachAgain();
        }

        if (IsIn(stopping) && !stepAtterraggio.isAccomplished())
            ApproachAgain(goAround);
        if (CurrentPhase <= atterragio.levelPhaseID && stepAtterraggio.isAccomplished())
            Restart(stopping, finish);
    }

    void ApproachAgain(params ReadOnlySpan<LevelPhase> first) => Restart([.. first, allineamento, atterragio, stopping, finish]);
}
