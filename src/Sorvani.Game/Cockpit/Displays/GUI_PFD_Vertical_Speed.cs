using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The vertical-speed pointer, which changes colour off the scale and freezes when the altitude sensor fails.</summary>
public class GUI_PFD_Vertical_Speed : Component
{
    /// <summary>The pointer's height at zero, and its travel at full scale.</summary>
    public float startPosition = -92, extension = 54;

    public Curve curve = new((0, 0), (1, 1));
    public Color normalColor = new(1, 0, 0, 1), outOfScaleColor = new(1, 0.92f, 0.016f, 1);

    /// <summary>Feet per minute at full scale.</summary>
    public float scale = 100;

    float currentVelocity;

    Widget widget => field ??= Require<Widget>();

    float Reading => FeetPerMinute(Snapshot.VerticalSpeed) / scale;

    bool currentOutOfScale => MathF.Abs(currentVelocity) > 1;

    protected override void OnCreate() => widget.Color = normalColor;

    protected override void OnEnable() => currentVelocity = Reading;

    protected override void OnFrame()
    {
        if (Failures.altitudeSensor.isCurrentyDamaged)
            return;
        currentVelocity = Scalar.Lerp(currentVelocity, Reading, Clock.DeltaTime);
        var travel = MathF.CopySign(curve.At(MathF.Abs(currentVelocity)) * extension, currentVelocity);
        Transform.LocalPosition = Transform.LocalPosition with { Y = startPosition + travel };
        widget.Color = currentOutOfScale ? outOfScaleColor : normalColor;
    }
}
