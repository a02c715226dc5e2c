using System.Globalization;

namespace Sorvani.Core;

public static partial class Master
{
    const string StartLanguage = "chinese";
    const string DefaultAircraft = "K340";
    const string DefaultAirport = "LIPX";
    const string DefaultScenario = "FirstFlight";
    const string DefaultFreeFlightScenario = "Flight_Simulator";

    static readonly DateTime IdentifierEpoch = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    static bool isSetUp;

    /// <summary>Reads the settings and starts the world database. Only the first call in a process does anything.</summary>
    public static void SetUp()
    {
        if (isSetUp)
            return;

        isSetUp = true;
        IsTablet = IsTabletScreen(Screen.Width, Screen.Height, Screen.Dpi);
        Log.Info($"Tablet: {IsTablet}, width {Screen.Width}, {Screen.Dpi} dpi");
        Log.Info($"Native resolution: {Screen.Width}x{Screen.Height}");
        Dice.Seed(Environment.TickCount);
        Parts.InstallTexts();
        SwitchLanguage(StartLanguage);
        MigrateSettings();
        LoadPrefs();
        Parts.Start();
    }

    /// <summary>Shows every text in that language until the process ends.</summary>
    public static void SwitchLanguage(string language)
    {
        CurrentLanguage = language;
        Strings.Culture = AppCulture;
        Strings.Language = language;
        SettingsStore.SetText("Language", language);
    }

    public static bool IsTabletScreen(int width, int height, float dpi)
    {
        const int WidestTabletAspect = 176;
        const float TabletInches = 5;
        if ((int)((float)width / height * 100) <= WidestTabletAspect)
            return true;

        return dpi == 0 ? width >= 1024 : width / dpi >= TabletInches;
    }

    public static void LoadPrefs()
    {
        IsMobile = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
        InputKeyboard = !IsMobile;
        WriteMissingDefaults();

        CurrentAirport = SettingsStore.Has("CurrentAirport")
            ? SettingsStore.GetChoice("CurrentAirport", Parts.AirportIdents(), DefaultAirport)
            : DefaultAirport;
        Aircraft = SettingsStore.GetChoice("Aircraft", Parts.AircraftIds(), DefaultAircraft);
        ShowedAircraft = SettingsStore.GetChoice("ShowedAircraft", Parts.AircraftIds(), DefaultAircraft);
        sensitivity = SettingsStore.GetShare("Sensitivity", 0.5f);
        username = FitName(SettingsStore.GetText("PilotName", UnnamedPilot));
        serverip = SettingsStore.GetText("ServerIP", "");
        CampaignScenario = SettingsStore.GetText("Scenario", DefaultScenario);
        FreeFlightScenario = SettingsStore.GetText("FreeFlightScenario", DefaultFreeFlightScenario);
        CameraView = SettingsStore.GetIndex("CameraView", RememberedViews);

        if (!SettingsStore.Has("USERID"))
            SettingsStore.SetText("USERID", NewUserId());
        userid = SettingsStore.GetText("USERID", userid);
    }

    /// <summary>A stored name is shown as the name input could have made it, and stays stored as it is.</summary>
    static string FitName(string stored)
    {
        string name = string.Concat(stored.Where(letter => !char.IsControl(letter)));
        int length = Math.Min(name.Length, LongestPilotName);
        if (length < name.Length && char.IsHighSurrogate(name[length - 1]))
            length--;
        return length > 0 ? name[..length] : DefaultPilotName;
    }

    /// <summary>Erases all settings and progress except the language and the user's identifier.</summary>
    public static void ResetPrefs()
    {
        string language = SettingsStore.GetText("Language", "English");
        string identifier = userid;
        Parts.ForgetProgress();
        SettingsStore.DeleteAll();

        LoadPrefs();
        MarkKnownAircraftUsed();
        userid = identifier;
        SettingsStore.SetText("USERID", identifier);
        SwitchLanguage(language);
        Parts.ReloadControls();
        QualitySet.Init();
    }

    /// <summary>Takes the "new" badge off an aircraft.</summary>
    public static void MarkAircraftUsed(string aircraft) => SettingsStore.SetInt("AIRCRAFT_IS_USED_" + aircraft, 1);

    static void MarkKnownAircraftUsed()
    {
        foreach (string aircraft in Parts.KnownAircraftIds())
            MarkAircraftUsed(aircraft);
    }

    static void MigrateSettings()
    {
        bool firstRun = !SettingsStore.Has("Version");
        if (firstRun || SettingsStore.GetText("Version", "0.0") != DynamicBuildCode.VersionCode)
        {
            MarkKnownAircraftUsed();
            SettingsStore.SetText("ShowedAircraft", DefaultAircraft);
        }

        if (firstRun)
        {
            SettingsStore.SetText("Aircraft", DefaultAircraft);
            SettingsStore.SetText("weathertime", "day");
            SettingsStore.SetFloat("weatherclouds", 0.3f);
            SettingsStore.SetFloat("weatherfog", 0);
            SettingsStore.SetFloat("weatherwind", 0);
        }

        SettingsStore.SetText("Version", DynamicBuildCode.VersionCode);
    }

    static void WriteMissingDefaults()
    {
        WriteIfMissing("TutorialOnStart", "1");
        WriteIfMissing("AudioRadioEnabled", "1");
        WriteIfMissing("Aircraft", DefaultAircraft);
        WriteIfMissing("ShowedAircraft", DefaultAircraft);
        WriteIfMissing("SelectedTutorial", "Tutorial1");
        if (!SettingsStore.Has("FlightSimulatorFailureProbability"))
            SettingsStore.SetInt("FlightSimulatorFailureProbability", 0);
    }

    static void WriteIfMissing(string key, string value)
    {
        if (!SettingsStore.Has(key))
            SettingsStore.SetText(key, value);
    }

    /// <summary>One culture for each language of the game, made once, so that a label that compares cultures sees the same one.</summary>
    static readonly Dictionary<string, CultureInfo> Cultures = new(StringComparer.OrdinalIgnoreCase)
    {
        ["italian"] = Culture("it-IT", ",", "."),
        ["french"] = Culture("fr-FR", ",", "\u00a0"),
        ["german"] = Culture("de-DE", ",", "."),
        ["spanish"] = Culture("es-ES", ",", "."),
        ["chinese"] = Culture("zh-CN", ".", ","),
        ["russian"] = Culture("ru-RU", ",", "\u00a0"),
    };

    /// <summary>The number rules of a language of the game; those of English for any other.</summary>
    public static CultureInfo CultureOf(string language) => Cultures.GetValueOrDefault(language, SysCulture);

    /// <summary>
    /// The separators are spelled out because the game runs without the system's culture data. Digits are grouped with a space that
    /// does not break where the language groups with a space, so that a wrapped label never splits a number.
    /// </summary>
    static CultureInfo Culture(string name, string decimalPoint, string thousands)
    {
        var culture = new CultureInfo(name) { NumberFormat = { NumberDecimalSeparator = decimalPoint, NumberGroupSeparator = thousands } };
        return CultureInfo.ReadOnly(culture);
    }

    static string NewUserId()
    {
        int seconds = Low32Bits((Clock.UtcNow - IdentifierEpoch).TotalSeconds);
        int microseconds = Low32Bits(Clock.Time * 1e6);

        // Not the game's generator: a first start must draw the same flight from a seed as any later start.
        int number = System.Random.Shared.Next(1_000_000_000);
        return $"{DynamicBuildCode.VersionCode}-{DynamicBuildCode.BuildCode}_{App.SystemLanguage}-{seconds:X}-{microseconds:X}-{number:X}";
    }

    static int Low32Bits(double value) => unchecked((int)(long)Math.Round(value));
}
