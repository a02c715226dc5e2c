using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the pilot finds the airbrake failed: the master caution shows its alarm.</summary>
public sealed class LevelStep_WaitAirbrakeFail(TextMessageEntity? message) : LevelStep(message)
{
    public override bool isAccomplished() => IsAlarmOn(GUI_Alarm_Manager.ALR_AIRBRAKE);
}
