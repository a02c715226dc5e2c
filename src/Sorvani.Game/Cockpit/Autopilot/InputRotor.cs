/*
 * Measures how far the pointer turns around a pivot of the widget: OnPress fixes the centre and
 * the first position, then each OnDrag sends the angle since the last one.
 */
namespace Sorvani.Cockpit;

/// <summary>Turns drags around a widget into "OnRotate" messages, in degrees clockwise.</summary>
public class InputRotor : Component
{
    public enum RotorCenterEnum { Center, Top, Left, Right, Bottom }

    public RotorCenterEnum CenterType;

    Vector2 center, lastPos;

    public void OnPress(bool isPressed)
    {
        if (!isPressed)
            return;
        var point = CenterType switch
        {
            RotorCenterEnum.Top => Pivot.Top,
            RotorCenterEnum.Left => Pivot.Left,
            RotorCenterEnum.Right => Pivot.Right,
            RotorCenterEnum.Bottom => Pivot.Bottom,
            _ => Pivot.Center,
        };
        center = WidgetRoot.ToScreen(Transform, Require<Widget>().Area.At(point.Fraction()));
        // Starting from the press keeps the first drag from jumping.
        lastPos = WidgetInput.PointerPosition;
    }

    public void OnDrag()
    {
        var (from, to) = (lastPos - center, WidgetInput.PointerPosition - center);
        lastPos = WidgetInput.PointerPosition;
        // Cross and dot product give the signed angle, at most 180 degrees either way. With y up,
        // going from (0, 1) to (1, 0) gives -90, sent as 90 clockwise.
        Object.Send("OnRotate", -float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to))));
    }
}
