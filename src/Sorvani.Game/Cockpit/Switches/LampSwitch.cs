namespace Sorvani.Cockpit;

/// <summary>A system switch with a lamp, its child "label", which also plays its sounds.</summary>
public abstract class LampSwitch : HubSwitch
{
    public Color colorOn, colorOff;

    Widget label => field ??= this.Part<Widget>("label");

    public override void OnSwitch(bool value)
    {
        base.OnSwitch(value);
        Show();
        label.Get<SoundSource>().PlayClip(Switched(value));
    }

    /// <summary>Follows up a throw of the switch and gives the sound it makes.</summary>
    protected abstract SoundClip? Switched(bool on);

    protected override void Show()
    {
        base.Show();
        label.Color = IsOn ? colorOn : colorOff;
    }
}
