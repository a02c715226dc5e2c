namespace Sorvani.Platform.Widgets;

/// <summary>Scales its object, which lies in the middle of the screen, down in a window too narrow for it.</summary>
public class FitToScreen : Component
{
    /// <summary>The width that the content needs, in layout units.</summary>
    public float Width { get; set; } = 1365;

    public float Scale => MathF.Min(1, WidgetRoot.FrameWidth / Width);

    /// <summary>How much the fitted objects above an object shrink it, as they will once the window's size has reached them all.</summary>
    public static float ScaleAbove(Transform transform)
    {
        float scale = 1;
        for (var above = transform.Parent; above != null; above = above.Parent)
        {
            if (above.Object.Get<FitToScreen>() is { Enabled: true } fit)
                scale *= fit.Scale;
        }
        return scale;
    }

    protected override void OnEnable()
    {
        WidgetRoot.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => WidgetRoot.Resized -= Apply;

    void Apply() => Transform.LocalScale = new Vector3(Scale);
}

/// <summary>Keeps its object at the screen's own scale inside fitted objects, for what is placed against the screen's edges.</summary>
public class UnfitToScreen : Component
{
    protected override void OnEnable()
    {
        WidgetRoot.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => WidgetRoot.Resized -= Apply;

    void Apply() => Transform.LocalScale = new Vector3(1 / FitToScreen.ScaleAbove(Transform));
}
