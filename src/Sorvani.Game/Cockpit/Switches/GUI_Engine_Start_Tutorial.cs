namespace Sorvani.Cockpit;

/// <summary>The gauge of the engine-start lesson, which rises as the parent's clip "engine_tutorial" plays.</summary>
public class GUI_Engine_Start_Tutorial : GUI_Engine_Display
{
    /// <summary>Seconds into the clip at which the gauge starts to rise, and seconds that it rises for.</summary>
    public float startTime = 2, Duration = 2;

    public float limit = 0.6f;

    protected override float getTargetValue() => Object.Parent?.Get<ClipPlayer>()?["engine_tutorial"] is { } clip
        ? Scalar.Clamp01((clip.Time % clip.Length - startTime) / Duration) * limit
        : 0;

    protected override void setGraphics()
    {
        sprite.Color = gradient.At(currentAmount);
        SweepArc();
    }
}
