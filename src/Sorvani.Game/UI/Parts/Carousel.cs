namespace Sorvani.UI;

/// <summary>A strip of pages that follows a swipe or a mouse drag, turns one page at most, and glides to rest. Its own object is the strip.</summary>
public abstract class Carousel : Component
{
    /// <summary>The share of the remaining way that a glide covers per second.</summary>
    protected const float GlideRate = 10;

    /// <summary>In screen widths.</summary>
    protected const float TurnDistance = 0.2f, TouchDeadZone = 0.05f;

    public int pages = 1;
    public float pagesize = 1;

    /// <summary>The band of the screen in which a drag may begin, as fractions of its height from the bottom.</summary>
    public float touchStartZone = 0.45f, touchSizeZone = 0.5f;

    int fingerId = -1;
    Vector2 firstX;

    public int page { get; protected set; }

    public bool dragging { get; private set; }

    /// <summary>How far the drag has moved the strip, in screen widths.</summary>
    public float deltaX { get; private set; }

    protected float StripX
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    protected virtual float TouchTurnDistance => TurnDistance;

    public abstract void OnPageChanged();

    public void SetDraggingOff() => (dragging, fingerId, deltaX) = (false, -1, 0);

    /// <summary>Takes the page from where the strip stands.</summary>
    public void SetPage(float OffsetX, float OffsetY) => ShowPage(Math.Min(pages - 1, (int)(MathF.Abs(StripX + OffsetX) / pagesize)));

    protected void ShowPage(int index)
    {
        if (index == page)
            return;
        page = index;
        OnPageChanged();
    }

    /// <param name="step">1 for the next page, -1 for the one before.</param>
    protected abstract void Turn(int step);

    /// <summary>The strip's offset for a movement of the pointer in pixels.</summary>
    protected virtual float OffsetOf(Vector2 movement) => movement.X / Screen.Width;

    /// <summary>Where something that travels with the pages stands now: under the finger, or a step nearer its rest.</summary>
    protected float Follow(float current, float origin, float pageWidth) => deltaX != 0
        ? origin + pageWidth * (deltaX - page)
        : Scalar.Lerp(current, origin - pageWidth * page, Clock.DeltaTime * GlideRate);

    protected override void OnFrame()
    {
        if (Master.InputKeyboard)
            ReadMouse();
        else
            ReadTouches();
        var rest = -page * pagesize;
        StripX = deltaX != 0 ? rest + deltaX : Scalar.Lerp(StripX, rest, Clock.RealDeltaTime * GlideRate);
    }

    void ReadMouse()
    {
        if (!dragging && Mouse.WentDown())
            BeginDrag(Mouse.Position, -1);
        else if (dragging && Mouse.IsHeld())
            deltaX = OffsetOf(Mouse.Position - firstX);
        else if (dragging)
            EndDrag(TurnDistance);
    }

    void ReadTouches()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began && !dragging)
                BeginDrag(touch.Position, touch.Finger);
            else if (!dragging || touch.Finger != fingerId)
                continue;
            else if (touch.Phase == TouchPhase.Moved)
                deltaX = OffsetOf(touch.Position - firstX) is var offset && MathF.Abs(offset) > TouchDeadZone ? offset : 0;
            else if (touch.Phase == TouchPhase.Ended)
                EndDrag(TouchTurnDistance);
        }
    }

    void BeginDrag(Vector2 position, int finger)
    {
        var height = position.Y / Screen.Height;
        if (height >= touchStartZone && height < touchStartZone + touchSizeZone)
            (dragging, fingerId, firstX) = (true, finger, position);
    }

    void EndDrag(float turnDistance)
    {
        var offset = deltaX;
        SetDraggingOff();
        if (MathF.Abs(offset) > turnDistance)
            Turn(-MathF.Sign(offset));
    }
}
