namespace Sorvani.Map;

// Dragging, flinging and zooming, by mouse or by fingers.
public abstract partial class MapMoveBase
{
    /// <summary>A map let go at more than this share of the view a frame coasts on, until it is that slow.</summary>
    const float SlowestFling = 0.01f;

    /// <summary>A finger that travels this share of the view makes no tap.</summary>
    const float LongestTap = 0.03f;

    /// <summary>How far a vertical drag moves the map, relative to a fling.</summary>
    const float VerticalDrag = 0.75f;

    /// <summary>The natural logarithm of the zoom for a notch of the wheel, and the rate per second at which it is caught up with.</summary>
    const float WheelStep = 0.3f, WheelRate = 16;

    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The last step of a drag, and after it the fling's step in each frame.</summary>
    Vector2 deltaPos;

    Vector2 lastPos, touchCenter;
    MouseButton? mousedown;
    float lastDistance, totalDragDifference, wheelZoom;
    bool dragging, beganOccur, beganTwoOccur;

    /// <summary>The view has changed since the last "Map_EndMove".</summary>
    bool unsettled;

    /// <summary>The offset that keys and the wheel have asked for in this frame; none when they have not.</summary>
    Vector2? steering;

    /// <summary>Moves the view by shares of its height and scales its size, for as long as it is called in every frame.</summary>
    public void Steer(Vector2 pan, float zoom)
    {
        Resize(Size * zoom);
        steering = (steering ?? Vector2.Zero) - pan * 2 * Size / ImageSize;
    }

    protected override void OnEnable()
    {
        (mousedown, dragging, steering, wheelZoom) = (null, false, null, 0);
        UpdateBounds();
    }

    protected override void OnFrame()
    {
        if (Master.InputKeyboard)
            ReadMouse();
        else
            ReadTouches();

        // A window that has changed its shape may allow less.
        if (Size > maxCameraSize)
            Steer(Vector2.Zero, 1);
        SetOffset(Step());
    }

    Vector2 Step()
    {
        Vector2? steered = steering;
        steering = null;
        if (dragging)
            Object.Send("Map_StartMove");
        else if (deltaPos.Length() > SlowestFling)
            deltaPos *= 1 - Scalar.Clamp01(Clock.RealDeltaTime);
        else if (steered == null)
            return ComeToRest();
        else
            deltaPos = Vector2.Zero;

        unsettled = true;
        return deltaPos * new Vector2(Camera.Aspect / ImageSize.X * 2, dragging ? VerticalDrag : 1) * Size + (steered ?? Vector2.Zero);
    }

    Vector2 ComeToRest()
    {
        deltaPos = Vector2.Zero;
        if (unsettled)
        {
            unsettled = false;
            Object.Send("Map_EndMove");
        }

        return Vector2.Zero;
    }

    void ReadMouse()
    {
        if (mousedown == null)
            BeginMousePress();
        else
            FollowMousePress();
        FollowWheel();
    }

    void BeginMousePress()
    {
        bool pans = Mouse.WentDown(), zooms = Mouse.WentDown(MouseButton.Right);
        if (!(pans || zooms) || !IsOnMap(Mouse.Position))
            return;
        (lastPos, deltaPos) = (ShareOf(Mouse.Position), Vector2.Zero);
        (mousedown, dragging, touchCenter) = (zooms ? MouseButton.Right : MouseButton.Left, zooms, lastPos - Middle);
        if (pans)
            Object.Send("MapTouchDown", Mouse.Position);
    }

    void FollowMousePress()
    {
        Vector2 position = ShareOf(Mouse.Position);
        if (Mouse.WentUp())
        {
            (mousedown, dragging) = (null, false);
            Object.Send("MapTouchUp", Mouse.Position);
        }
        else if (Mouse.WentUp(MouseButton.Right))
        {
            (mousedown, dragging, deltaPos) = (null, false, Vector2.Zero);
        }
        else if (mousedown == MouseButton.Right)
        {
            deltaPos = ZoomAtTouchCenter(Size + lastPos.X - position.X);
        }
        else
        {
            DragTo(Mouse.Position);
        }

        lastPos = position;
    }

    void FollowWheel()
    {
        const float Arrived = 0.01f;
        if (Mouse.Wheel != 0 && IsOnMap(Mouse.Position))
            (wheelZoom, touchCenter) = (wheelZoom - Mouse.Wheel * WheelStep, ShareOf(Mouse.Position) - Middle);
        if (wheelZoom == 0)
            return;
        float step = MathF.Abs(wheelZoom) < Arrived ? wheelZoom : wheelZoom * Scalar.Clamp01(Clock.RealDeltaTime * WheelRate);
        wheelZoom -= step;
        Steer(-ZoomAtTouchCenter(Size * MathF.Exp(step)) * new Vector2(Camera.Aspect, 1), 1);
    }

    void ReadTouches()
    {
        if (Touches.Count == 0)
            (totalDragDifference, dragging, beganOccur, beganTwoOccur) = (0, false, false, false);
        else if (Touches.All is [var only])
            FollowFinger(only);
        else if (Touches.All is [var first, var second])
            FollowPinch(first, second);
    }

    void FollowFinger(Touch touch)
    {
        beganTwoOccur = false;
        if (touch.Phase == TouchPhase.Began)
        {
            (totalDragDifference, deltaPos, lastPos, beganOccur) = (0, Vector2.Zero, ShareOf(touch.Position), IsOnMap(touch.Position));
            if (beganOccur)
                Object.Send("MapTouchDown", touch.Position);
        }
        else if (beganOccur && touch.Phase == TouchPhase.Ended)
        {
            beganOccur = false;
            if (totalDragDifference < LongestTap && IsOnMap(touch.Position))
                Object.Send("MapTouchUp", touch.Position);
        }
        else if (beganOccur && touch.Phase == TouchPhase.Moved && IsOnMap(touch.Position))
        {
            DragTo(touch.Position);
            totalDragDifference += deltaPos.Length();
        }
        else if (beganOccur)
        {
            deltaPos = Vector2.Zero;
        }
    }

    void FollowPinch(Touch first, Touch second)
    {
        Vector2 one = ShareOf(first.Position), other = ShareOf(second.Position);
        float distance = Vector2.Distance(one, other);
        (totalDragDifference, deltaPos) = (1, Vector2.Zero);
        if (second.Phase == TouchPhase.Began)
        {
            beganTwoOccur = IsOnMap(first.Position) && IsOnMap(second.Position);
        }
        else if (beganTwoOccur && (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended))
        {
            dragging = false;
        }
        else if (beganTwoOccur && distance > 0 && (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved))
        {
            (dragging, touchCenter) = (true, (one + other) / 2 - Middle);
            deltaPos = (first.Delta + second.Delta) / 2 / Camera.PixelRect.Size + ZoomAtTouchCenter(Size * lastDistance / distance);
        }

        // The finger that stays drags on from where it is.
        (lastDistance, lastPos) = (distance, first.Phase == TouchPhase.Ended ? other : one);
    }

    void DragTo(Vector2 pixel)
    {
        Object.Send("MapTouchMove", pixel);
        if (Frozen)
            return;
        (deltaPos, lastPos) = (ShareOf(pixel) - lastPos, ShareOf(pixel));
        dragging |= deltaPos != Vector2.Zero;
    }

    /// <summary>Changes the size, and gives the drag that keeps the place under the fingers where it was.</summary>
    Vector2 ZoomAtTouchCenter(float size)
    {
        float before = Size;
        Resize(size);
        return touchCenter * ((Size - before) / Size);
    }

    void Resize(float size) => Size = Scalar.Clamp(size, MinCameraSize, maxCameraSize);

    bool IsOnMap(Vector2 pixel) => Camera.PixelRect.Contains(pixel) && !checkWidget(pixel.X, pixel.Y);

    Vector2 ShareOf(Vector2 pixel) => (pixel - Camera.PixelRect.Min) / Camera.PixelRect.Size;
}
