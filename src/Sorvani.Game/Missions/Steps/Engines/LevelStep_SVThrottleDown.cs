using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the throttle is at or below <paramref name="target"/>.</summary>
public sealed class LevelStep_SVThrottleDown(TextMessageEntity? message, float target, TextMessagePool? pool)
    : LevelStep(message, "0_Throttle", "down", pool)
{
    public readonly float target = target;

    public override bool isAccomplished() => Hub.Potenza <= target;

    protected override bool StillAsks() => !isAccomplished();
}
