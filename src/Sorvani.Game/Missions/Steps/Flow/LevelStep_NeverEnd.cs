namespace Sorvani.Missions;

/// <summary>Keeps a flight going until something else ends it.</summary>
public sealed class LevelStep_NeverEnd : LevelStep
{
    public override bool isAccomplished() => false;
}
