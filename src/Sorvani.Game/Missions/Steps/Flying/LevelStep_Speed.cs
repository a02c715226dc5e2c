using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft is slow enough to lower its gear.</summary>
public sealed class LevelStep_Speed(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public override bool isAccomplished() => Snapshot.Speed < GearLever.SpeedLimit;

    protected override bool StillAsks() => !isAccomplished();
}
