/*
 * Lets the pilot take off and climb, then damages and ignites the engines from within the script
 * and asks for the fires to be put out before landing.
 */
using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Volcanic Ash: all four engines burn on the climb out of Osaka.</summary>
public sealed class SV_Mission0205 : Level_BaseSummaryMission
{
    readonly LevelPhase mainevent = new(0), stopping = new(1), finish = new(2);

    protected override void OnCreate()
    {
        Prepare();
        base.OnCreate();

        // The lambdas read Engines when their step runs. Damage comes first, and the fire only
        // after the smoke message.
        Script(mainevent,
            "msg_mss_25_welcome", "msg_mss_25_welcome1", "msg_mss_25_welcome2",
            new LevelStep_TakeOff(Says("msg_mss_25_takeoff"), 2000, 914.4f),
            Do(EnterAshCloud),
            Wait(2),
            Do(() => Array.ForEach(Engines, engine => engine.BrokeEngine(0.6f))),
            "msg_mss_25_smoke",
            Do(() => Array.ForEach(Engines, engine => engine.FireEngine())),
            new LevelStep_EngineFire(Says("msg_mss_25_enginefire"), LevelStep_EngineFire.EveryEngine));
        Script(stopping, LandAndStop("msg_mss_25_stop"));
        Script(finish, Success("msg_mss_25_finish1"), "msg_mss_25_finish2");
    }

    /// <summary>
    /// Called by its own step once the climb is done, with a two-second wait before the engines
    /// suffer.
    /// </summary>
    void EnterAshCloud() => Resources.Instantiate("Scene/VulcanoEffect", ActiveAircraft.Object);
}
