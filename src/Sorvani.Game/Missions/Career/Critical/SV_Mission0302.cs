/*
 * Starts a fast approach with the airbrake already broken, lets the crew react to it, then asks
 * for a landing.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>No Airbrake: far too fast on the approach to Palma.</summary>
public sealed class SV_Mission0302 : LandingMission
{
    protected override void OnCreate()
    {
        Prepare(throttle: 0.85f);
        aircraftState.startSpeed = 200;
        // Broken from the start, before the base OnCreate runs, and not by a step in the script.
        aircraftState.damageStatus.airBrake.isCurrentyDamaged = true;
        base.OnCreate();

        Script(mainevent,
            "msg_mss_32_welcome", "msg_mss_32_welcome1",
            new LevelStep_WaitAirbrakeFail(Says("msg_mss_32_airbrake")),
            "msg_mss_32_airbrake2");
        ThenLand("msg_mss_32_stop", Success("msg_mss_32_finish1"));
    }
}
