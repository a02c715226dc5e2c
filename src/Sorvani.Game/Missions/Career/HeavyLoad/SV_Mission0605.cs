/*
 * Takes off with a heavy load, loses engine power in the climb and ends with a landing. It adds no
 * rules of its own, so the script's order alone decides when each failure comes.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>The Heaviest Load: 250 tonnes out of Palma in fog, and back on one engine.</summary>
public sealed class SV_Mission0605 : Level_BaseSummaryMission
{
    readonly LevelPhase intro = new(0), land = new(1), finish = new(2);

    protected override void OnCreate()
    {
        Prepare(panel: 1, enginesOn: false);
        startView = ChaseView;
        base.OnCreate();
        ActiveAircraft.fuelManager.extraMass = 250000;

        // The actions in Do run when their step is reached, not while the script is written.
        // Engines[1..] leaves out engine 0, which is damaged only by the last step.
        Script(intro,
            "msg_mss_65_intro1", "msg_mss_65_intro2", "msg_mss_65_intro3", "msg_mss_65_intro4", "msg_mss_65_intro5",
            new LevelStep_TakeOff(Says("msg_mss_65_5000"), 1000, 1524),
            Do(() => Array.ForEach(Engines[1..], engine => engine.FireEngine(0.15f))),
            "msg_mss_65_engBroke",
            new LevelStep_SVThrottleDown(Says("msg_mss_65_engOne"), 0.9f, Reminds(14, "msg_mss_65_engOne_sol_a", "msg_mss_65_engOne_sol_b")),
            ShowPanel(0),
            Do(() => Engines[0].BrokeEngine(0.001f)));
        Script(land, LandAndStop("msg_mss_65_land"));
        Script(finish, Success("msg_mss_65_finish"));
    }
}
