/*
 * Runs a scored landing with drawn failures. OnCreate loads the start values before the base level
 * is created, and the engine states after it, when there is an aircraft to take them. StartMission
 * queues the steps in flying order: wait, timer, failures, landing, success. Win and GameOver
 * store the score before handing over to the base.
 */
namespace Sorvani.Missions;

/// <summary>Flies a <see cref="FastLand"/>: after five calm seconds the failures strike and the clock starts.</summary>
public sealed class Level_FastLand : Level_Replay
{
    const float CalmTime = 5;
    const float TimeLimit = 304;

    FastLand fastLand = null!;
    KW_Airport airport = null!;
    ChallengerAircraftState aircraftState = null!;

    protected override void OnCreate()
    {
        fastLand = Play.fastland!;
        aircraftState = fastLand.AereoState;
        aircraftState.ApplyStartValues(this);
        airport = SetupForAirport(fastLand.airport.Name, fastLand.airport.Ident);
        base.OnCreate();
        aircraftState.ApplyEngineStates(this.ActiveAircraft);
    }

    public override void StartMission()
    {
        PlaceAtRunway(airport, fastLand.scenario, fastLand.weatherCondition);
        Steps.Add(new LevelStep_Wait(CalmTime));
        Steps.Add(new LevelStep_Do(() => ActivateTimer(TimeLimit)));
        Steps.Add(new LevelStep_Do(ApplyFailures));
        Steps.Add(new LevelStep_SVLandingStopTutorial(null, airport.Ident, null, null, null));
        Steps.Add(new LevelStep_Success(null));
        base.StartMission();
    }

    public override void Win()
    {
        // Tested before the base call, so that a flight already won or lost adds no second score.
        if (IsUndecided)
            fastLand.updateLandsPoints(fastLand.calculatePoint(LevelTime));
        base.Win();
    }

    public override void MissionTimeOut() => GameOver(Strings.Get("fastland_result_timeout"));

    public override void GameOver(string message)
    {
        // The zero takes a slot in the ten-score history and can push out a better score.
        if (IsUndecided)
            fastLand.updateLandsPoints(0);
        base.GameOver(message);
    }

    static bool IsUndecided => Master.GameState is not (eGameState.WIN or eGameState.GAMEOVER);

    /// <summary>
    /// Engines drawn as off and tanks drawn full or empty are in place since OnCreate; wear and
    /// flagged damage arrive here.
    /// </summary>
    void ApplyFailures()
    {
        aircraftState.ApplyEngineWear(this.ActiveAircraft);
        aircraftState.ApplyFailures(this.ActiveAircraft);
    }
}
