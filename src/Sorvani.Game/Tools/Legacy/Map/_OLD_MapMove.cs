namespace Sorvani.Tools;

/// <summary>The older map camera, which finds the interface camera for itself.</summary>
public class _OLD_MapMove : MapMoveBase
{
    protected override void OnCreate()
    {
        WidgetCamera ??= MenuMaster.instance?.WidgetCamera;
        base.OnCreate();
    }
}
