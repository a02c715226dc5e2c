using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the gear is down, and warns while the aircraft is too fast to lower it.</summary>
public sealed class LevelStep_GearDown(TextMessageEntity? message, string? control = "0_Gear_And_AirBrakeBR", string? verb = "gear")
    : LevelStep(message, control, verb, Reminds(20, "msg_geardown_sol_a", "msg_geardown_sol_b"))
{
    readonly TextMessagePool tooSpeed = Reminds(20, "msg_geardown_sol_toospeed");
    bool tutorialStopped;

    public override bool isAccomplished()
    {
        var gear = ActiveAircraft.LandingGearState;
        if (!tutorialStopped && gear == eGearState.TODOWN)
        {
            tutorialStopped = true;
            StopTutorial();
        }

        return gear == eGearState.DOWN;
    }

    public override void chechForOtherSolicitMessage()
    {
        if (Snapshot.Speed > GearLever.SpeedLimit)
            tooSpeed.ShowIfCan();
    }
}
