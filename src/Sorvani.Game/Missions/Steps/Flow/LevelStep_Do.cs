namespace Sorvani.Missions;

/// <summary>Runs a piece of the script's own code, and ends at once.</summary>
public sealed class LevelStep_Do(LevelStep_Do.StepAction action) : LevelStep
{
    public delegate void StepAction();

    public override void Init() => action();
}
