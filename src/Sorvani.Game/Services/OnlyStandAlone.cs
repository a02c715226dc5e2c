namespace Sorvani.Services;

/// <summary>Removes its object on a device without a keyboard.</summary>
public class OnlyStandAlone : Component
{
    protected override void OnCreate()
    {
        if (!Master.InputKeyboard)
            Object.Destroy();
    }
}
