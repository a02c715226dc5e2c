namespace Sorvani.Aircrafts;

/// <summary>Turns a second control surface with the one that the aircraft moves.</summary>
public class AileronClone : Component
{
    public SceneObject leaderAileron = null!;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => Transform.LocalRotation = leaderAileron.Transform.LocalRotation;
}
