namespace Sorvani.Tools;

/// <summary>Marks an object that served for taking store pictures, and removes it.</summary>
public class CaptureScreenShot : Component
{
    protected override void OnCreate() => Object.Destroy();
}
