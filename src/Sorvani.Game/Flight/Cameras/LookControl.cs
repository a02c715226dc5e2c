namespace Sorvani.Flight;

/// <summary>Turns drags, pinches and the look keys into the command hub's pan and zoom. A click or a tap centres the view.</summary>
public abstract class LookControl : Component
{
    const int None = -1;
    const MouseButton PanButton = MouseButton.Left, ZoomButton = MouseButton.Right;

    /// <summary>A press becomes a drag once it has moved by this share of the screen.</summary>
    const float DragThreshold = 0.05f;

    /// <summary>The scene's input commands; the wiring sets them.</summary>
    public static Func<ILookCommands> Commands = null!;

    /// <summary>Whether the stick that looks around moves a panel's cursor just now; the wiring sets it.</summary>
    public static Func<bool> CursorSteered = () => false;

    public bool InteractionEnabled = true;

    /// <summary>The part of the screen in which a press may begin, in shares of its size, so that it follows a resized window.</summary>
    public Rect TouchShare;

    /// <summary>The pan kept between drags, -1 to 1, and what the drag in progress adds.</summary>
    public Vector2 TargetPan, TargetPanDelta;

    /// <summary>The zoom kept between gestures, -1 to 1, and what the gesture in progress adds.</summary>
    public float TargetZoom, TargetZoomDelta;

    bool dragging;
    MouseButton? mousedown;
    int fingerId1 = None, fingerId2 = None;
    Vector2 firstTouchPosition, secondTouchPosition;
    float initialDistance;

    /// <summary>The area in which a press may begin, in pixels.</summary>
    public Rect rectBoundingBox =>
        new(TouchShare.X * Screen.Width, TouchShare.Y * Screen.Height, TouchShare.Width * Screen.Width, TouchShare.Height * Screen.Height);

    /// <summary>Pan or zoom for a drag across the whole screen.</summary>
    protected abstract float DragGain { get; }

    /// <summary>Pan a second for a look key held down.</summary>
    protected abstract Vector2 KeyRate { get; }

    protected Vector2 PanInForce => LimitPan(TargetPan + TargetPanDelta);
    protected float ZoomInForce => Math.Clamp(TargetZoom + TargetZoomDelta, -1, 1);

    public virtual void Reset()
    {
        Centre();
        EndGesture();
        initialDistance = 0;
        fingerId1 = fingerId2 = None;
    }

    protected static void EaseHubToward(Vector2 pan, float zoom)
    {
        // A pan that never quite reached zero would keep the chase camera from going home.
        const float Arrived = 1e-4f;
        var hub = Commands();
        float blend = Math.Min(Clock.DeltaTime * 5, 1);
        hub.PanAngle = Vector2.Distance(hub.PanAngle, pan) < Arrived ? pan : Vector2.Lerp(hub.PanAngle, pan, blend);
        hub.Zoom = Math.Abs(hub.Zoom - zoom) < Arrived ? zoom : Scalar.Lerp(hub.Zoom, zoom, blend);
    }

    protected void FollowPlayer()
    {
        ReadPlayer();
        EaseHubToward(PanInForce, ZoomInForce);
    }

    protected void ReadPlayer()
    {
        if (InteractionEnabled && Master.InputKeyboard)
        {
            ReadKeys();
            ReadMouse();
        }
        else if (InteractionEnabled)
        {
            ReadTouches();
        }
    }

    protected virtual void ReadKeys()
    {
        if (CursorSteered())
            return;
        var axes = new Vector2(JoypadBridge.GetAxis(ControllerActions.Look_Horizontal), JoypadBridge.GetAxis(ControllerActions.Look_Vertical));
        TargetPan = LimitPan(TargetPan + axes * KeyRate * Clock.DeltaTime);
    }

    protected void Centre()
    {
        TargetPan = Vector2.Zero;
        TargetZoom = 0;
    }

    static Vector2 LimitPan(Vector2 pan) => Vector2.Clamp(pan, -Vector2.One, Vector2.One);

    static Vector2 Normalised(Vector2 pixel) => LimitPan(pixel / Screen.Size);

    bool MayBeginAt(Vector2 pixel) => rectBoundingBox.Contains(pixel) && !WidgetInput.IsOverControl(pixel);

    void ReadMouse()
    {
        if (mousedown is not { } held)
            BeginMousePress();
        else if (!Mouse.IsHeld(held))
            ReleaseMouse();
        else if (DragTo(Mouse.Position) is { } drag)
            (TargetPanDelta, TargetZoomDelta) = mousedown == PanButton ? (drag, 0) : (Vector2.Zero, drag.X);
    }

    void BeginMousePress()
    {
        MouseButton? button = Mouse.WentDown(PanButton) ? PanButton : Mouse.WentDown(ZoomButton) ? ZoomButton : null;
        if (button == null || !MayBeginAt(Mouse.Position))
            return;

        mousedown = button;
        firstTouchPosition = Normalised(Mouse.Position);
    }

    void ReleaseMouse()
    {
        if (dragging)
            (TargetPan, TargetZoom) = (PanInForce, ZoomInForce);
        else
            Centre();
        EndGesture();
    }

    void EndGesture()
    {
        TargetPanDelta = Vector2.Zero;
        TargetZoomDelta = 0;
        mousedown = null;
        dragging = false;
    }

    /// <summary>The drag from the start of the press, times the gain; null while the press has hardly moved.</summary>
    Vector2? DragTo(Vector2 pixel)
    {
        var moved = firstTouchPosition - Normalised(pixel);
        dragging |= moved.Length() > DragThreshold;
        return dragging ? moved * DragGain : null;
    }

    void ReadTouches()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began && MayBeginAt(touch.Position))
                BeginTouch(touch);
            else if (touch.Phase == TouchPhase.Moved)
                MoveTouch(touch);
            else if (touch.Phase == TouchPhase.Ended)
                EndTouch(touch);
        }

        if (fingerId2 == None)
            return;

        float spread = Vector2.Distance(firstTouchPosition, secondTouchPosition);
        if (initialDistance == 0)
            initialDistance = spread;
        TargetZoomDelta = (initialDistance - spread) * DragGain;
    }

    void BeginTouch(Touch touch)
    {
        if (fingerId1 == None)
            (fingerId1, firstTouchPosition) = (touch.Finger, Normalised(touch.Position));
        else
            (fingerId2, secondTouchPosition) = (touch.Finger, Normalised(touch.Position));
    }

    void MoveTouch(Touch touch)
    {
        if (fingerId2 == None)
        {
            if (touch.Finger == fingerId1)
                TargetPanDelta = DragTo(touch.Position) ?? Vector2.Zero;
            return;
        }

        dragging = true;
        if (touch.Finger == fingerId1)
            firstTouchPosition = Normalised(touch.Position);
        else if (touch.Finger == fingerId2)
            secondTouchPosition = Normalised(touch.Position);
    }

    void EndTouch(Touch touch)
    {
        if (touch.Finger == fingerId1)
        {
            if (dragging)
                TargetPan = PanInForce;
            else
                Centre();
            (TargetPanDelta, dragging, fingerId1) = (Vector2.Zero, false, None);
        }
        else if (touch.Finger == fingerId2)
        {
            (TargetZoom, TargetZoomDelta, initialDistance, fingerId2) = (ZoomInForce, 0, 0, None);
        }
    }
}
