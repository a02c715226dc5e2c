using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft is faster than <paramref name="speed"/> m/s.</summary>
public sealed class LevelStep_ReachSpeed(
    TextMessageEntity? message, float speed, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public readonly float targetSpeed = speed;

    public override bool isAccomplished() => Snapshot.Speed > targetSpeed;
}
