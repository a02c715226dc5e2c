/*
 * Ends the step when the flaps read 0.001 or less, and asks for them until that same test passes.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the flaps are fully in.</summary>
public sealed class LevelStep_FlapsUp(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => ActiveAircraft.Flaps <= 0.001f;

    protected override bool StillAsks() => !isAccomplished();
}
