namespace Sorvani.Missions;

/// <summary>A step that waits until an autopilot mode has been on its target for long enough.</summary>
public abstract class AutopilotTargetStep(TextMessageEntity? message, string? control, string? verb) : LevelStep(message, control, verb)
{
    /// <summary>Seconds that a knob must rest on the value asked for, so that turning past it does not count.</summary>
    protected const float DialTime = 1;

    float correctFor;

    protected abstract bool IsEngaged { get; }

    public override void Init()
    {
        base.Init();
        correctFor = 0;
    }

    public sealed override bool isAccomplished()
    {
        if (IsEngaged)
            return IsOnTarget();

        correctFor = 0;
        return false;
    }

    protected abstract bool IsOnTarget();

    protected bool IsDialled(float setting, float target) => HasHeld(MathF.Abs(setting - target) < 0.01f, DialTime);

    /// <summary>Counts this physics step if <paramref name="correct"/>. Straying pauses the count; only releasing the mode clears it.</summary>
    protected bool HasHeld(bool correct, float seconds)
    {
        if (!correct)
            return false;

        correctFor += Clock.Step;
        return correctFor > seconds;
    }
}
