namespace Sorvani.Core;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestroy : Component
{
    protected override void OnCreate()
    {
        Object.KeepAcrossScenes = true;
        Remove();
    }
}
