namespace Sorvani.Cockpit;

/// <summary>Joins an on/off switch to one setting of the hub.</summary>
public abstract class HubSwitch : Component
{
    protected SingleControlManager_Switch scmSwitch => field ??= Require<SingleControlManager_Switch>();

    protected abstract bool IsOn { get; set; }

    public virtual void OnSwitch(bool value) => IsOn = value;

    protected override void OnEnable() => Show();

    /// <summary>Mission scripts throw switches too.</summary>
    protected override void OnFrame()
    {
        if (scmSwitch.Checked != IsOn)
            Show();
    }

    protected virtual void Show() => scmSwitch.Checked = IsOn;
}
