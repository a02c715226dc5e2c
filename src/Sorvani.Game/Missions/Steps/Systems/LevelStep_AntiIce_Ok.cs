/*
 * Ends the step as soon as the active aircraft reads AntiIceOn; message, highlight and pool are
 * left to the base step.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the anti-ice is on.</summary>
public sealed class LevelStep_AntiIce_Ok(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => ActiveAircraft.AntiIceOn;
}
