/*
 * Sets icing on during the approach, leads the pilot to the anti-ice switch and then to the
 * landing.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Black Ice: icing on a winter night's approach to Bodø.</summary>
public sealed class SV_Mission0202 : LandingMission
{
    readonly LevelPhase ice = new(3);
    LevelStep iceStep = null!;

    protected override void OnCreate()
    {
        Prepare(tanks: 0.9f, throttle: 0.5f, panel: 5);
        base.OnCreate();
        TempAtSeaLevel = -25;

        Script(mainevent,
            "msg_mss_22_welcome", "msg_mss_22_welcome1",
            Do(() => Failures.IceCondition = true),
            "msg_mss_22_ice", "msg_mss_22_ice1", "msg_mss_22_ice2", AskForPanel(4, "msg_mss_22_icepanel"));
        Script(ice, iceStep = new LevelStep_AntiIce_Ok(Says("msg_mss_22_antiice"), "4_AntiICE", "click0"));
        ThenLand("msg_mss_22_land", Success("msg_mss_22_finish"));
    }

    protected override void ApplyRules()
    {
        base.ApplyRules();
        // A pilot who has dealt with the ice before being asked goes straight to the landing,
        // skipping the remaining talk and the ice phase.
        if (IsIn(mainevent) && iceStep.isAccomplished())
            Restart(stopping, finish);
    }
}
