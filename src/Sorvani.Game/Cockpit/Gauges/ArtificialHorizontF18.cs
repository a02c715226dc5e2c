namespace Sorvani.Cockpit;

/// <summary>An attitude ball that stays level and turns only with the heading.</summary>
public class ArtificialHorizontF18 : Component
{
    protected override void OnPhysicsStep() => Transform.Angles = new Vector3(0, Transform.Parent!.Angles.Y, 0);
}
