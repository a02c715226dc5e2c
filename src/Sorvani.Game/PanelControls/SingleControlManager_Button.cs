/*
 * Turns a press into a switch state that lasts only as long as the press. OnPress feeds the
 * Checked setter, which swaps the two pictures and sends the message on a change; OnCreate goes
 * through the same setter, so starting checked also sends true.
 */
namespace Sorvani.PanelControls;

/// <summary>A momentary button: sends "OnSwitch" with true when pressed and with false when let go.</summary>
public class SingleControlManager_Button : SingleControlManager
{
    public bool startChecked;

    bool _checked;

    Widget backgroundWidget => field ??= this.Part<Widget>("Background");

    Widget checkmarkWidget => field ??= this.Part<Widget>("Checkmark");

    public bool Checked
    {
        get => _checked;
        set
        {
            backgroundWidget.SetShown(!value);
            checkmarkWidget.SetShown(value);
            // Repeating the current state redraws but sends nothing. The message leaves before the
            // field is stored, so a receiver should use the argument.
            if (_checked != value)
                Object.Send("OnSwitch", value);
            _checked = value;
        }
    }

    public override void OnPress(bool isPressed)
    {
        if (isPressed)
            PlayClick();
        Checked = isPressed;
        base.OnPress(isPressed);
    }

    protected override void OnCreate()
    {
        Checked = startChecked;
        base.OnCreate();
    }

    protected override void setAlpha(float alpha) => backgroundWidget.Color = checkmarkWidget.Color = White(alpha);

    protected override void setEvidence(float evidence, string verb) => backgroundWidget.Color = checkmarkWidget.Color = Flush(evidence);
}
