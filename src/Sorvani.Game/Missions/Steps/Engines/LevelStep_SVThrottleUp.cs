using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the throttle is at or above <paramref name="target"/>.</summary>
public sealed class LevelStep_SVThrottleUp(TextMessageEntity? message, float target, string? control, string? verb, TextMessagePool? pool)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => Hub.Potenza >= target;

    protected override bool StillAsks() => !isAccomplished();
}
