namespace Sorvani.Platform.Widgets;

/// <summary>A bar whose value the player sets: with the pointer on the <see cref="TouchArea"/> of the same object, or with the arrows.</summary>
public class Slider : ProgressBar, IKeyUser
{
    const float KeyStep = 0.05f;

    float grabOffset;

    /// <summary>Works as a switch: a click or Enter throws it to the other end.</summary>
    public bool FlipsOnClick { get; set; }

    public Action? DragEnded { get; set; }

    public void OnPress(bool isPressed)
    {
        if (!Enabled || FlipsOnClick)
            return;
        if (isPressed)
        {
            grabOffset = IsOnThumb() ? Value - PointerValue() : 0;
            OnDrag();
        }
        else
            DragEnded?.Invoke();
    }

    public void OnDrag()
    {
        if (Enabled && !FlipsOnClick)
            Value = PointerValue() + grabOffset;
    }

    public void OnClick()
    {
        if (!Enabled || !FlipsOnClick)
            return;
        WidgetRoot.PlayClick();
        Value = Value < 1 ? 1 : 0;
    }

    public bool UseKey(Key key)
    {
        var (less, more) = Direction.IsVertical() ? (Key.DownArrow, Key.UpArrow) : (Key.LeftArrow, Key.RightArrow);
        if (!Enabled || FlipsOnClick || (key != less && key != more))
            return false;
        var step = Steps > 1 ? 1f / (Steps - 1) : KeyStep;
        Value = MathF.Round(Value / step + ((key == more) != Direction.IsReversed() ? 1 : -1)) * step;
        return true;
    }

    bool IsOnThumb() => Thumb?.Object.Get<Widget>() is { } thumb && thumb.Area.Contains(WidgetRoot.FromScreen(Thumb, WidgetInput.PointerPosition));

    float PointerValue()
    {
        var offset = Vector2.Dot(WidgetRoot.FromScreen(Track!.Transform, WidgetInput.PointerPosition) - PointAt(0), Axis);
        return Travel > 0 ? offset / Travel * (Direction.IsReversed() ? -1 : 1) : 0;
    }
}
