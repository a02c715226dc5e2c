namespace Sorvani.Flight;

/// <summary>Fixes the aspect ratio of the camera on its object.</summary>
public class CameraAspect : Component
{
    public float Aspect = 1;

    protected override void OnCreate() => Require<Camera>().FixedAspect = Aspect;
}
