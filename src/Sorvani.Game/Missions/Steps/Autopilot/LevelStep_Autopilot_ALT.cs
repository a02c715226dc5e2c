using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until altitude hold is set to <paramref name="targetAlt"/> metres or, with <paramref name="needRaise"/>, holds it.</summary>
public sealed class LevelStep_Autopilot_ALT(TextMessageEntity? message, float targetAlt, bool needRaise, string? control, string? verb)
    : AutopilotTargetStep(message, control, verb)
{
    public readonly float targetAlt = targetAlt;

    protected override bool IsEngaged => Hub.isAutoPilot_ALT_On;

    protected override bool IsOnTarget() =>
        (!needRaise && IsDialled(ActiveAircraft.AutoPilot.altTarget, targetAlt))
        || HasHeld(MathF.Abs(Snapshot.Altitude - targetAlt) < 3, seconds: 2);
}
