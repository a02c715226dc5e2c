namespace Sorvani.Platform.Widgets;

/// <summary>
/// Moves its content behind the clipping <see cref="Panel"/> on the same object: by dragging any touch area in it, by the wheel, by a
/// scroll bar, and to keep the focused control in view.
/// </summary>
public class ScrollView : Component
{
    const float WheelStep = 64;

    /// <summary>The share of its speed that a fling loses per second.</summary>
    const float Friction = 6;

    Vector2 velocity;
    bool dragging, placingBar;

    public Transform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public ScrollBar? Bar { get; set; }

    public Action? DragEnded { get; set; }

    public Panel? Panel => Get<Panel>();

    public Area View => Panel!.ClipArea;

    Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Moves the content by some layout units along the view's axis, as far as it goes.</summary>
    public void MoveBy(Vector2 delta)
    {
        var (toStart, range) = Limits();
        var forward = Horizontal ? -1 : 1;
        var scrolled = Math.Clamp((Vector2.Dot(delta, Axis) - toStart) * forward, 0, range);
        Content.LocalPosition += new Vector3(Axis * (toStart + scrolled * forward), 0);
        ShowBar(scrolled, range);
    }

    public void StopMomentum() => velocity = Vector2.Zero;

    public void ResetToStart()
    {
        StopMomentum();
        MoveBy(Axis * Limits().ToStart);
    }

    public void CenterOn(Transform item) => MoveBy(View.Center - Widget.BoundsOf(item, Transform).Center);

    /// <summary>Scrolls just far enough to show an item.</summary>
    public void Reveal(Transform item)
    {
        var bounds = Widget.BoundsOf(item, Transform).Grown(Theme.Unit);
        MoveBy(Vector2.Max(Vector2.Zero, View.Min - bounds.Min) + Vector2.Min(Vector2.Zero, View.Max - bounds.Max));
    }

    internal void Drag(Vector2 pixels)
    {
        var delta = WidgetRoot.FromScreen(Transform, pixels) - WidgetRoot.FromScreen(Transform, Vector2.Zero);
        dragging = true;
        velocity = Vector2.Lerp(velocity, delta / MathF.Max(Clock.RealDeltaTime, 0.001f), 0.5f);
        MoveBy(delta);
    }

    internal void EndDrag()
    {
        dragging = false;
        DragEnded?.Invoke();
    }

    internal void Wheel(float notches) => MoveBy(new Vector2(notches, -notches) * WheelStep);

    protected override void OnStart()
    {
        if (Bar != null)
            Bar.Changed += FollowBar;
        MoveBy(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (velocity.LengthSquared() < 1)
            return;
        velocity *= MathF.Exp(-Friction * Clock.RealDeltaTime);
        if (!dragging)
            MoveBy(velocity * Clock.RealDeltaTime);
    }

    /// <summary>The move that would bring the content to its start (top or left), and how far it can scroll from there.</summary>
    (float ToStart, float Range) Limits()
    {
        var bounds = Widget.BoundsOf(Content, Transform).Grown(Theme.Unit / 2);
        var range = MathF.Max(0, Vector2.Dot(bounds.Size - View.Size, Axis));
        return (Horizontal ? View.Min.X - bounds.Min.X : View.Max.Y - bounds.Max.Y, range);
    }

    void ShowBar(float scrolled, float range)
    {
        if (Bar == null)
            return;
        var visible = Vector2.Dot(View.Size, Axis);
        placingBar = true;
        Bar.BarSize = visible / (visible + range);
        Bar.Value = range > 0 ? scrolled / range : 0;
        Bar.Alpha = range > 0 ? 1 : 0;
        placingBar = false;
    }

    void FollowBar()
    {
        if (placingBar)
            return;
        var (toStart, range) = Limits();
        MoveBy(Axis * (toStart + Bar!.Value * range * (Horizontal ? -1 : 1)));
    }
}
