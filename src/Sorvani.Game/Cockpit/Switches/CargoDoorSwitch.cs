/*
 * Passes a throw of the switch to the setting behind InputManagerValue, then compares the two on
 * each periodic run. If they differ the setting wins: the switch goes back, a sound plays and the
 * "Fail" lamp blinks. Subclasses supply the setting and the door's clip name.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>A cargo door's switch. Its lamp blinks while the door moves, and its "Fail" lamp when the aircraft refuses.</summary>
public abstract class CargoDoorSwitch : UpdateEveryBase
{
    const int FailTicks = 10;

    public SoundClip? soundFails;
    public Color colorOn, colorOff, failColorOn;

    bool lampeggio;
    int lastFail;

    public abstract bool InputManagerValue { get; set; }

    protected abstract string DoorClip { get; }

    Widget label => field ??= this.Part<Widget>("label");

    Widget fail => field ??= this.Part<Widget>("Fail");

    SingleControlManager_Switch scmSwitch => field ??= Require<SingleControlManager_Switch>();

    public void OnSwitch(bool value) => InputManagerValue = value;

    public override void UpdateEvery()
    {
        if (scmSwitch.Checked != InputManagerValue)
        {
            scmSwitch.Checked = InputManagerValue;
            label.Get<SoundSource>().PlayClip(soundFails);
            lastFail = FailTicks;
        }
        // Counts runs, not seconds: lastFail goes from 10 down to 0 while lampeggio alternates, so
        // one refusal lights the lamp on five runs.
        fail.Color = lastFail > 0 && lampeggio ? failColorOn : colorOff;
        lastFail = Math.Max(0, lastFail - 1);

        var moving = OwnAircraft.goModel?.Get<ClipPlayer>()?.IsPlaying(DoorClip) == true;
        label.Color = (moving ? lampeggio : InputManagerValue) ? colorOn : colorOff;
        lampeggio = !lampeggio;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without this, a setting changed while the switch was disabled would count as a refusal
        // on the next run.
        scmSwitch.Checked = InputManagerValue;
    }
}
