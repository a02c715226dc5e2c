namespace Sorvani.Cockpit;

/// <summary>Moves the control on its object clear of the 3D cockpit's own screens, unless a lesson is pointing at it.</summary>
public class GUI_CockpitViewPosition : Component
{
    /// <summary>The control's offset from its anchor in the cockpit view.</summary>
    public Vector2 inCockpit;

    SingleControlManager control = null!;
    Vector2 elsewhere;

    protected override void OnCreate()
    {
        control = Require<SingleControlManager>();
        elsewhere = control.tabletPosition;
    }

    protected override void OnFrame()
    {
        var aside = Level.ActiveLevel!.CameraView == Level.CockpitView && control.showState != SingleControlManager.ShowState.Evidence;
        var position = aside ? inCockpit : elsewhere;
        if (position == control.tabletPosition)
            return;
        control.phonePosition = control.tabletPosition = position;
        control.SetupPositionAndScale();
    }
}
