using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Lit while the stability system has failed.</summary>
public class GUI_Alarm_ASM : GUI_Alarm_Base
{
    public override bool isInAlarm() => Failures.asm.isCurrentyDamaged;
}
