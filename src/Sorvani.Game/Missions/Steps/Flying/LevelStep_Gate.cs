namespace Sorvani.Missions;

public sealed class LevelStep_Gate : LevelStep
{
    public SceneObject? TargetGO;

    public bool Accomplished { get; private set; }

    public void Pass() => Accomplished = true;
}
