namespace Sorvani.Platform.Widgets;

/// <summary>Shows a value from 0 to 1 by the length of a foreground and the place of a thumb.</summary>
public class ProgressBar : Component
{
    /// <summary>Called at once whenever the value changes, also from code, and never for the value that the bar starts with.</summary>
    public Action? Changed { get; set; }

    public Direction Direction { get; set; }

    /// <summary>The number of stops, both ends included; 0 moves freely.</summary>
    public int Steps { get; set; }

    /// <summary>The widget whose rectangle is the travel; the one on the same object unless set.</summary>
    public Widget? Track { get => field ?? Get<Widget>(); set; }

    /// <summary>How far inside the track's ends the travel starts and stops.</summary>
    public float Inset { get; set; }

    /// <summary>A sprite with a fill mode is filled to the value. Any other widget is resized to it, from its pivot.</summary>
    public Widget? Foreground { get; set; }

    /// <summary>Moved along the travel; its other coordinate stays as it is.</summary>
    public Transform? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (Steps > 1)
                value = MathF.Round(value * (Steps - 1)) / (Steps - 1);
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Show();
            Changed?.Invoke();
        }
    }

    protected Vector2 Axis => Direction.IsVertical() ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>The point of the travel for a value, in the track's units.</summary>
    public Vector2 PointAt(float value)
    {
        var area = Track!.Area;
        return area.Center + Axis * (Travel * (value - 0.5f) * (Direction.IsReversed() ? -1 : 1));
    }

    /// <summary>Where on screen, in pixels, the thumb stands at a value.</summary>
    public Vector2 ScreenPointAt(float value) => WidgetRoot.ToScreen(Track!.Transform, PointAt(value));

    protected float Travel => Vector2.Dot(Track!.Size, Axis) - 2 * Inset;

    protected override void OnEnable() => Show();

    protected virtual void Show()
    {
        if (Track is not { } track)
            return;
        if (Foreground is Sprite { FillMode: not FillMode.None } sprite)
            sprite.FillAmount = Value;
        else if (Foreground != null)
            Foreground.Size = Along(Foreground.Size, new Vector2(Value > 0 ? Travel * Value + 2 * Inset : 0));
        if (Thumb != null)
            Thumb.LocalPosition = new Vector3(Along(Thumb.LocalPosition.XY, InThumbSpace(track, PointAt(Value))), 0);
    }

    /// <summary>The first vector with its coordinate along the bar taken from the second.</summary>
    protected Vector2 Along(Vector2 kept, Vector2 taken) => kept * (Vector2.One - Axis) + taken * Axis;

    Vector2 InThumbSpace(Widget track, Vector2 point) => Thumb!.Parent == track.Transform
        ? point
        : Thumb.Parent!.PointToLocal(track.Transform.PointToWorld(new Vector3(point, 0))).XY;
}
