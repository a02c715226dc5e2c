namespace Sorvani.Missions;

/// <summary>A career mission: a script of steps, a watcher that rearranges them when the pilot leaves the course, and a stored result.</summary>
public abstract partial class Level_BaseMission : Level_Replay
{
    public MissionSummary mission = null!;
    protected KW_Airport airport = null!;

    protected int CurrentPhase => CurrentStep?.levelPhaseID ?? -1;

    /// <summary>The flown aircraft by its own type, for the missions' scripts.</summary>
    public Aircraft ActiveAircraft => (Aircraft)FlownAircraft;

    protected override void OnCreate()
    {
        mission = Play.mission!;
        base.OnCreate();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();

        // A wreck, an ended flight and its replay are given no more orders.
        if (Master.GameState == eGameState.PLAYING && CurrentStep != null && ActiveAircraft.Stato != eAereoState.ESPLOSO)
            Watch();
    }

    /// <summary>
    /// The success is kept the moment that nothing can take it away any more, so that a game closed during the orbit still has it.
    /// Not before: the crew's closing words may come in flight, and a crash while they speak ends the mission failed.
    /// </summary>
    public override void Win()
    {
        if (Master.GameState is not (eGameState.WIN or eGameState.GAMEOVER) && !mission.success)
            mission.SaveSuccess();
        base.Win();
    }

    public override void ShowGameOverSummary()
    {
        mission.SaveTry();
        base.ShowGameOverSummary();
    }

    /// <summary>Rules that cannot wait for the crew to finish speaking.</summary>
    protected virtual void ApplyUrgentRules()
    {
    }

    /// <summary>Rules applied between messages, once a stall has been dealt with.</summary>
    protected virtual void ApplyRules()
    {
    }

    protected bool IsIn(LevelPhase phase) => CurrentPhase == phase.levelPhaseID;

    /// <summary>Drops what is left of the script and goes on with these phases.</summary>
    protected void Restart(params ReadOnlySpan<LevelPhase> phases)
    {
        CurrentStep?.Stop();
        Steps = [];
        Schedule(phases);
        SetStep(0);
    }

    /// <summary>Leaves the current step for steps put into the script at <paramref name="index"/>.</summary>
    protected void Interject(int index, params ReadOnlySpan<LevelStep> steps)
    {
        CurrentStep?.Stop();
        Steps.InsertRange(index, steps);
        SetStep(index);
    }

    /// <summary>The start of a mission that sets up its own flight: always in the K340.</summary>
    protected void PrepareK340(float speed, float throttle)
    {
        Master.Aircraft = "K340";
        StartSpeed = speed;
        StartPotenza = throttle;
    }

    void Watch()
    {
        ApplyUrgentRules();
        if (CurrentStep != null && !Manager.instance.GUIMessage.isProcessingAMessage() && !isStallInProgress())
            ApplyRules();
    }
}
