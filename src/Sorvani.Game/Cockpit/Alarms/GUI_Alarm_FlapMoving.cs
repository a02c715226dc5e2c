using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Lit while the flaps travel.</summary>
public class GUI_Alarm_FlapMoving : GUI_Alarm_Base
{
    public override bool isInAlarm() => OwnAircraft.flapsIsMoving;
}
