namespace Sorvani.Tools;

/// <summary>Launches the bodies below it and puts its own to sleep; a body with none below is launched itself.</summary>
public class TestVelocity : Component
{
    public Vector3 velocity;

    protected override void OnStart()
    {
        foreach (var body in Object.GetAllInChildren<RigidBody>())
        {
            Require<RigidBody>().Sleep();
            body.Velocity = velocity;
        }
    }
}
