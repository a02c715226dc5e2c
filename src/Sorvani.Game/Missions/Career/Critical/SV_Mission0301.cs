using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>Five Minutes to Leave: a cold start at Nairobi and a dash of 16 miles on worn engines.</summary>
public sealed class SV_Mission0301 : Level_BaseSummaryMission
{
    readonly LevelPhase mainevent = new(0), takeoff = new(1), finish = new(2);
    LevelStep takeoffStep = null!;
    bool sollecitoTimeout60, sollecitoTimeout10;

    protected override void OnCreate()
    {
        Prepare(panel: 1, enginesOn: false);
        aircraftState.setEfficencyForAllEngines(0.99f);
        base.OnCreate();

        Script(mainevent,
            "msg_mss_31_welcome", "msg_mss_31_welcome1",
            Do(() => ActivateTimer(300)),
            "msg_mss_31_welcome2", "msg_mss_31_welcome3", "msg_mss_31_welcome4",
            new LevelStep_EngineStartAll(Says("msg_mss_31_engineon")),
            "msg_mss_31_engine", "msg_mss_31_engine1");
        Script(takeoff,
            new LevelStep_TakeOff(Says("msg_mss_31_takeoff"), 500),
            takeoffStep = new LevelStep_FlyFrom(Says("msg_mss_31_takeoffinfo"), 29632));
        Script(finish, Success("msg_mss_31_finish1"));
    }

    public override void MissionTimeOut() => GameOver(Strings.Get("msg_mss_31_timeout"));

    protected override void ApplyRules()
    {
        if (IsIn(mainevent) && takeoffStep.isAccomplished())
            Restart(finish);
    }

    // The time left is called out when it is due, over whatever the crew is saying: "Ten seconds!" that waited for a long line
    // to end could come after the depot has gone up.
    protected override void ApplyUrgentRules()
    {
        WarnOnce(ref sollecitoTimeout60, secondsLeft: 60, "msg_mss_31_timeout_sol_60");
        WarnOnce(ref sollecitoTimeout10, secondsLeft: 10, "msg_mss_31_timeout_sol_10");
    }

    void WarnOnce(ref bool warned, int secondsLeft, string key)
    {
        if (warned || !timerEnabled || missionTimer == null || missionTimer.getResidualTime() >= secondsLeft)
            return;

        warned = true;
        Interject(CurrentStepIndex, new LevelStep(Says(key)));
    }
}
