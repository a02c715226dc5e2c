namespace Sorvani.Cockpit;

/// <summary>An attitude ball that turns against the bank of its parent and with its pitch.</summary>
public class ArtificialHorizont : Component
{
    protected override void OnPhysicsStep()
    {
        var attitude = Transform.Parent!.Angles;
        Transform.LocalAngles = new Vector3(attitude.X, 0, -attitude.Z);
    }
}
