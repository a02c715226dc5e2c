namespace Sorvani.Missions;

/// <summary>Waits until the aircraft has flown through one <see cref="Gate"/> of the scene.</summary>
public sealed class LevelStep_Gate : LevelStep
{
    public SceneObject? TargetGO;

    public bool Accomplished { get; private set; }

    public void Pass() => Accomplished = true;

    public override bool isAccomplished() => Accomplished;
}
