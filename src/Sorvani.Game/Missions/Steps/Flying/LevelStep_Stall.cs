namespace Sorvani.Missions;

public sealed class LevelStep_Stall : LevelStep
{
    public static LevelStep_Stall getWithDefaultMessages() => new();
}
