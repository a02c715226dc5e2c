using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Lit while a tank is low, or while the two are out of balance.</summary>
public class GUI_Alarm_Fuel : GUI_Alarm_Base
{
    public enum AlarmType { left, right, asy }

    public AlarmType alarmType;

    public override bool isInAlarm() => alarmType switch
    {
        AlarmType.left => Fuel.getTankRatio(FuelManager.TankPosition.Left) < GUI_Alarm_Manager.LowFuel,
        AlarmType.right => Fuel.getTankRatio(FuelManager.TankPosition.Right) < GUI_Alarm_Manager.LowFuel,
        _ => Fuel.isAsyState,
    };
}
