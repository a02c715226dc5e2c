using System.Globalization;

namespace Sorvani.Core;

/// <summary>The state that outlives scenes, and the settings that are written through to the store as they change.</summary>
public static partial class Master
{
    public const string ProductName = "SORVANI";
    const string DefaultPilotName = "PILOT1";
    const string MakerName = "KOVALT";

    /// <summary>The most characters that the name input takes.</summary>
    public const int LongestPilotName = 20;

    /// <summary>In seconds: some thirty years in the air.</summary>
    const float LongestCareer = 1e9f;

    public static eGameState GameState = eGameState.MENU;

    /// <summary>A recorded flight is being played back.</summary>
    public static bool Replay;

    public static string SelectedSceneName = "level1";
    public static string MainMenuLevelName = "menu";

    /// <summary>The view that the menu scene opens with; empty for its own start view.</summary>
    public static string ActiveMenu = "";

    /// <summary>The career screen is to start the next play as soon as it opens.</summary>
    public static bool AutoStartNext;

    /// <summary>The pilot's rank when the last flight was created.</summary>
    public static UserStat? LastUserStat;

    public static string CampaignScenario = DefaultScenario;
    public static string FreeFlightScenario = DefaultFreeFlightScenario;
    public static string Aircraft = DefaultAircraft;
    public static string ShowedAircraft = DefaultAircraft;
    public static string CurrentAirport = DefaultAirport;
    public static string CurrentLanguage = StartLanguage;

    /// <summary>Number rules of data files and of what is sent or stored, whatever the language.</summary>
    public static readonly CultureInfo SysCulture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Number rules of every number that the player reads: those of the language that the game shows, never the machine's.</summary>
    public static CultureInfo AppCulture => CultureOf(CurrentLanguage);

    public static bool IsTablet;
    public static bool IsMobile;
    public static bool InputKeyboard = true;

    /// <summary>True for a free simulator start, false for a scripted play.</summary>
    public static bool SimulationMode = true;

    public static bool EngineStartedAtFlightSimulator;

    /// <summary>The flight is drawn by a far camera and a near "detail" camera.</summary>
    public static bool MultiCamera;

    /// <summary>Where free-flight weather comes from: "real", "random" or "settings".</summary>
    public static string WeatherEngine = "settings";

    /// <summary>The world map is to centre itself when it next opens.</summary>
    public static bool requestAutoSetMap = true;

    public static bool IntroMusicPlayed;

    /// <summary>The last menu picture, the backdrop of the loading and pause screens.</summary>
    public static Texture? LoadingTexture;

    public static Texture? blurTexture;
    public static bool Ads = true;
    public static eMarket Market = eMarket.GOOGLE;
    public static string userid = "UNKNOW";

    static string serverip = "";
    /// <summary>The name of a pilot who has not typed one.</summary>
    const string UnnamedPilot = "飞行员";

    static string username = DefaultPilotName;
    static bool paused;
    static int cameraView;
    static float sensitivity;

    public static event EventHandler? PausedChanged;

    /// <summary>The layers above the core, registered by the top one as the game's code loads.</summary>
    public static IGameParts Parts { get; set; } = null!;

    /// <summary>The views that <see cref="CameraView"/> remembers: the outside one and the cockpit.</summary>
    const int RememberedViews = 2;

    /// <summary>An in-flight menu that goes away when a remote client resumes the flight.</summary>
    public static SceneObject? MenuInGame { get => field.Live(); set; }

    /// <summary>The game's page in its store; empty while it has none.</summary>
    public static string MarketUrl => "";

    /// <summary>The pause flag. It does not stop time: the end orbit and the replay run with it set.</summary>
    public static bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
                return;

            paused = value;
            PausedChanged?.Invoke(null, EventArgs.Empty);
        }
    }

    /// <summary>The remembered view: 1 for the cockpit, 0 for any other.</summary>
    public static int CameraView
    {
        get => cameraView;
        set
        {
            if (cameraView == value)
                return;

            cameraView = value;
            SettingsStore.SetInt("CameraView", value);
            Parts.ShowView(value);
        }
    }

    /// <summary>Tilt sensitivity, 0 to 1.</summary>
    public static float Sensitivity
    {
        get => sensitivity;
        set
        {
            if (sensitivity == value)
                return;

            sensitivity = value;
            SettingsStore.SetFloat("Sensitivity", value);
        }
    }

    /// <summary>The pilot's name. A name that passes for the maker's is refused.</summary>
    public static string Username
    {
        get => username;
        set
        {
            if (username == value)
                return;

            string name = string.IsNullOrEmpty(value) ? DefaultPilotName : value;
            if (name.Contains(MakerName, StringComparison.OrdinalIgnoreCase))
                return;

            username = name;
            SettingsStore.SetText("PilotName", name);
        }
    }

    /// <summary>The name on the screens: an unnamed pilot is called so in the player's language.</summary>
    public static string ShownUsername => username == UnnamedPilot ? Strings.Get("pilot_unnamed") : username;

    public static string ServerIP
    {
        get => serverip;
        set
        {
            if (serverip == value)
                return;

            serverip = value;
            SettingsStore.SetText("ServerIP", value);
        }
    }

    /// <summary>The seconds that the pilot has flown in all.</summary>
    public static float TotalFlightTime
    {
        get => SettingsStore.GetFloat("flighttime", 0, 0, LongestCareer);
        set => SettingsStore.SetFloat("flighttime", value);
    }

    /// <summary>The failure level of free flights with the selected aircraft, 0 to 3.</summary>
    public static int FlightSimulatorFailureProbability => AircraftSetup.FailureLevel(Aircraft);

    public static bool isDetailedMapAvailable() => QualitySet.GlobalLevel >= 2;

    /// <summary>Minutes and seconds, as in 01:15.50; empty for no time.</summary>
    public static string FormatTime(float seconds)
    {
        if (seconds <= 0)
            return "";

        // Rounded before it is split, so that 59.999 s is a minute and not 60 seconds.
        double rounded = Math.Round(seconds, 2, MidpointRounding.AwayFromZero);
        double minutes = Math.Floor(rounded / 60);
        return string.Format(AppCulture, "{0:00}:{1:00.00}", minutes, rounded - minutes * 60);
    }

    /// <summary>The first object of that name among the container and its active descendants, depth first.</summary>
    public static SceneObject? FindGO(SceneObject container, string name) => FindGO(container.Transform, name)?.Object;

    public static Transform? FindGO(Transform container, string name)
    {
        if (container.Name == name)
            return container;

        foreach (var child in container.Children)
        {
            if (child.Object.ActiveSelf && FindGO(child, name) is { } found)
                return found;
        }

        return null;
    }

    public static Transform? FindInChildrens(Transform parent, string name) =>
        parent.Children.ToArray().FirstOrDefault(child => child.Name == name);
}
