namespace Sorvani.Flight;

/// <summary>
/// One step of a flight's script: a message, a highlighted control, a test of completion and advice while it waits.
/// A plain step is done when its message has been shown. Times are seconds of game time.
/// </summary>
public class LevelStep
{
    /// <summary>How long a message stays after the player has clicked it away.</summary>
    const float SkippedMessageTime = 0.5f;

    public int levelPhaseID;
    public float delayFromStart = 0.25f;

    /// <summary>A clip under "Audio/" that plays after the start delay.</summary>
    public string? audioClipName;

    /// <summary>From the clip to the message and the highlight.</summary>
    public float delayFromAudioClip;

    public TextMessageEntity? message;

    /// <summary>The key of the control to highlight, such as "0_Throttle".</summary>
    public string? tutorialControlName = "";

    public string? tutorialVerb = "";
    public TextMessagePool? solicitMessagesPool;

    /// <summary>When the delays and the message are over.</summary>
    public float soundAndTextFinishTime;

    public float initTime = float.MaxValue;

    /// <summary>The step lets its message be read before it moves on, also when its task is already done when it starts.</summary>
    public bool waitsForItsMessage;

    SingleControlManager? tutorialControl;

    public LevelStep()
    {
    }

    public LevelStep(TextMessageEntity? message) => this.message = message;

    public LevelStep(TextMessageEntity? message, string? tutorialControlName, string? tutorialVerb, TextMessagePool? pool = null)
    {
        this.message = message;
        this.tutorialControlName = tutorialControlName;
        this.tutorialVerb = tutorialVerb;
        solicitMessagesPool = pool;
    }

    public LevelStep(TextMessageEntity? message, TextMessagePool? pool, string? tutorialControlName, string? tutorialVerb)
        : this(message, tutorialControlName, tutorialVerb, pool)
    {
    }

    public virtual void Init()
    {
        HoldWordsToTheTask();
        initTime = Clock.Time;
        soundAndTextFinishTime = initTime + delayFromStart + delayFromAudioClip + (message?.duration ?? 0);
    }

    /// <summary>Runs every physics step while this is the current step.</summary>
    public virtual void Update()
    {
        if (IsDone())
        {
            Stop();
            Level.ActiveLevel!.NextStep();
            return;
        }

        if (Clock.Time <= soundAndTextFinishTime)
            return;

        if (solicitMessagesPool is { } pool && Clock.Time > soundAndTextFinishTime + pool.minSecondsBetweenMessage)
            pool.ShowIfCan();
        chechForOtherSolicitMessage();
    }

    /// <summary>
    /// Whether what the step asks for is still to be done. A step that asks for an action says so, and repeats its advice, only
    /// while it is; the radio takes the words back once the pilot has done it, also while the step waits for the result.
    /// </summary>
    protected virtual bool StillAsks() => true;

    /// <summary>Gives the message and the advice the step's claim, unless a script has given them one of their own.</summary>
    void HoldWordsToTheTask()
    {
        if (message != null)
            message.holds ??= StillAsks;
        foreach (var advice in solicitMessagesPool?.messages ?? [])
            advice.holds ??= StillAsks;
    }

    /// <summary>A chance to give advice beyond the pool's, once the step's own message is over.</summary>
    public virtual void chechForOtherSolicitMessage()
    {
    }

    public virtual void Stop() => StopTutorial();

    public virtual void StopTutorial()
    {
        if (!string.IsNullOrEmpty(tutorialVerb))
            getTutorialControl()?.StopEvidence();
    }

    public virtual void DisplayStartMessage() =>
        Level.ActiveLevel!.StartDisplayCurrentstepMessage(
            delayFromStart, audioClipName, delayFromAudioClip, message, getTutorialControl(), tutorialVerb);

    public virtual void skipIfCan() => soundAndTextFinishTime = initTime + delayFromStart + delayFromAudioClip + SkippedMessageTime;

    public virtual bool isAccomplished() => Clock.Time > soundAndTextFinishTime;

    /// <summary>Whether the script goes on: the task is done and, where the step waits for it, its message has been said.</summary>
    public bool IsDone() => isAccomplished() && (!waitsForItsMessage || Clock.Time > soundAndTextFinishTime);

    public virtual SingleControlManager? retriveTutorialControl() =>
        string.IsNullOrEmpty(tutorialControlName) ? null : Manager.getControl(tutorialControlName);

    public SingleControlManager? getTutorialControl() => tutorialControl ??= retriveTutorialControl();
}
