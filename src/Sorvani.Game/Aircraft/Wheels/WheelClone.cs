namespace Sorvani.Aircrafts;

/// <summary>A second visible wheel that turns with the first.</summary>
public class WheelClone : Component
{
    public Transform leaderWheel = null!;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame() => Transform.LocalRotation = leaderWheel.LocalRotation;
}
