/*
 * Holes the left tank in mid-flight and offers two endings: the normal landing, or a glide once
 * both tanks are empty.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>The Leak: the left tank is holed, and a pilot who pumps fuel into it ends up gliding to Jeddah.</summary>
public sealed class SV_Mission0201 : LandingMission
{
    /// <summary>
    /// IsIn goes by number, so this one must differ from those of the inherited phases.
    /// </summary>
    readonly LevelPhase nobenz = new(3);

    protected override void OnCreate()
    {
        Prepare(tanks: 0.9f, throttle: 0.5f);
        base.OnCreate();

        Script(mainevent,
            "msg_mss_21_welcome", Do(HoleLeftTank), SayAfter(2, "msg_mss_21_unluck"),
            AskForPanel(1, "msg_mss_21_engine"), "msg_mss_21_tank",
            AskForPanel(4, "msg_mss_21_goback"), "msg_mss_21_resolv");
        ThenLand("msg_mss_21_land",
            ShowPanel(4), new LevelStep_Success(Says("msg_mss_21_finish_1"), "4_FuelPanel", "EvidencePsiLeft"),
            "msg_mss_21_finish_2", "msg_mss_21_finish_3");
        // Only filled here; ApplyRules brings it into play.
        Branch(nobenz,
            "msg_mss_21_empty", ShowPanel(4), PointAt("4_FuelPanel", "EvidencePsiLeft", "msg_mss_21_empty1"),
            LandAndStop("msg_mss_21_land1"),
            Success("msg_mss_21_finish_b_1"), "msg_mss_21_finish_b_2", "msg_mss_21_finish_b_3");
    }

    protected override void ApplyRules()
    {
        base.ApplyRules();
        // Without the phase test, the restart would recur while the tanks stay empty.
        if (!IsIn(nobenz) && ActiveAircraft.fuelManager is { leftQuantity: 0, rightQuantity: 0 })
            Restart(nobenz);
    }

    void HoleLeftTank()
    {
        // The left tank is at 0 from here on, so the glide begins when the right one reaches 0
        // too.
        ActiveAircraft.fuelManager.leftQuantity = 0;
        Failures.leftTank.isCurrentyDamaged = true;
    }
}
