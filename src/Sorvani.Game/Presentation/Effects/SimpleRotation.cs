namespace Sorvani.Presentation;

/// <summary>Spins its object.</summary>
public class SimpleRotation : Component
{
    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 angle = new(0, 0, -1);

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.FromAngles(angle * Clock.DeltaTime);
}
