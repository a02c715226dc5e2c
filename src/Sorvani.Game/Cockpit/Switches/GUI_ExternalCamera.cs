namespace Sorvani.Cockpit;

/// <summary>The window on the map panel through which the flight cameras show the outside.</summary>
public class GUI_ExternalCamera : Component
{
    /// <summary>Whether the in-flight view shows the controls, unpaused; the interface sets it.</summary>
    public static Func<bool> ControlsShown = () => false;

    protected override void OnEnable()
    {
        WidgetRoot.Resized += FrameCameras;
        FrameCameras();
        Level.ActiveLevel?.SetCamerasOverWidgets();
    }

    protected override void OnDisable()
    {
        WidgetRoot.Resized -= FrameCameras;
        Level.ActiveLevel?.SetCamerasUnderWidgets();
    }

    /// <summary>Left on top, the cameras would cover the pause screen and whatever else takes the panel's place.</summary>
    protected override void OnBeforeDraw()
    {
        if (ControlsShown())
            Level.ActiveLevel?.SetCamerasOverWidgets();
        else
            Level.ActiveLevel?.SetCamerasUnderWidgets();
    }

    void FrameCameras()
    {
        if (Level.ActiveLevel is not { } level)
            return;
        var window = Require<Widget>().Area;
        var screen = Screen.Size;
        var (min, max) = (WidgetRoot.ToScreen(Transform, window.Min) / screen, WidgetRoot.ToScreen(Transform, window.Max) / screen);
        level.cameraMapLcdRect = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        level.setCameraRect(forPause: Master.Paused && Master.GameState == eGameState.PLAYING);
    }
}
