namespace Sorvani.Platform.Widgets;

[Flags]
public enum Stretch { None = 0, Width = 1, Height = 2, Both = Width | Height }

/// <summary>
/// Keeps its object at a point of the parent's widget, or of the screen when the parent has none, and can stretch its own widget across it.
/// It acts when enabled, when its offset is set and when what it follows changes size. Under objects that fit the screen's width its offset
/// and size shrink with them, while the point stays at the screen's edge.
/// </summary>
public class Anchor : Component
{
    public Pivot Side { get; set; } = Pivot.Center;

    public Stretch Stretch { get; set; }

    /// <summary>The room that a stretched widget leaves at each end.</summary>
    public Vector2 Margin { get; set; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Apply();
        }
    }

    public void Apply()
    {
        var frame = Area.Around(Vector2.Zero, WidgetRoot.FrameSize / FitToScreen.ScaleAbove(Transform));
        if (Transform.Parent?.Object.Get<Widget>() is { } parent)
        {
            parent.HasAnchoredChildren = true;
            frame = parent.Area;
        }

        Transform.LocalPosition = new Vector3(frame.At(Side.Fraction()) + Offset, 0);
        if (Stretch != Stretch.None && Get<Widget>() is { } widget)
        {
            var full = frame.Size - 2 * Margin;
            widget.Size = new Vector2(
                (Stretch & Stretch.Width) != 0 ? full.X : widget.Width,
                (Stretch & Stretch.Height) != 0 ? full.Y : widget.Height);
        }
    }

    internal static void ApplyToChildren(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Object.Get<Anchor>() is { Enabled: true } anchor)
                anchor.Apply();
        }
    }

    protected override void OnEnable()
    {
        WidgetRoot.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => WidgetRoot.Resized -= Apply;
}
