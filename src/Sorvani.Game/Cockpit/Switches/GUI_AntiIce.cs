/*
 * Ties the switch to the hub's anti-ice setting. LampSwitch stores the value first, then calls
 * Switched, which logs the throw and picks its sound.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The anti-ice switch.</summary>
public class GUI_AntiIce : LampSwitch
{
    public SoundClip? antiIceOn, antiIceOff;

    protected override bool IsOn { get => Hub.isAntiIceOn; set => Hub.setAntiIce(value); }

    protected override SoundClip? Switched(bool on)
    {
        Log.Info("Value Antiice:" + on);
        return on ? antiIceOn : antiIceOff;
    }
}
