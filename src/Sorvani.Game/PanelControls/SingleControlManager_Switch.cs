/*
 * Flips between two pictures on a click or at the end of a drag. OnClick drops calls within a
 * quarter of a second of the last accepted one, so a drag that also ends in a click flips the
 * switch once. The starting state is set through Checked and therefore sends nothing.
 */
namespace Sorvani.PanelControls;

/// <summary>An on/off switch that sends "OnSwitch" with its new state.</summary>
public class SingleControlManager_Switch : SingleControlManager
{
    const float SecondsBetweenClicks = 0.25f;

    public bool startChecked;

    /// <summary>
    /// So low that the first click passes the interval test.
    /// </summary>
    float lastClick = float.MinValue;
    bool _checked = true;

    Widget backgroundWidget => field ??= this.Part<Widget>("Background");

    Widget checkmarkWidget => field ??= this.Part<Widget>("Checkmark");

    /// <summary>Setting it changes the picture and tells nobody.</summary>
    public bool Checked
    {
        get => _checked;
        set
        {
            _checked = value;
            backgroundWidget.Enabled = !value;
            checkmarkWidget.Enabled = value;
        }
    }

    public void OnClick()
    {
        if (Clock.Time - lastClick <= SecondsBetweenClicks)
            return;
        PlayClick();
        Checked = !Checked;
        Object.Send("OnSwitch", Checked);
        lastClick = Clock.Time;
    }

    public void OnDragEnd() => OnClick();

    protected override void OnCreate()
    {
        Checked = startChecked;
        base.OnCreate();
    }

    protected override void setAlpha(float alpha) => backgroundWidget.Color = checkmarkWidget.Color = White(alpha);
}
