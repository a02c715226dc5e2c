using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the level has been played for <paramref name="targetTime"/> seconds.</summary>
public sealed class LevelStep_WaitMoment(float targetTime) : LevelStep
{
    public override bool isAccomplished() => ActiveLevel.LevelTime >= targetTime;
}
