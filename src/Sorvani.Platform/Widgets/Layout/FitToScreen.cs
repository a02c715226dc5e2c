namespace Sorvani.Platform.Widgets;

/// <summary>Scales its object down in a window too narrow for it.</summary>
public class FitToScreen : Component
{
    /// <summary>The width that the content needs, in layout units.</summary>
    public float Width { get; set; } = 1365;

    protected override void OnEnable()
    {
        WidgetRoot.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => WidgetRoot.Resized -= Apply;

    void Apply() => Transform.LocalScale = new Vector3(MathF.Min(1, WidgetRoot.FrameWidth / Width));
}
