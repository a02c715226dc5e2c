/*
 * Picks the camera that shows the flight and shares the screen between it and the open panel.
 * FindMainCameras and AttachCameras fill the references to the outside and seat cameras, which the
 * view changes rely on. SetView does the switching: it turns on either the main camera or the seat
 * camera, has setCameraRect lay out the viewport and touch area, and records the view in
 * currentView. SwitchToView adds what a choice by the player needs, and StartOrbit goes through
 * the chase view before it hands the camera group to the orbit camera.
 */
namespace Sorvani.Flight;

// Which camera shows the flight, and on which part of the screen.
public partial class Level
{
    public enum CameraRectMode
    {
        SimpleControl,
        Panel,
        FullScreen,
        Map,
        Pause,
    }

    public const int ChaseView = 0;
    public const int CockpitView = 1;

    /// <summary>From the pilot's seat, without the 3D cockpit.</summary>
    public const int NoseView = 2;

    /// <summary>
    /// Views from here on index additionalCameras, so view 4 is its entry 1.
    /// </summary>
    public const int FirstOnboardView = 3;

    static readonly Rect WholeScreen = new(0, 0, 1, 1);

    /// <summary>The view that the mission starts in; -1 keeps the player's.</summary>
    public int startView = -1;

    public int CameraView;

    /// <summary>The view that was last applied.</summary>
    public int currentView;

    /// <summary>The share of the screen's height that a control panel takes.</summary>
    public float CameraPhoneHeight = 0.38f, CameraTabletHeight = 0.3134f;

    public CameraRectMode cameraRectMode;

    /// <summary>The cameras' viewport while the map panel is shown.</summary>
    public Rect cameraMapLcdRect;

    public SceneObject Gui = null!;
    public SceneObject cockpit = null!;
    public SceneObject? Shadow;
    public SceneObject CameraGroup = null!;
    public CameraSmooth ChaseCamera = null!;
    public RotateAR2 OrbitCamera = null!;
    public CameraTouch touchCamera = null!;
    public CameraCockpitTouch cockpitTouch = null!;
    public SceneObject MainCamera = null!;
    public Camera MainCameraComponent = null!;
    public SceneObject MainDetailCamera = null!;

    /// <summary>Shows the world from the pilot's seat.</summary>
    public SceneObject CockpitCamera = null!;

    public Camera? CockpitCameraComponent;

    /// <summary>Draws the 3D cockpit over the world.</summary>
    public SceneObject InnerCockpitCamera = null!;

    public Camera? InnerCockpitCameraComponent;
    public readonly List<AircraftCamera> additionalCameras = [];

    Camera detailCamera = null!;

    /// <summary>A weather or clock panel is open, which takes the look keys and stick from the camera.</summary>
    public bool IsEditing => touchCamera is { InteractionEnabled: false };

    public Camera getActiveCamera() => MainCameraComponent.IsRunning ? MainCameraComponent : CockpitCameraComponent!;

    public void NextCameraView()
    {
        // With two additional cameras there are 3 + 2 = 5 views, and view 4 wraps to the chase
        // view.
        if (Master.GameState == eGameState.PLAYING && !Master.Replay && !Master.Paused)
            SwitchToView((CameraView + 1) % (FirstOnboardView + additionalCameras.Count));
    }

    /// <summary>Changes the view as the player would: it is applied and remembered for the next flight.</summary>
    public void SwitchToView(int view)
    {
        CameraView = view;
        // The nose and additional views are remembered as the chase view. This must be set before
        // ActiveCockpit, which reads it, and not CameraView, to decide whether the cockpit shows.
        Master.CameraView = view == CockpitView ? CockpitView : ChaseView;
        SetView(view);
        ActiveCockpit(true);
    }

    public void SetView(int view)
    {
        Commands().ResetView();
        bool inside = view is CockpitView or NoseView;
        touchCamera.Enabled = view == ChaseView;
        // The additional views keep the main camera on; only the two inside views turn it off.
        MainCamera.SetActive(!inside);
        CockpitCamera.SetActive(inside);
        Shadow?.SetActive(!inside);

        if (view == ChaseView)
            MountMainCamera(CameraGroup.Transform);
        else if (inside)
            LookFromPilotSeat(withCockpit: view == CockpitView);
        else
            additionalCameras[view - FirstOnboardView].Init();

        setCameraRect(false);
        currentView = view;
    }

    public virtual void ActiveCockpit(bool enabled) => cockpit.SetActive(enabled && Master.CameraView == CockpitView);

    /// <summary>Hangs the main camera on a mount, looking the way the mount looks.</summary>
    public void MountMainCamera(Transform mount)
    {
        MainCamera.Transform.SetParent(mount);
        MainCamera.Transform.ResetLocalPose();
    }

    /// <summary>
    /// The two outside cameras draw parts of one picture, split by distance, so differing angles
    /// would break it at the seam.
    /// </summary>
    public void SetOutsideFieldOfView(float degrees) => MainCameraComponent.FieldOfView = detailCamera.FieldOfView = degrees;

    /// <summary>Gives the cameras the part of the screen that the panel leaves free, and the look controls the middle of it.</summary>
    public void setCameraRect(bool forPause)
    {
        cameraRectMode = forPause ? CameraRectMode.Pause : currentPanelIndex switch
        {
            0 => CameraRectMode.SimpleControl,
            MapPanel => CameraRectMode.Map,
            _ => CameraRectMode.Panel,
        };

        float panelHeight = Master.IsTablet ? CameraTabletHeight : CameraPhoneHeight;
        // An ordinary panel on a phone gives a viewport from 0.38 up, 0.62 high, and a touch area
        // that starts 0.05 above the panel, at 0.43. The map's side margin of 1 gives the touch
        // area a width of 1 - 2 = -1, so no positive area.
        var (viewport, sideMargin, bottomMargin) = cameraRectMode switch
        {
            CameraRectMode.Pause => (WholeScreen, 0.2f, 0f),
            CameraRectMode.SimpleControl => (WholeScreen, 0.2f, 0.15f),
            CameraRectMode.Map => (cameraMapLcdRect, 1f, 0f),
            _ => (new Rect(0, panelHeight, 1, 1 - panelHeight), 0.15f, panelHeight + 0.05f),
        };
        SetTouchArea(sideMargin, bottomMargin);
        SetViewport(viewport);
        // Missing cockpit cameras are logged and passed over, so the outside cameras still get
        // their viewport.
        if (CockpitCameraComponent == null)
            Log.Error("CockpitCameraComponent IS NULL!");
        if (InnerCockpitCameraComponent == null)
            Log.Error("InnerCockpitCameraComponent IS NULL!");
        InnerCockpitCameraComponent?.Viewport = viewport;
    }

    /// <summary>
    /// Leaves the inner cockpit camera's viewport, the touch area and cameraRectMode as they were.
    /// </summary>
    public void resetCameraRect() => SetViewport(WholeScreen);

    public void SetCamerasOverWidgets() => SetCameraDepths(main: 90, detail: 110, cockpit: 100, innerCockpit: 100);

    public void SetCamerasUnderWidgets() => SetCameraDepths(main: -1, detail: 1, cockpit: 0, innerCockpit: 18);

    /// <summary>With two cameras the main one starts where the near one ends.</summary>
    protected void SplitDepthRange(float farCameraStart)
    {
        // The detail camera is off in single-camera mode, so the main one must then start at 1
        // itself, or nothing closer than farCameraStart would be drawn.
        MainCameraComponent.Near = Master.MultiCamera ? farCameraStart : 1;
        MainDetailCamera.SetActive(Master.MultiCamera);
    }

    void FindMainCameras()
    {
        Gui = Stage.Find("GUI")!;
        MainCamera = Stage.Find("MainCamera")!;
        MainCameraComponent = MainCamera.Require<Camera>();
        // The detail camera is found by its place: it must stay the main camera's first child.
        MainDetailCamera = MainCamera.Transform.Children[0].Object;
        detailCamera = MainDetailCamera.Require<Camera>();

        SplitDepthRange(farCameraStart: 110);
        MainCamera.Get<ShadowsQualityCamera>()?.value = Master.MultiCamera ? 2000 : 120;
        MainDetailCamera.Get<ShadowsQualityCamera>()?.value = 120;
        if (Stage.Find("/Terrains/SkyDome/Light")?.Get<Light>() is { } sun)
            sun.CastsShadows = sun.PerPixel = Master.MultiCamera;
    }

    void AttachCameras()
    {
        // The orbit, touch and chase controls sit on this one object and so share its transform.
        // FlownAircraft must be set before this runs.
        CameraGroup = Stage.Find("CameraGroup")!;
        OrbitCamera = CameraGroup.Require<RotateAR2>();
        touchCamera = CameraGroup.Require<CameraTouch>();
        ChaseCamera = CameraGroup.Require<CameraSmooth>();
        ChaseCamera.Target = FlownAircraft.Transform;
        ChaseCamera.distance = FlownAircraft.CameraDistance;
        ChaseCamera.height = FlownAircraft.CameraHeight;

        // A missing object stops the setup, while one without a Camera is only logged.
        CockpitCamera = FlownAircraft.Object.FindChild("Cameras/CockpitCamera")
            ?? throw new InvalidOperationException("[Level]CockpitCamera IS NULL!");
        CockpitCameraComponent = CockpitCamera.Get<Camera>();
        if (CockpitCameraComponent == null)
            Log.Error("[Level]CockpitCameraComponent IS NULL!");
    }

    void LookFromPilotSeat(bool withCockpit)
    {
        CockpitCameraComponent?.FieldOfView = 70;
        if (!withCockpit)
        {
            CockpitCamera.Transform.LocalRotation = Quaternion.Identity;
            return;
        }

        // SwitchToView gets here before ActiveCockpit shows the cockpit, so it may still be
        // inactive when its parts restart.
        foreach (var sway in cockpit.GetAllInChildren<ICockpitSway>(true))
            sway.Restart();
        cockpit.Send("CockpitActivation");
    }

    void StartOrbit()
    {
        ActiveCockpit(false);
        // Has to be read before SetView overwrites it.
        if (currentView == CockpitView)
            LiftCameraGroup(10);

        SetView(ChaseView);
        // SetView has just enabled the touch control and fitted the viewport to the panel, so both
        // are undone only after it. The chase camera goes off because the orbit camera now sets
        // the pose of the object they share.
        touchCamera.Enabled = false;
        ChaseCamera.Enabled = false;
        OrbitCamera.Enabled = true;
        resetCameraRect();
    }

    void LiftCameraGroup(float height)
    {
        var aircraft = FlownAircraft.Transform;
        // Up is the aircraft's own, so over an inverted aircraft the group ends up below it.
        CameraGroup.Transform.Position = aircraft.Position + aircraft.Up * height;
        CameraGroup.Transform.Rotation = aircraft.Rotation;
    }

    void SetTouchArea(float sideMargin, float bottomMargin)
    {
        const float TopMargin = 0.15f;
        // With no panel, margins of 0.2 and 0.15 give an area at (0.2, 0.15), 0.6 wide and 0.7
        // high. Both look controls get the same one, so it holds whichever of them is in use.
        var share = new Rect(sideMargin, bottomMargin, 1 - 2 * sideMargin, 1 - bottomMargin - TopMargin);
        touchCamera.TouchShare = cockpitTouch.TouchShare = share;
    }

    void SetViewport(Rect viewport)
    {
        MainCameraComponent.Viewport = detailCamera.Viewport = viewport;
        CockpitCameraComponent?.Viewport = viewport;
    }

    void SetCameraDepths(int main, int detail, int cockpit, int innerCockpit)
    {
        MainCameraComponent.Depth = main;
        detailCamera.Depth = detail;
        CockpitCameraComponent?.Depth = cockpit;
        InnerCockpitCameraComponent?.Depth = innerCockpit;
    }
}
