using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>
/// Waits until the gear is down, and warns while the aircraft is too fast to lower it. The warning leaves the radio as soon as it no
/// longer holds: slowed below the limit, or with the gear on its way down, it would otherwise stay in the box and keep the next
/// step's words waiting.
/// </summary>
public sealed class LevelStep_GearDown(TextMessageEntity? message, string? control = "0_Gear_And_AirBrakeBR", string? verb = "gear")
    : LevelStep(message, control, verb, Reminds(20, "msg_geardown_sol_a", "msg_geardown_sol_b"))
{
    readonly TextMessagePool tooSpeed = Reminds(20, "msg_geardown_sol_toospeed");
    bool tutorialStopped;

    /// <summary>Which of the radio's messages the warning was, while it may still be in the box.</summary>
    int? warning;

    static GUIMessage Radio => Manager.instance.GUIMessage;

    public override bool isAccomplished()
    {
        var gear = ActiveAircraft.LandingGearState;
        if (!tutorialStopped && gear == eGearState.TODOWN)
        {
            tutorialStopped = true;
            StopTutorial();
        }

        if (gear is eGearState.TODOWN or eGearState.DOWN)
            TakeBackWarning();
        return gear == eGearState.DOWN;
    }

    /// <summary>Until the lever is moved: with the gear on its way down, asking for it, or saying it is up, would be untrue.</summary>
    protected override bool StillAsks() => ActiveAircraft.LandingGearState is eGearState.UP or eGearState.TOUP;

    public override void chechForOtherSolicitMessage()
    {
        if (Snapshot.Speed <= GearLever.SpeedLimit)
            TakeBackWarning();
        else if (tooSpeed.ShowIfCan())
            warning = Radio.MessagesShown;
    }

    void TakeBackWarning()
    {
        if (warning is { } shown && Radio.IsStillShowing(shown))
            Radio.Stop();
        warning = null;
    }
}
