/*
 * Compares the power requested of one engine with a limit, and keeps asking for as long as that
 * comparison fails.
 */
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until one engine's throttle is at or below <paramref name="power"/>.</summary>
public sealed class LevelStep_EngineDown(
    TextMessageEntity? message, int engineIndex, float power, string? control, string? verb, TextMessagePool? pool)
    : LevelStep(message, control, verb, pool)
{
    public readonly int engineIndex = engineIndex;
    public readonly float power = power;

    /// <summary>
    /// This reads the requested power, not what the engine delivers, and a request equal to the
    /// limit passes.
    /// </summary>
    public override bool isAccomplished() => Hub.getEngineRequestPower(engineIndex) <= power;

    protected override bool StillAsks() => !isAccomplished();
}
