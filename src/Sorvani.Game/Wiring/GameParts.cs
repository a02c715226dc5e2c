using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sorvani.Wiring;

/// <summary>
/// The layers above the core as the settings see them, registered with <see cref="Master"/> as the game's code loads, with the hooks
/// by which a lower layer reaches a higher one: the world opens the loading view and has the cockpit mark its targets, the cockpit
/// asks which view is shown, and the flight resets its map.
/// </summary>
sealed class GameParts : IGameParts
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The core's settings need their parts before any entry point can set up.")]
    internal static void Register()
    {
        Master.Parts = new GameParts();
        KW_WorldManager.ShowLoading = ShowLoading;
        KW_NavigationManager.MarkTargets = () => GUITargetMarks.instance?.SearchTargets();
        GUI_ExternalCamera.ControlsShown = () => MenuViewInGame.ShowsControls;
        GUI_Timer_Controller.TerrainLoadShown = () => MenuMaster.instance?.ActiveMenuView is MenuViewLoadingTerrain;
        Level.ResetMap = () => MapInGame.instance?.initializeMap(true);
        Level.Views = new FlightViews();
        Level.NoteRank = () => Master.LastUserStat = Master.getUserStat();
        Manager.TestCase.ToPlay = TestPlays.Of;
        Level.StallRecovery = LevelStep_Stall.getWithDefaultMessages;
        Level.Commands = () => InputManager.ActiveInputManager;
        PilotCommands.Current = () => InputManager.ActiveInputManager;
        LookControl.Commands = () => InputManager.ActiveInputManager;
        LookControl.CursorSteered = () => PanelCursor.IsSteered;
        KW_WorldManager.CurrentFlight = () => Level.ActiveLevel;
        WeatherFollows.Flight = () => Level.ActiveLevel;
        WeatherFollows.SnapshotSpeed = () => StateManager.ActiveStateManager?.Speed;
        KW_WorldManager.CurrentSky = () => KW_WeatherSet.instance;
        KW_WorldManager.RefreshSkybox = () => KW_SkyDome.instance?.refreshSkyboxCube();
        KW_NavigationManager.SnapshotPosition = () => StateManager.ActiveStateManager?.AircraftPosition;
        DamagesManager.ResetAlarms = () => GUI_Alarm_Manager.instance?.ResetAllAlarm();
        KW_Weather.SkySunZenith = () => KW_WeatherSet.instance is { } weatherSet ? weatherSet.sky.SunZenith : null;
    }

    static IUpdateProgress? ShowLoading()
    {
        MenuMaster.instance?.LoadViewImmediate("LoadingTerrain");
        return MenuMaster.instance?.ActiveMenuView as IUpdateProgress;
    }

    public void InstallTexts() => LabelTranslationLayer.Install();

    public void Start()
    {
        KW_Main.Init();
        InputKeys.Load(false);
        WidgetInput.ReadMenuControls = JoypadBridge.ReadMenuControls;
    }

    public IEnumerable<string> AirportIdents() => KW_Main.LoadAirports().Select(airport => airport.Ident);

    public IEnumerable<string> AircraftIds() => AircraftsData.Aircraft.Keys;

    public IEnumerable<string> KnownAircraftIds() =>
        AircraftsData.Aircraft.Values.Where(aircraft => !aircraft.isNew).Select(aircraft => aircraft.id);

    public void ForgetProgress()
    {
        ChallengerBase.ResetAll();
        MissionSummary.ResetAll();
    }

    public void ReloadControls()
    {
        InputKeys.Load(false);
        ControlRemapping.instance?.UndoChange();
    }

    public void ShowView(int view)
    {
        Level.ActiveLevel?.SetView(view);
        Level.ActiveLevel?.ActiveCockpit(true);
    }
}
