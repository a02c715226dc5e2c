namespace Sorvani.Challenges;

/// <summary>
/// The base of the challenge rules, which run every physics step: the display, the value to beat, the countdown and the record.
/// Values are metres, m/s, seconds or points.
/// </summary>
public class ChallengerController
{
    public enum CapType { Bronze, Silver, Gold }

    /// <summary>Seconds by which the countdown and the timed results run ahead of the clock. The medals' thresholds allow for it.</summary>
    protected const float Lead = 2;

    /// <summary>The distance to a target that is not in the scene.</summary>
    const float NoTargetDistance = 9999;

    const int WarningSeconds = 9;

    public ChallengerBase challenger = null!;
    public ChallengerTargets targets = null!;

    /// <summary>The play has ended well and its value is final.</summary>
    public bool isCompleted;

    public bool greatesIsBetter = true;
    public float startTime;
    public float finalValue;

    /// <summary>The best so far, in the rules that follow a maximum.</summary>
    public float currentValue = ChallengerBase.NoValue;

    /// <summary>The value to beat.</summary>
    public float currentTargetValue;

    public Aircraft aircraft = null!;
    public GUI_Challenger guiChallenger = null!;

    int shownSeconds = -1;

    public float ElapsedTime => SinceStart + Lead;

    protected static StateManager Snapshot => StateManager.ActiveStateManager;

    protected float SinceStart => Clock.Time - startTime;

    protected bool IsAirborne => aircraft.Stato == eAereoState.INVOLO;

    protected bool IsRolling => aircraft.Stato == eAereoState.ATERRA;

    protected bool IsStoppedHome => IsStoppedAt(challenger.scenario.airportIdent);

    public virtual void Init(ChallengerBase challenger)
    {
        Log.Info("INIT CHALLENGE");
        this.challenger = challenger;
        greatesIsBetter = !ChallengerBase.IsLowerBetter(challenger.challengerType);
        targets = challenger.targets;
        targets.lastRecord = targets.userRecord;
        targets.lastPlay = ChallengerBase.NoValue;
        aircraft = Level.ActiveLevel!.ActiveAircraft;
        startTime = Clock.Time;

        guiChallenger = Manager.instance.guiChallenger;
        guiChallenger.Object.SetActive(true);
        guiChallenger.currentValue.Text = guiChallenger.addValue.Text = "";
        guiChallenger.timeLabel.Object.SetActive(challenger.timeLimit != 0);
        guiChallenger.targetGUI.SetActive(false);
        setNextTarget();
    }

    public virtual void Save()
    {
        Log.Info($"Challenger controller call save, finalValue:{finalValue} lastRecord:{targets.userRecord} device:{App.DeviceModel}");
        targets.lastPlay = finalValue;
        challenger.SendLastValueToLeaderboard(finalValue);
        if (challenger.compareValue(finalValue, targets.userRecord) > 0)
            challenger.SaveLastValue(finalValue);
    }

    public virtual void setCap(CapType capType) => guiChallenger.capSprite.SpriteName = capType switch
    {
        CapType.Bronze => "Airplane_1",
        CapType.Silver => "Airplane_2",
        _ => "Airplane_3",
    };

    /// <summary>Shows the next medal after a value, or the value itself once that has reached gold.</summary>
    public virtual void setNextTarget(float value)
    {
        (CapType cap, currentTargetValue) =
            Reaches(value, targets.gold) ? (CapType.Gold, value)
            : Reaches(value, targets.silver) ? (CapType.Gold, targets.gold)
            : Reaches(value, targets.bronze) ? (CapType.Silver, targets.silver)
            : (CapType.Bronze, targets.bronze);
        setCap(cap);
        formatValue(currentTargetValue, guiChallenger.targetValue);
    }

    public virtual void setNextTarget() => setNextTarget(targets.userRecord);

    public virtual void formatValue(float value, Label label) => label.Text = challenger.formatValue(value);

    /// <summary>Runs the countdown, which ends the play when it has run out.</summary>
    public virtual void formatTime()
    {
        int seconds = getResidualTime();
        if (seconds < 0)
        {
            challenger.InvalidLastPlay();
            Fail("challenge_failfor_time");
            seconds = 0;
        }

        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        Label label = guiChallenger.timeLabel;
        label.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        if (seconds > WarningSeconds)
            return;

        (seconds == 0 ? guiChallenger.Object : label.Object).Get<SoundSource>()?.Play();
        label.Color = Theme.Danger;
    }

    public virtual void Update()
    {
        if (challenger.timeLimit > 0)
            formatTime();
    }

    public int getResidualTime() => (int)(challenger.timeLimit - ElapsedTime);

    protected static void Fail(string key) => Level.ActiveLevel!.GameOver(Strings.Get(key));

    protected bool IsStoppedAt(string ident) =>
        aircraft.Stato is eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR && aircraft.AtterratoIn == ident;

    protected float DistanceTo(Component? target) =>
        target == null ? NoTargetDistance : Vector3.Distance(target.Transform.Position, aircraft.Transform.Position);

    protected void Show(float value) => formatValue(value, guiChallenger.currentValue);

    protected void Tint(Color color) => guiChallenger.currentValue.Color = color;

    /// <summary>Makes a value the play's result: green if it is as good as the target, else red.</summary>
    protected void TakeResult(float value)
    {
        finalValue = value;
        Show(value);
        Tint(Reaches(value, currentTargetValue) ? Theme.Good : Theme.Danger);
    }

    /// <summary>The growing value has passed the target, which moves on.</summary>
    protected void PassTarget()
    {
        Tint(Theme.Good);
        setNextTarget(finalValue);
    }

    /// <summary>Unlike a medal, a target is reached by equalling it.</summary>
    bool Reaches(float value, float target) => value != ChallengerBase.NoValue && (greatesIsBetter ? value >= target : value <= target);
}
