namespace Sorvani.Flight;

// The step machine.
public partial class Level
{
    public const int StallPhase = 989898;
    const int PhaseRunning = 0;
    const int PhaseEnded = 1;

    public List<LevelStep> Steps = [];

    /// <summary>Null before the first step and after the last.</summary>
    public LevelStep? CurrentStep;

    public int CurrentStepIndex;

    /// <summary>The phases' names, by phase number.</summary>
    public List<string> phaseDescriptions = [];

    /// <summary>Every phase that was entered: 0 while it runs, 1 once it has ended.</summary>
    public readonly Dictionary<int, int> phaseLog = [];

    LevelStep? stepStall;
    LevelStep? stepStallOk;

    /// <summary>Makes the step that waits for a stall to be recovered from, with the crew's advice; the wiring sets it.</summary>
    public static Func<LevelStep> StallRecovery = null!;

    /// <summary>Tells a waiting message that its step is gone, which the index cannot: a stall takes that index over.</summary>
    int stepsStarted;

    public virtual void SetStep(int index)
    {
        var step = Steps[index];
        if (step.message != null && CurrentStep?.message != null)
            Manager.instance.GUIMessage.Stop();

        CurrentStepIndex = index;
        CurrentStep = step;
        stepsStarted++;
        EnterPhase(step.levelPhaseID);
        step.Init();
        if (step.IsDone())
            NextStep();
        else
            step.DisplayStartMessage();
    }

    public virtual void NextStep()
    {
        if (CurrentStepIndex < Steps.Count - 1)
        {
            SetStep(CurrentStepIndex + 1);
            return;
        }

        CloseOpenPhases("MissionStepEnd", "_End");
        HideButtons();
        CurrentStep = null;
    }

    /// <summary>The flight is decided: Skip takes the place of the in-flight buttons.</summary>
    public virtual void HideButtons()
    {
        if (Views.Shown is { } view)
        {
            foreach (string button in (string[])["View", "Pause", "Alarm"])
                Master.FindGO(view, button)?.SetActive(false);
            Views.OfferSkip();
        }

        Manager.showPanelSelector(false, false);
    }

    public virtual void ifCanSkipCurrentMessage() => CurrentStep?.skipIfCan();

    /// <summary>Interrupts the script with a stall recovery if the aircraft stalls; true while that recovery runs.</summary>
    public bool isStallInProgress()
    {
        if (CurrentStep == null)
            return false;

        stepStall ??= InStallPhase(StallRecovery());
        stepStallOk ??= InStallPhase(new LevelStep(TextMessageEntity.CreateLocalized("msg_mss_stall_ok")));
        if (CurrentStep == stepStall || stepStall.isAccomplished())
            return CurrentStep.levelPhaseID == StallPhase;

        CurrentStep.Stop();
        Steps.InsertRange(CurrentStepIndex, [stepStall, stepStallOk]);
        SetStep(CurrentStepIndex);
        return true;
    }

    public void StartDisplayCurrentstepMessage(float startDelay, string? audioClipName, float delayFromAudioClip,
        TextMessageEntity? message, SingleControlManager? tutorialControl, string? tutorialVerb)
    {
        int step = stepsStarted;
        Run(DisplayCurrentstepMessage());

        IEnumerator<Wait> DisplayCurrentstepMessage()
        {
            yield return Wait.Seconds(startDelay);
            if (step != stepsStarted || Master.GameState != eGameState.PLAYING)
                yield break;

            if (!string.IsNullOrEmpty(audioClipName))
                Gui.GetInChildren<AudioRadio>()?.AddAudioMessage(audioClipName);
            if (message == null && tutorialControl == null)
                yield break;

            yield return Wait.Seconds(delayFromAudioClip);
            if (step == stepsStarted)
                Instruct(message, tutorialControl, tutorialVerb);
        }
    }

    static void Instruct(TextMessageEntity? message, SingleControlManager? control, string? verb)
    {
        if (message != null)
            Manager.instance.GUIMessage.Say(message, hideAtEnd: true);

        control?.Object.SetActive(true);
        if (!string.IsNullOrEmpty(verb))
            control?.Evidence(verb);
    }

    static LevelStep InStallPhase(LevelStep step)
    {
        step.levelPhaseID = StallPhase;
        return step;
    }

    void EnterPhase(int phase)
    {
        if (phaseLog.ContainsKey(phase))
            return;

        CloseOpenPhases("MissionStepEnd", "_End");
        phaseLog[phase] = PhaseRunning;
        ReportPhase(phase, "MissionStepStart", "_Start");
    }

    void CloseOpenPhases(string outcome, string suffix)
    {
        foreach (int phase in phaseLog.Keys.Where(phase => phaseLog[phase] == PhaseRunning).ToList())
        {
            ReportPhase(phase, outcome, suffix);
            phaseLog[phase] = PhaseEnded;
        }
    }

    void ReportPhase(int phase, string outcome, string suffix)
    {
        string name = phase < phaseDescriptions.Count ? "_" + phaseDescriptions[phase] : "";
        KAnalytics.DesignEvents("PHASESTEP", outcome, Play.PlayID, $"{phase:00}{name}{suffix}");
    }
}
