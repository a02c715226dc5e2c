namespace Sorvani.Missions;

/// <summary>A mission whose aircraft, airport, placement and wind come from its row of the career catalogue.</summary>
public abstract class Level_BaseSummaryMission : Level_BaseMission
{
    protected Transform ils = null!;

    /// <summary>Set by the script before this class's creation runs.</summary>
    protected ChallengerAircraftState aircraftState = null!;

    /// <summary>The cockpit panel on screen at the start.</summary>
    protected int startPanel;

    /// <summary>Whether the approach is marked out with the tutorial's frames.</summary>
    protected bool showFlyPath;

    protected override void OnCreate()
    {
        mission = Play.mission!;
        Master.Aircraft = mission.aircraft;
        aircraftState.ApplyStartValues(this);
        airport = SetupForAirport(mission.airport.Name, mission.scenario.airportIdent);
        base.OnCreate();
    }

    public override void StartMission()
    {
        aircraftState.ApplyEngines(ActiveAircraft);
        ils = PlaceAtRunway(airport, mission.scenario, mission.weatherCondition, showFlyPath);
        aircraftState.ApplyFailures(ActiveAircraft);
        base.StartMission();
    }

    public override void InstantiateControls()
    {
        base.InstantiateControls();
        CurrentPanelIndex = startPanel;
    }

    /// <summary>Builds the start state, in the air or on the ground as the catalogue places the aircraft.</summary>
    /// <param name="tanks">Fill ratio of each tank.</param>
    /// <param name="throttle">The start throttle, where it is not the usual one.</param>
    protected void Prepare(float tanks = 0.25f, float? throttle = null, int panel = 0, bool enginesOn = true)
    {
        aircraftState = new ChallengerAircraftState(Play.mission!.scenario.startFling, enginesOn)
        {
            startTankLeft = tanks,
            startTankRight = tanks,
        };
        aircraftState.startPotenza = throttle ?? aircraftState.startPotenza;
        startPanel = panel;
    }
}
