namespace Sorvani.Cockpit;

/// <summary>A lamp that watches one condition.</summary>
public class GUI_Alarm_Base : UpdateEveryBase
{
    public Color offColor, onColor;

    /// <summary>Blinks while in alarm, once every <see cref="pulseFrequency"/> seconds.</summary>
    public bool pulse;

    public float pulseFrequency = 0.4f;

    Widget widget => field ??= Require<Widget>();

    public virtual bool isInAlarm() => false;

    public override void UpdateEvery()
    {
        var dark = pulse && Clock.Time % pulseFrequency < pulseFrequency / 2;
        widget.Color = !dark && isInAlarm() ? onColor : offColor;
    }

    protected override void OnCreate() => widget.Color = offColor;
}
