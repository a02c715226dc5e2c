using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the gear is up.</summary>
public sealed class LevelStep_GearUp(TextMessageEntity? message)
    : LevelStep(message, "2_GearSwitch", "click0", Reminds(20, "msg_mss_01_gear_sol_a", "msg_mss_01_gear_sol_b"))
{
    public override bool isAccomplished() => ActiveAircraft.LandingGearState == eGearState.UP;

    /// <summary>Until the lever is moved; the message also says that we climb.</summary>
    protected override bool StillAsks() => ActiveAircraft.LandingGearState == eGearState.DOWN && Snapshot.VerticalSpeed > -1;
}
