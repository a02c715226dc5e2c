/*
 * Counts the engines in the Started state and ends when that equals the number of engines.
 * Reminders are optional: each flag decides at construction whether its pool exists.
 */
using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until every engine runs.</summary>
public sealed class LevelStep_EngineStartAll(TextMessageEntity? message, bool showPowerAlert = true, bool showSolicit = true)
    : LevelStep(message, null, null, showSolicit ? Reminds(14, "msg_mss_01_enginestartall_sol_a", "msg_mss_01_enginestartall_sol_b") : null)
{
    /// <summary>
    /// Stays null when the alert is turned off, which makes the check below silent.
    /// </summary>
    readonly TextMessagePool? noPower =
        showPowerAlert ? Reminds(14, "msg_mss_01_enginestartall_power_a", "msg_mss_01_enginestartall_power_b") : null;

    public override bool isAccomplished() => CountEngines(EngineState.Started) == Engines.Length;

    public override void chechForOtherSolicitMessage()
    {
        // Any throttle above zero brings the alert, however small.
        if (Hub.Potenza > 0)
            noPower?.ShowIfCan();
    }
}
