using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sorvani.Wiring;

/// <summary>
/// The layers above the core as the settings see them, registered with <see cref="Master"/> as the game's code loads, with the views
/// and hooks by which a lower layer reaches a higher one.
/// </summary>
sealed class GameParts : IGameParts
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The core's settings need their parts before any entry point can set up.")]
    internal static void Register()
    {
        Master.Parts = new GameParts();
        FollowTheFlight();
        ShowTheViews();
        ReachTheCommands();
        ReachTheRules();
        ReachTheAircraft();
    }

    /// <summary>The world and the weather follow the flight, its snapshot and the sky.</summary>
    static void FollowTheFlight()
    {
        KW_WorldManager.CurrentFlight = () => Level.ActiveLevel;
        KW_WorldManager.CurrentSky = () => KW_WeatherSet.instance;
        KW_WorldManager.RefreshSkybox = () => KW_SkyDome.instance?.refreshSkyboxCube();
        KW_NavigationManager.SnapshotPosition = () => StateManager.ActiveStateManager?.AircraftPosition;
        KW_Weather.SkySunZenith = () => KW_WeatherSet.instance is { } weatherSet ? weatherSet.sky.SunZenith : null;
        WeatherFollows.Flight = () => Level.ActiveLevel;
        WeatherFollows.SnapshotSpeed = () => StateManager.ActiveStateManager?.Speed;
    }

    /// <summary>The flight reaches its aircraft's snapshot and the aircraft types' catalogue.</summary>
    static void ReachTheAircraft()
    {
        Level.CurrentSnapshot = () => StateManager.ActiveStateManager;
        Level.HasQualityVariants = model => AircraftsData.Aircraft[model].isHD;
    }

    /// <summary>The world, the flight and the aircraft reach the screens, the map and the cockpit, and the cockpit asks what is shown.</summary>
    static void ShowTheViews()
    {
        KW_WorldManager.ShowLoading = ShowLoading;
        KW_NavigationManager.MarkTargets = () => GUITargetMarks.instance?.SearchTargets();
        GUI_ExternalCamera.ControlsShown = () => MenuViewInGame.ShowsControls;
        GUI_Timer_Controller.TerrainLoadShown = () => MenuMaster.instance?.ActiveMenuView is MenuViewLoadingTerrain;
        Level.Views = new FlightViews();
        Level.ResetMap = () => MapInGame.instance?.initializeMap(true);
        DamagesManager.ResetAlarms = () => GUI_Alarm_Manager.instance?.ResetAllAlarm();
    }

    /// <summary>The flight, the aircraft and the cameras reach the input commands.</summary>
    static void ReachTheCommands()
    {
        Level.Commands = () => InputManager.ActiveInputManager;
        PilotCommands.Current = () => InputManager.ActiveInputManager;
        LookControl.Commands = () => InputManager.ActiveInputManager;
        LookControl.CursorSteered = () => PanelCursor.IsSteered;
    }

    /// <summary>The flight reaches the missions and the challenges.</summary>
    static void ReachTheRules()
    {
        Level.NoteRank = () => Master.LastUserStat = Master.getUserStat();
        Level.StallRecovery = LevelStep_Stall.getWithDefaultMessages;
        Manager.TestCase.ToPlay = TestPlays.Of;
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
