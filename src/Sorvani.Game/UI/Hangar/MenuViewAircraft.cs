/*
 * Runs the aircraft screen as a small state machine. A pad press goes through PressPad, which sets
 * targetMode, and OnFrame then moves the screen until currentMode catches up. While the two differ
 * a transition is running and further presses are ignored. Only the title's height is animated;
 * PlaceTitle derives the backdrop and the camera from it.
 */
namespace Sorvani.UI;

/// <summary>The aircraft screen: a live model, with an information and a setup panel that rise from below.</summary>
public class MenuViewAircraft : MenuView
{
    public enum PanelMode { CLOSE, INFO, SETUP }

    /// <summary>The title block's local heights.</summary>
    public const float TitleClosed = -337, TitleOpen = -29;

    const float TransitionSeconds = 0.3f;
    const float FieldOfViewClosed = 30, FieldOfViewOpen = 50;

    /// <summary>
    /// Has to be set before the screen opens, since it decides both where Home leads and which
    /// category Origin gives to the events.
    /// </summary>
    public static bool fromFreeFlight;

    public Label LblAircraftTitle = null!;
    public Widget lblAircraftTitleBackground = null!, SetupPad = null!, InfoPad = null!;
    public Camera aereoCamera = null!;

    /// <summary>Where the camera goes while a panel is open.</summary>
    public Vector3 CAMERA_MOVE = new(0, -3, 0);

    public Anchor? scrollBarAnchor;
    public SlideAircraft slider = null!;
    public SceneObject SetupPanel = null!, InfoPanel = null!;
    public Color PadColors_Active, PadColors_Deactive;

    Vector3 cameraFrom;
    PanelMode targetMode;
    float positionTime;
    int target = 1;

    public PanelMode currentMode { get; private set; }

    /// <summary>The category of this screen's events.</summary>
    public static string Origin => fromFreeFlight ? "FLIGHTSIM" : "MAINMENU";

    public void Home() => Open(fromFreeFlight ? "FlightSimulator" : "Home");

    public void AircraftSelect() => Home();

    public void CloseOpen_Setup() => PressPad(PanelMode.SETUP);

    public void CloseOpen_Info() => PressPad(PanelMode.INFO);

    public void SetupPress()
    {
        // Flips between 1 and 0. It starts at 1, so the first press gives 0 with the narrower
        // touch zone and an anchor offset of 414, and the next gives 66 again.
        target = 1 - target;
        if (target == 0)
            slider.RebuondTouchZone(0.45f, 0.5f);
        else
            slider.RebuondTouchZone(0, 1);
        scrollBarAnchor?.Offset = new Vector2(0, target == 0 ? 414 : 66);
    }

    protected override void OnCreate()
    {
        // The resting position is taken once, before anything moves. PlaceTitle computes each
        // later position from it, so repeated opening and closing adds no drift.
        cameraFrom = aereoCamera.Transform.Position;
        LblAircraftTitle.Transform.LocalPosition = new Vector3(0, TitleClosed, 0);
        lblAircraftTitleBackground.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (currentMode == targetMode)
            return;
        positionTime += Clock.DeltaTime;
        var t = Scalar.Clamp01(positionTime / TransitionSeconds);
        var closing = targetMode == PanelMode.CLOSE;
        // Starts from the title's present height rather than a fixed one, so the steps shrink
        // towards the end. At t = 1 the lerp lands exactly on the target, whatever the frame rate
        // was.
        PlaceTitle(Scalar.Lerp(LblAircraftTitle.Transform.LocalPosition.Y, closing ? TitleClosed : TitleOpen, t));
        if (t < 1)
            return;
        currentMode = targetMode;
        if (closing)
            slider.RebuondTouchZone(0.1f, 0.9f);
    }

    void PressPad(PanelMode mode)
    {
        // A press during a transition would restart positionTime and change the target halfway, so
        // it is dropped.
        if (currentMode != targetMode)
            return;
        positionTime = 0;
        // The pad of the panel that is already open closes it; the other pad switches panels.
        targetMode = currentMode == mode ? PanelMode.CLOSE : mode;
        SetupPad.Color = targetMode == PanelMode.SETUP ? PadColors_Active : PadColors_Deactive;
        InfoPad.Color = targetMode == PanelMode.INFO ? PadColors_Active : PadColors_Deactive;
        // Closing leaves the panel objects as they are, so the open one stays active while the
        // screen moves back.
        if (targetMode == PanelMode.CLOSE)
            return;

        SetupPanel.SetActive(mode == PanelMode.SETUP);
        InfoPanel.SetActive(mode == PanelMode.INFO);
        // With the other panel already up, only the contents are swapped. Setting currentMode here
        // makes it equal targetMode, so OnFrame has nothing to animate.
        if (currentMode != PanelMode.CLOSE)
        {
            currentMode = mode;
            return;
        }

        if (mode == PanelMode.SETUP)
            KAnalytics.DesignEvents(Origin, "Setup", "View");
        slider.RebuondTouchZone(0.5f, 0.5f);
    }

    /// <summary>The backdrop and the camera follow the title.</summary>
    void PlaceTitle(float y)
    {
        LblAircraftTitle.Transform.LocalPosition = new Vector3(0, y, 0);
        // Gives 1 at the closed height and 0 at the open one. Halfway, at y = -183, it is -154 /
        // -308 = 0.5, which makes the backdrop half opaque and the field of view 40.
        var closed = (y - TitleOpen) / (TitleClosed - TitleOpen);
        lblAircraftTitleBackground.Alpha = 1 - closed;
        aereoCamera.FieldOfView = Scalar.Lerp(FieldOfViewOpen, FieldOfViewClosed, closed);
        aereoCamera.Transform.Position = Vector3.Lerp(cameraFrom + CAMERA_MOVE, cameraFrom, closed);
    }
}
