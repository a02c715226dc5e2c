namespace Sorvani.Presentation;

/// <summary>Pulses a widget between two colours.</summary>
public class WidgetLabelLamp : Component
{
    /// <summary>A pulse lasts pi over this, in seconds.</summary>
    public float velocity = 1;

    public Color from = Color.White, to = Color.White;

    Widget wid = null!;

    protected override void OnStart() => wid = Require<Widget>();

    protected override void OnFrame() => wid.Color = Color.Blend(from, to, MathF.Pow(MathF.Cos(Clock.Time * velocity), 2));
}
