/*
 * Runs one timed colour blend per enabling and then leaves the widget alone until the next.
 */
namespace Sorvani.UI;

/// <summary>Blends its widget between two colours whenever it is enabled, on game time.</summary>
public class UIWidgetSimpleFadeIn : Component
{
    public Color from = new(1, 1, 1, 0), to = Color.White;
    public float TimeToFade = 0.75f;

    Widget widget = null!;
    /// <summary>
    /// Null while no blend runs, so a colour set after the end is not overwritten on each frame.
    /// </summary>
    float? start;

    protected override void OnCreate() => widget = Require<Widget>();

    protected override void OnEnable()
    {
        widget.Color = from;
        start = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (start == null)
            return;
        var t = Scalar.Clamp01((Clock.Time - start.Value) / TimeToFade);
        widget.Color = Color.Blend(from, to, t);
        if (t == 1)
            start = null;
    }
}
