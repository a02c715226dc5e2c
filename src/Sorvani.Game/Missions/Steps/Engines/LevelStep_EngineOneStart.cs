/*
 * Ends once the chosen engine's state reads Started. Until then the reminder check looks at two
 * separate causes, the master switch and the last failed start, and offers the matching pool. Each
 * pool decides for itself whether it may speak. Stopping the tutorial destroys the overlay's
 * object.
 */
using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until one engine runs, and says what went wrong with a failed start.</summary>
/// <param name="control">A tutorial overlay, which is shown for this step only.</param>
public sealed class LevelStep_EngineOneStart(
    TextMessageEntity? message, int engineIndex, string? control = null, string? verb = null, TextMessagePool? pool = null)
    : LevelStep(message, control, verb, pool)
{
    public readonly int engineIndex = engineIndex;

    readonly TextMessagePool engineOn = Reminds(14, "msg_mss_01_enginestart_no_on");
    readonly TextMessagePool wrongTime_high = Reminds(14, "msg_mss_01_enginestart_wrongtime_high_a", "msg_mss_01_enginestart_wrongtime_high_b");
    readonly TextMessagePool wrongTime_Low = Reminds(14, "msg_mss_01_enginestart_wrongtime_low_a", "msg_mss_01_enginestart_wrongtime_low_b");

    public override bool isAccomplished() => Engines[engineIndex].CurrentEngineState == EngineState.Started;

    public override void chechForOtherSolicitMessage()
    {
        // This test and the failure test below are independent, so one call can offer both
        // reminders.
        if (!Hub.getEngineSwitch(engineIndex))
            engineOn.ShowIfCan();

        // Only ToLate and ToFast have advice; with any other value nothing is said about the
        // start.
        var failure = Engines[engineIndex].LastEngineStartFailure;
        if (failure == Engine.EngineStartFailure.ToLate)
            wrongTime_high.ShowIfCan();
        else if (failure == Engine.EngineStartFailure.ToFast)
            wrongTime_Low.ShowIfCan();
    }

    /// <summary>
    /// The whole object is destroyed, not just hidden, so the control must not be one that the
    /// panel still needs afterwards.
    /// </summary>
    public override void StopTutorial() => getTutorialControl().Live()?.Object.Destroy();
}
