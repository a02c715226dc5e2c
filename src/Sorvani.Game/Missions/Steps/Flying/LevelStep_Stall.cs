using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the stall alarm has cleared. The level puts it in front of the current step when the aircraft stalls.</summary>
public sealed class LevelStep_Stall(TextMessageEntity? message, string? control, string? verb, TextMessagePool? pool)
    : LevelStep(message, control, verb, pool)
{
    public static LevelStep_Stall getWithDefaultMessages() =>
        new(Says("msg_mss_stall"), null, null, Reminds(5, "msg_mss_stall_sol1", "msg_mss_stall_sol2"));

    public override bool isAccomplished() => !IsAlarmOn(GUI_Alarm_Manager.ALR_STALL);
}
