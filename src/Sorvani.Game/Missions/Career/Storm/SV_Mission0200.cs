/*
 * Starts an approach with the left gear damaged, has the pilot try to free it and move fuel, and
 * then land.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>One Leg Short: a landing at Jeddah with the left main gear jammed for good.</summary>
public sealed class SV_Mission0200 : LandingMission
{
    protected override void OnCreate()
    {
        Prepare(tanks: 0.9f, throttle: 0.5f);
        // Prepare replaces aircraftState, so the damage must be entered after it; StartMission
        // later applies it to the aircraft.
        aircraftState.damageStatus.gear.isCurrentyDamaged = true;
        aircraftState.damageStatus.gearInvolved = DamagesManager.GearInvolved.Left;
        base.OnCreate();

        // The gear stays jammed, so the repair step accepts the attempt alone.
        Script(mainevent,
            "msg_mss_20_welcome", "msg_mss_20_welcome1", "msg_mss_20_welcome2", "msg_mss_20_welcome3",
            new LevelStep_GearDown(Says("msg_mss_20_welcome4")),
            new LevelStep_GearRepair(Says("msg_mss_20_gear"), tryingIsEnought: true,
                pool: Reminds(10, "msg_mss_20_gear_sola", "msg_mss_20_gear_solb")),
            SayAfter(5, "msg_mss_20_gear1"),
            "msg_mss_20_tank", AskForPanel(4, "msg_mss_20_tank2"), "msg_mss_20_tank3", "msg_mss_20_tank4");
        ThenLand("msg_mss_20_land", Success("msg_mss_20_finish"));
    }
}
