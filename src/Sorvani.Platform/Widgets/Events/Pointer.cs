namespace Sorvani.Platform.Widgets;

/// <summary>One finger or the mouse, from press to release. Drag and release go to the area that took the press.</summary>
sealed class Pointer
{
    /// <summary>In layout units: the way after which a press becomes a drag, and that after which it can no longer be a click.</summary>
    const float DragDistance = 3, ClickDistance = 24;

    const float DoubleClickSeconds = 0.35f;

    Vector2 start, last;
    bool dragging, strayed;
    TouchArea? lastClicked;
    float lastClickTime;

    public TouchArea? Pressed { get => field.Live(); private set; }

    public void Press(Vector2 position)
    {
        Cancel();
        WidgetInput.PointerPosition = start = last = position;
        dragging = strayed = false;
        Pressed = WidgetInput.AreaAt(position);
        WidgetInput.Touched(Pressed);
        Pressed?.Notify("OnPress", true);
    }

    public void Move(Vector2 position)
    {
        if (Pressed is not { } area || position == last)
            return;
        var travel = Vector2.Distance(start, position) / WidgetRoot.PixelsPerUnit;
        dragging |= travel > DragDistance;
        strayed |= travel > ClickDistance;
        if (!dragging)
            return;

        var delta = position - last;
        WidgetInput.PointerPosition = last = position;
        area.Notify("OnDrag", delta);
        if (area.Get<ProgressBar>() == null)
            area.Object.GetInParents<ScrollView>()?.Drag(delta);
    }

    public void Release(Vector2 position)
    {
        Move(position);
        if (Pressed is not { } area)
            return;
        var under = WidgetInput.AreaAt(position);
        Cancel();
        if (under == area && !strayed)
            Click(area);
        else if (under != area && dragging)
            under.Live()?.Notify("OnDrop", area.Object);
    }

    /// <summary>Lets go without a click.</summary>
    public void Cancel()
    {
        if (Pressed is not { } area)
            return;
        Pressed = null;
        area.Notify("OnPress", false);
        if (!dragging)
            return;
        area.Notify("OnDragEnd");
        area.Object.GetInParents<ScrollView>()?.EndDrag();
    }

    void Click(TouchArea area)
    {
        var twice = area == lastClicked && Clock.RealTime - lastClickTime < DoubleClickSeconds;
        (lastClicked, lastClickTime) = (twice ? null : area, Clock.RealTime);
        area.Notify("OnClick");
        if (twice)
            area.Notify("OnDoubleClick");
    }
}
