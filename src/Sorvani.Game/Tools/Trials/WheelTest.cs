/*
 * Sets the body's centre of mass once at the start, then on each physics step accelerates the body
 * forward and gives each wheel in wcs the same fixed motor torque.
 */
namespace Sorvani.Tools;

/// <summary>Pushes a wheeled body forward and drives its wheels.</summary>
public class WheelTest : Component
{
    const float MotorTorque = 10000;

    public float force = 100;
    public Transform centerOfMass = null!;
    public WheelCollider[] wcs = [];

    protected override void OnStart() => Require<RigidBody>().CenterOfMass = centerOfMass.LocalPosition;

    protected override void OnPhysicsStep()
    {
        Require<RigidBody>().AddForce(Transform.Forward, ForceMode.Acceleration);
        foreach (var wheel in wcs)
            wheel.MotorTorque = MotorTorque;
    }
}
