namespace Sorvani.Cockpit;

/// <summary>Lit until a new alarm is acknowledged.</summary>
public class GUI_Alarm_Manager_Led : GUI_Alarm_Base
{
    public override bool isInAlarm() => GUI_Alarm_Manager.instance is { isAlarmOn: true };
}
