using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The switch of the stability system. Switching a failed system on is one try at repairing it.</summary>
public class GUI_ASM : LampSwitch
{
    public SoundClip? asmOn, asmOff, asmFail;

    protected override bool IsOn { get => Hub.isAsmOn; set => Hub.setAsm(value); }

    protected override SoundClip? Switched(bool on)
    {
        if (!on)
            return asmOff;
        var failure = Failures.asm;
        if (failure.isCurrentyDamaged && failure.RepairWillSuccess())
            failure.isCurrentyDamaged = false;
        return failure.isCurrentyDamaged ? asmFail : asmOn;
    }
}
