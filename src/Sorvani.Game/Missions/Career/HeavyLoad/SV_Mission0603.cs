/*
 * Stages a scene the pilot first only watches, then an approach blocked by a crash.
 * InstantiateControls hides the controls and StartMission disables them, until a step of the intro
 * calls ReleaseControls. The main script runs from intro to check, fly, land and finish, and the
 * urgent rules add the dodge or cut straight to the end.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Traffic Ahead: an airliner cuts in on the approach to Rarotonga and crashes on the runway.</summary>
public sealed class SV_Mission0603 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), check = new(1), dodge = new(2), fly = new(3), land = new(4), finish = new(5);
    LevelStep nearStep = null!, landStep = null!;

    protected override void OnCreate()
    {
        Prepare(throttle: 0.125f);
        startView = ChaseView;
        base.OnCreate();

        Script(intro,
            new LevelStep(TextMessageEntity.CreateLocalized("msg_mss_63_intro1", 2)),
            new LevelStep_WaitMoment(8), new LevelStep_LookAt(LevelStep_LookAt.Lookable.Up),
            new LevelStep_WaitMoment(13), new LevelStep_LookAt(LevelStep_LookAt.Lookable.Reset),
            Do(ReleaseControls),
            "msg_mss_63_intro2", "msg_mss_63_intro3", "msg_mss_63_intro4", "msg_mss_63_intro5",
            new LevelStep_WaitMoment(70), "msg_mss_63_crash");
        Script(check, new LevelStep_WaitMoment(75), "msg_mss_63_crash2");
        Script(fly, "msg_mss_63_fly2", "msg_mss_63_fly3");
        Script(land, landStep = LandAndStop("msg_mss_63_land"));
        Script(finish, Success("msg_mss_63_finish"));
        // nearStep belongs to this branch, yet the rule asks it during check, before the branch
        // has run.
        Branch(dodge, nearStep = new LevelStep_TakeOff(Says("msg_mss_63_crash1"), 1000, 400), "msg_mss_63_fly1");
    }

    public override void InstantiateControls()
    {
        Log.Info("Instantiate Controls");
        base.InstantiateControls();
        Manager.showPanelSelector(false, false);
        ShowFlyControls(false);
    }

    public override void StartMission()
    {
        base.StartMission();
        // Comes after the base class has started, as LaunchAirliner relies on the mission's
        // reference point being there.
        LaunchAirliner();
        ActiveAircraft.ControlsDisabled = true;
    }

    protected override void ApplyUrgentRules()
    {
        if (!IsIn(finish) && landStep.isAccomplished())
            Restart(finish);
        // An aircraft that already meets the take-off step stays in check and goes on to fly
        // without the dodge. The restart leaves check, so the rule does not repeat.
        if (IsIn(check) && !nearStep.isAccomplished())
            Restart(dodge, fly, land, finish);
    }

    void LaunchAirliner()
    {
        var runway = MissionReferencePoint!;
        // Appears 1000 units above the reference point and gets that point as its own reference
        // before it joins the other air traffic.
        var airliner = Resources.Require<Template>("Elements/Buildings/K340Landing")
            .Instantiate(runway.Position + Vector3.Up * 1000, Quaternion.Identity);
        airliner.Require<AircraftSimulate>().parentReference = runway;
        airliner.Transform.SetParent(KW_WorldManager.instance!.Airs);
    }

    void ReleaseControls()
    {
        HandOverControls();
        Manager.showPanelSelector(true, true);
        ShowFlyControls(true);
    }
}
