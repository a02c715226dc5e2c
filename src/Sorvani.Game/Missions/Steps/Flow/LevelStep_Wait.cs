namespace Sorvani.Missions;

/// <summary>Lets <paramref name="waitTime"/> seconds pass.</summary>
public sealed class LevelStep_Wait(float waitTime) : LevelStep
{
    public override bool isAccomplished() => Clock.Time - initTime > waitTime;
}
