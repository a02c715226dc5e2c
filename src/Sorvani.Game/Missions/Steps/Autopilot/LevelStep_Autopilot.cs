/*
 * Compares the mode's engaged flag, read from the hub at each check, with the state the script
 * wants, so the step keeps no count or timer.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until one autopilot mode is engaged, or released.</summary>
public sealed class LevelStep_Autopilot(
    TextMessageEntity? message, LevelStep_Autopilot.AutoPilot type, bool targetState, string? control, string? verb)
    : LevelStep(message, control, verb)
{
    public enum AutoPilot { SPD, HDG, ALT, VS }

    public readonly AutoPilot type = type;
    public readonly bool targetState = targetState;

    /// <summary>
    /// The switch is evaluated before the comparison: with targetState false and HDG engaged, false
    /// == true leaves the step waiting until HDG is released.
    /// </summary>
    public override bool isAccomplished() => targetState == type switch
    {
        AutoPilot.SPD => Hub.isAutoPilot_SPD_On,
        AutoPilot.HDG => Hub.isAutoPilot_HDG_On,
        AutoPilot.ALT => Hub.isAutoPilot_ALT_On,
        _ => Hub.isAutoPilot_VS_On,
    };
}
