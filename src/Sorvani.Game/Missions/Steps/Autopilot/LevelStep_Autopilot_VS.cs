using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>
/// Waits until vertical-speed hold is set to <paramref name="targetVS"/> m/s or, with <paramref name="needRaise"/>, until it has taken
/// the aircraft through <paramref name="targetAlt"/> metres: upward when <paramref name="forTakeoff"/>, else downward.
/// </summary>
public sealed class LevelStep_Autopilot_VS(
    TextMessageEntity? message, float targetAlt, float targetVS, bool needRaise, bool forTakeoff, string? control = null, string? verb = null)
    : AutopilotTargetStep(message, control, verb)
{
    public readonly float targetVS = targetVS;

    protected override bool IsEngaged => Hub.isAutoPilot_VS_On;

    protected override bool IsOnTarget()
    {
        if (!needRaise)
            return IsDialled(ActiveAircraft.AutoPilot.vsTarget, targetVS);
        return forTakeoff ? Snapshot.Altitude > targetAlt : Snapshot.Altitude < targetAlt;
    }
}
