using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The switch of the auxiliary power unit.</summary>
public class GUI_APU : LampSwitch
{
    public SoundClip? apuOn, apuOff;

    protected override bool IsOn { get => Hub.isApuOn; set => Hub.setApu(value); }

    protected override SoundClip? Switched(bool on) => on ? apuOn : apuOff;
}
