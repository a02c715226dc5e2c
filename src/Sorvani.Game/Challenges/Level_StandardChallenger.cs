/*
 * Runs one challenge as a level, from the scene's set-up to the saved record. OnCreate takes the
 * challenge from Play and prepares the aircraft and airport; StartMission then places the
 * aircraft, creates the rule for the challenge's type and adds the single step that drives it. Win
 * has the rule save its result, while a game over puts the stored record back. The airport and the
 * rule are fields set along the way, so StartMission relies on OnCreate, and Win on StartMission.
 */
using static Sorvani.Challenges.ChallengerBase;

namespace Sorvani.Challenges;

/// <summary>Flies any challenge: sets out its course, applies its start, and leaves the judging to the rule of its type.</summary>
public sealed class Level_StandardChallenger : Level_Replay
{
    public ChallengerBase challenger = null!;
    /// <summary>
    /// Null until StartMission creates it.
    /// </summary>
    public ChallengerController challengerController = null!;
    public KW_Airport airport = null!;
    public Transform ils = null!;

    protected override void OnCreate()
    {
        challenger = Play.challenge!;
        // The objects, aircraft name and start values are handed over before base.OnCreate.
        // Engines and failures are applied after it, since they act on ActiveAircraft.
        worldAdditionalObjects.AddRange(SceneObjects());
        Master.Aircraft = challenger.aircraft;
        challenger.aircraftState.ApplyStartValues(this);
        airport = SetupForAirport(challenger.airport.Name, challenger.scenario.airportIdent);
        base.OnCreate();
        challenger.aircraftState.ApplyEngines(this.ActiveAircraft);
        challenger.aircraftState.ApplyFailures(this.ActiveAircraft);
    }

    public override void StartMission()
    {
        ils = PlaceAtRunway(airport, challenger.scenario, challenger.weatherCondition);
        Log.Info($"Tipo sfida:{challenger.challengerType} subType:{challenger.subType}");
        challengerController = CreateRule();
        // Init gives the rule its aircraft and targets and starts its clock, so it must come
        // before the step, whose every check calls the rule's Update. The countdown runs 2 seconds
        // ahead: a limit of 60 starts at 58.
        challengerController.Init(challenger);
        Steps.Add(new LevelStep_Challenger(challengerController));
        base.StartMission();
    }

    public override void Win()
    {
        Log.Info($"Saving record, game state:{Master.GameState}");
        // Save sets lastPlay from the rule's finalValue, and writes the record only if that value
        // beats it. It comes first so that base.Win finds both up to date.
        challengerController.Save();
        base.Win();
    }

    public override void ShowGameOverSummary()
    {
        Log.Info("challenger.InvalidLastPlay()");
        // Reads userRecord back from the settings before the summary is shown.
        challenger.InvalidLastPlay();
        base.ShowGameOverSummary();
    }

    /// <summary>
    /// Runs before the airport field is set, so it takes the ident from the scenario. subType picks
    /// the offset along the runway or the scene to load: a HitPoint of subType 2 puts its cylinder
    /// at 1000, and an unlisted subType puts it at 0. Types without an arm add nothing.
    /// </summary>
    KW_AdditionalLevelObject[] SceneObjects()
    {
        (string ident, bool reverse, int variant) = (challenger.scenario.airportIdent, challenger.scenario.reverse, challenger.subType);
        return challenger.challengerType switch
        {
            ChallengerType.HitPoint => [Cylinder(variant switch { 1 => -150, 2 => 1000, 3 => -50, _ => 0 })],
            ChallengerType.HedgeHopping => [Hedge(variant switch { 1 => -150, 2 => 1000, _ => 0 })],
            ChallengerType.LandingCompetition => [Cylinder(-150), Course("Scene/FlyPathLandingCompetition")],
            ChallengerType.FlyPath => [Course($"Scene/FlyPath{variant}")],
            ChallengerType.Slalom => [Course($"Scene/Slalom{variant}")],
            ChallengerType.StopHere => [new(ident, !reverse, new(0, 5.7f, 0), new(0, 90, 0), $"Scene/StopHere{variant}", noAntiZFighting: true)],
            _ => [],
        };

        KW_AdditionalLevelObject Cylinder(float pastMarker) => new(ident, reverse, new(0, 0.1f, pastMarker), Vector3.Zero, "Scene/TargetCylinder");

        KW_AdditionalLevelObject Hedge(float pastMarker) =>
            new(ident, reverse, new(0, 2.2f, pastMarker), Vector3.Zero, $"HedgeHopping/HedgeHopping{variant}");

        KW_AdditionalLevelObject Course(string path) => new(ident, reverse, new(0, 10, 0), new(355, 180, 0), path, noAntiZFighting: true);
    }

    /// <summary>
    /// Makes a new rule for each start. Airport2Airport also needs a destination, which is looked
    /// up from the airport field only when that arm is chosen.
    /// </summary>
    ChallengerController CreateRule() => challenger.challengerType switch
    {
        ChallengerType.HitPoint => new ChallengerController_HitPoint(),
        ChallengerType.ShorterLand => new ChallengerController_ShoterLand(),
        ChallengerType.FastLand => new ChallengerController_FastLand(),
        ChallengerType.SoftLand => new ChallengerController_SoftLand(),
        ChallengerType.FastTimeTakeOff => new ChallengerController_FastTimeTakeoff(),
        ChallengerType.FastTakeOff => new ChallengerController_FastTakeoff(),
        ChallengerType.HighPoint => new ChallengerController_HighPoint(),
        ChallengerType.FastSpeed => new ChallengerController_HighSpeed(),
        ChallengerType.LateTakeOff => new ChallengerController_LateTakeoff(),
        ChallengerType.FlyPath => new ChallengerController_FlyPath(),
        ChallengerType.LowFly => new ChallengerController_LowFly(),
        ChallengerType.Planing => new ChallengerController_Planing(),
        ChallengerType.TakeOffAndLanding => new ChallengerController_TakeOffAndLanding(),
        ChallengerType.HedgeHopping => new ChallengerController_HedgeHopping(),
        ChallengerType.LandingCompetition => new ChallengerController_LandingCompetition(),
        ChallengerType.Airport2Airport => new ChallengerController_Airport2Airport(NearestOtherAirport().Ident),
        ChallengerType.StopHere => new ChallengerController_StopHere(),
        ChallengerType.Wheeling => new ChallengerController_Wheeling(),
        ChallengerType.Slalom => new ChallengerController_Slalom(),
        ChallengerType.CloseCall => new ChallengerController_CloseCall(),
        _ => throw new InvalidOperationException($"There is no rule for {challenger.challengerType}."),
    };

    KW_Airport NearestOtherAirport()
    {
        KW_Airport nearest = KW_Main.GetNearestAirport(airport)!;
        // The distance serves only the log line, which divides the metres into nautical miles.
        float metres = KW_Main.Distance(airport.Latitude, airport.Longitude, nearest.Latitude, nearest.Longitude);
        Log.Info($"Airport near :{airport} {nearest} {metres / StateManager.meterToNauticMileDivision}");
        return nearest;
    }
}
