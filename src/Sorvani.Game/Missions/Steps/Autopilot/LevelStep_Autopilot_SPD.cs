using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until speed hold is set to <paramref name="targetSpeed"/> m/s or, with <paramref name="needRaise"/>, holds it.</summary>
public sealed class LevelStep_Autopilot_SPD(TextMessageEntity? message, float targetSpeed, bool needRaise, string? control, string? verb)
    : AutopilotTargetStep(message, control, verb)
{
    public readonly float targetSpeed = targetSpeed;

    protected override bool IsEngaged => Hub.isAutoPilot_SPD_On;

    protected override bool IsOnTarget() =>
        (!needRaise && IsDialled(ActiveAircraft.AutoPilot.spdTarget, targetSpeed))
        || HasHeld(MathF.Abs(Snapshot.Speed - targetSpeed) < 3, seconds: 3);
}
