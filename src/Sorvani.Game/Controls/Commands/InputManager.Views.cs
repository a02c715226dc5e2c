namespace Sorvani.Controls;

// Looking around, and the ways in for the screens that pause, resume and change the view.
public partial class InputManager
{
    /// <summary>Degrees at zoom 0.</summary>
    const float NormalFieldOfView = 54;

    /// <summary>Degrees of field of view that a full zoom adds or takes away.</summary>
    const float OutsideZoomRange = 30, CockpitZoomRange = 10, InnerCockpitZoomRange = 15;

    Vector2 panAngle;
    float zoom;

    /// <summary>Where the player looks, -1 to 1 on each axis.</summary>
    public Vector2 PanAngle
    {
        get => panAngle;
        set
        {
            panAngle = value;
            if (Level.ActiveLevel is { } level)
                RoutePan(level);
        }
    }

    /// <summary>-1 (closest) to 1 (widest).</summary>
    public float Zoom { get => zoom; set => SetZoom(value); }

    public void SetPanAngle(float x, float y) => PanAngle = new Vector2(x, y);

    public void SetZoom(float value)
    {
        zoom = value;
        if (Level.ActiveLevel is not { } level)
            return;

        if (Master.Replay)
            ZoomReplay(level);
        else
            ZoomFlight(level);
    }

    /// <summary>Brings the chase camera and both look controls back to rest.</summary>
    public void ResetView(bool extend = false)
    {
        if (Level.ActiveLevel is not { } level)
            return;

        level.ChaseCamera.Reset();
        level.touchCamera.Reset();
        level.cockpitTouch.Reset();
    }

    public void SetPaused() => Level.ActiveLevel?.SetPaused();

    public void SetResumed()
    {
        if (Level.ActiveLevel is not { } level)
            return;

        ScreenSleepNever();
        level.SetResumed();
    }

    public void SetStartDelayed() => Level.ActiveLevel?.SetStartDelayed();

    public void SetViewChanged() => Level.ActiveLevel?.NextCameraView();

    /// <summary>Back to the chase view.</summary>
    public void SetViewBase() => Level.ActiveLevel?.SwitchToView(Level.ChaseView);

    public void SetClientResumed()
    {
        Master.Paused = false;
        Master.MenuInGame?.Destroy();
    }

    /// <summary>For controls that report a skip; the in-flight view acts on it by itself.</summary>
    public void SetSkipped()
    {
    }

    public static void ScreenSleepNever() => App.Host.KeepScreenAwake(true);

    /// <summary>Leaves the screen's sleep rule as it is: once a flight has kept it awake, so do the menus.</summary>
    public static void ScreenSleepSystem()
    {
    }

    public SceneObject? FindGO(SceneObject Container, string Name) => Master.FindGO(Container, Name);

    void RoutePan(Level level)
    {
        if (Master.Replay)
            level.CameraGroup.Get<CameraGroupReplayController>()?.SetPanAngle(panAngle);
        else if (Master.CameraView == Level.CockpitView)
            level.cockpitTouch.SetPanAngle(panAngle);
        else if (Master.CameraView == Level.ChaseView)
            PanChaseCamera(level);
    }

    void PanChaseCamera(Level level)
    {
        if (level.CameraGroup.Live() == null)
            Log.Warning("InputManager 458, ActiveLevel or CameraGroup is null");
        else if (level.ChaseCamera.Live() == null)
            Log.Warning("InputManager 458, camera smooth is null");
        else
            level.ChaseCamera.SetPanAngle(panAngle);
    }

    void ZoomReplay(Level level)
    {
        if (level is Level_Replay { ActiveReplayCamera: { } replayCamera })
            replayCamera.SetZoom(zoom);
        else if (level.MainCamera.ActiveSelf)
            level.MainCameraComponent.FieldOfView = NormalFieldOfView + OutsideZoomRange * zoom;
    }

    void ZoomFlight(Level level)
    {
        // On an onboard mount the main camera keeps the mount's own lens.
        if (level.MainCamera.Transform.Parent == level.CameraGroup.Transform)
            level.SetOutsideFieldOfView(NormalFieldOfView + OutsideZoomRange * zoom);

        level.CockpitCameraComponent?.FieldOfView = NormalFieldOfView + CockpitZoomRange * zoom;
        level.InnerCockpitCameraComponent?.FieldOfView = NormalFieldOfView + InnerCockpitZoomRange * zoom;
    }
}
