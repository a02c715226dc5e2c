/*
 * Puts together a flight that stands still until its mission begins. OnCreate pauses the game,
 * loads the weather, builds the aircraft and then the cockpit, applies the start values, stops the
 * clock and asks for the world around the start coordinates. OnStart then reports the start, sets
 * the throttle and keeps the chase camera and fog off. The start fields must be filled before
 * OnCreate reads them. StartMission later sets the clock running, and InitMission turns the camera
 * and fog on.
 */
namespace Sorvani.Flight;

// Building the flight: the start values, the aircraft, the weather and the wind.
public partial class Level
{
    const string AircraftFolder = "aircrafts";
    const string AircraftBundle = "scene6resources";

    /// <summary>The start position in scene metres.</summary>
    public float StartX, StartY, StartZ;

    /// <summary>The start heading in degrees.</summary>
    public float StartRotationY;

    /// <summary>In m/s.</summary>
    public float StartSpeed;

    /// <summary>The throttle, 0 to 1.</summary>
    public float StartPotenza;

    public EngineState StartEngineState;
    /// <summary>
    /// Reaches the commands only in InitMission, when play begins, unlike the speed and gear, which
    /// ApplyStartState sets.
    /// </summary>
    public float StartFlap;
    public eGearState StartCarrello;

    /// <summary>Fill ratios of the tanks, 1 for full.</summary>
    public float leftFuelStartQuantity = 0.1f, rightFuelStartQuantity = 0.1f;

    /// <summary>
    /// The world loads around this point. SetupForAirport gives both pairs the airport's
    /// coordinates, then moves only this one if the flight starts elsewhere, so the map pair stays
    /// on the airport.
    /// </summary>
    public float StartLatitude = 45.3957f, StartLongitude = 10.8885f;
    public float MapStartLatitude = 45.3957f, MapStartLongitude = 10.8885f;

    /// <summary>In m/s.</summary>
    public float WindForce;

    /// <summary>Where the wind blows to, in degrees.</summary>
    public float WindWorldDirection;

    /// <summary>In degrees Celsius.</summary>
    public float TempAtSeaLevel = 30;

    /// <summary>The flown aircraft, which the layers above read by its own type as <c>ActiveAircraft</c>.</summary>
    public IFlownAircraft FlownAircraft = null!;

    /// <summary>Objects that the world places at their runways as it loads.</summary>
    public readonly List<KW_AdditionalLevelObject> worldAdditionalObjects = [];

    public static LevelCache? levelCache { get => field.Live(); set; }

    public IOcean? Ocean { get => field.Live(); set; }

    public virtual string AircraftModel => Master.Aircraft;

    /// <summary>Whether an aircraft type's models come in quality variants; the wiring sets it from the types' catalogue.</summary>
    public static Func<string, bool> HasQualityVariants = _ => false;

    public virtual void LoadWeatherSet()
    {
        var weatherSet = KW_WeatherSet.instance!;
        weatherSet.LoadWeather(Play.weather, true);
        // Low quality keeps the loaded weather but gets no extra cloud particles. Otherwise a
        // density of 0.5 emits 15 and 10 of them, fractions being cut off.
        if (QualitySet.GlobalLevel <= 1 || QualitySet.MaterialsLevel <= 0)
            return;

        Stage.Find("CloudsSystem/Clouds1")?.Get<Particles>()?.Emit((int)(weatherSet.cloudDensity * 30));
        Stage.Find("CloudsSystem/Clouds2")?.Get<Particles>()?.Emit((int)(weatherSet.cloudDensity * 20));
    }

    /// <summary>Sets a wind of that many m/s, blowing toward that direction in degrees, and the gusts that come with it.</summary>
    public void UpdateWindSetting(float wind, float direction)
    {
        WindForce = wind;
        WindWorldDirection = direction;
        float gustShare = AircraftModel switch
        {
            "F18" => 0.5f,
            "K71" => 0.125f,
            _ => 1,
        };
        FlownAircraft.wind = Vector3.AtBearing(direction) * wind;
        // A wind of 12 gives a duration of 2.5 and a strength drawn between 0.01 and 0.08, halved
        // for the F18. Without wind the duration is still 0.5 and the strength 0.01 to 0.02, so
        // gusts do not vanish.
        FlownAircraft.rafficaDuration = wind / 6 + 0.5f;
        FlownAircraft.rafficaStrength = Dice.Range(0.01f, 0.02f + wind / 200) * gustShare;
    }

    protected override void OnCreate()
    {
        Master.Paused = true;
        NoteRank();
        Master.GameState = eGameState.INTRO;
        Resources.ReleaseUnused();
        ActiveLevel = this;
        StopZoneDetector.Forget();
        // Must precede BuildAircraft and BuildCockpit, which take the shadow and the instruments
        // from this cache without a null check.
        levelCache = Stage.Find("LevelCache")!.Get<LevelCache>();
        if (Stage.Find("Manager") == null && Resources.Instantiate("Menu/Manager") == null)
            Log.Error("Level 310, menumanager is null");

        App.Host.KeepScreenAwake(true);
        LoadWeatherSet();
        // Replaces the field's initial 30 by a value that falls with distance from the equator,
        // alike north and south: latitude 45.4 gives about 14 degrees, a pole -1.5.
        TempAtSeaLevel = 30 - Math.Abs(StartLatitude * 0.35f);
        iAD.HideBannerIfNeeded();
        FindMainCameras();
        BuildAircraft();
        BuildCockpit();
        AttachCameras();
        ApplyStartState();
        SetView(ChaseView);

        // Stopped before the world is requested, so game time stands still during loading;
        // StartMission sets the scale back to 1.
        Clock.Scale = 0;
        KW_WorldManager.instance!.LoadWorld(StartLatitude, StartLongitude);
        App.RunsInBackground = false;
    }

    protected override void OnStart()
    {
        Master.MarkAircraftUsed(Master.Aircraft);
        ReportStart();
        BackgroundMusicManager.FadeToMusic(LoadingMusic);
        SwitchOffLandingLightsIfTooCostly();
        Commands().Potenza = StartPotenza;
        ChaseCamera.Enabled = false;
        Rendering.Fog = false;
        setCameraRect(false);
    }

    /// <summary>
    /// Acts only at quality level 0, and only on groups that are in the stage when it runs.
    /// </summary>
    protected static void SwitchOffLandingLightsIfTooCostly()
    {
        if (Rendering.QualityLevel != 0)
            return;

        foreach (var light in Stage.FindTagged("LandingLights").SelectMany(group => group.GetAllInChildren<Light>()))
            light.Enabled = false;
    }

    /// <summary>A free flight reports its start itself.</summary>
    protected virtual void ReportStart()
    {
        if (Play.isFastLand)
        {
            KAnalytics.DesignEvents("LANDNOW", "Start", Master.Aircraft, $"{Play.level}");
        }
        else
        {
            KAnalytics.DesignEvents("CAREER", "Start", Play.PlayID);
            // A mission without a stored outcome yields the unknown status, so a first attempt is
            // not counted as a retry.
            int lastOutcome = SettingsStore.GetInt(AnalyticsEvent.CareerMissionPrefix + Play.PlayID, AnalyticsEvent.CareerMissionUknownStatus);
            if (Play.isMission && lastOutcome == AnalyticsEvent.CareerMissionFailed)
                CountRetry();
        }
    }

    static void CountRetry()
    {
        string key = AnalyticsEvent.CareerMissionRetryNumbPrefix + Play.PlayID;
        // Nothing stored reads as 0, so the first retry is reported and saved as 1.
        int retries = SettingsStore.GetInt(key, 0) + 1;
        KAnalytics.DesignEvents("CAREER", "Retry", Play.PlayID, $"n. {retries}");
        SettingsStore.SetInt(key, retries);
    }

    void BuildAircraft()
    {
        var model = InstantiateModel("_Aircraft")
            ?? throw new InvalidOperationException($"level 417 {AircraftModel}_Aircraft{ModelVariant()} not loaded");
        FlownAircraft = model.Require<IFlownAircraft>();
        // The first call that needs the aircraft's wind fields, hence after the assignment above.
        UpdateWindSetting(Play.weather.Wind, Play.weather.WindDirection);
        FlownAircraft.SetInitialFuel(leftFuelStartQuantity, rightFuelStartQuantity);
        FlownAircraft.weatherManager.initFromWheaterTemplate(Play.weather.WeatherTemplate);
        additionalCameras.AddRange(model.GetAllInChildren<AircraftCamera>());

        Shadow = levelCache!.GetInstance("Shadow" + AircraftModel, $"{AircraftFolder}/{AircraftModel}_Shadow");
        Shadow?.SetActive(true);
    }

    void BuildCockpit()
    {
        cockpit = InstantiateModel("_Cockpit") ?? throw new InvalidOperationException("cockpit res not laoded : level 436");
        cockpit.Transform.SetParent(Gui.Transform);
        InnerCockpitCamera = cockpit.Child("cockpitHolder/innercockpitcamera");
        InnerCockpitCameraComponent = InnerCockpitCamera.Get<Camera>();
        cockpitTouch = InnerCockpitCamera.Require<CameraCockpitTouch>();

        // Off to the side, where only their own cameras see them.
        var instruments = levelCache!.GetInstance(
            "CockpitInstrument" + AircraftModel, $"{AircraftFolder}/{AircraftModel}_CockpitInstrument", new Vector3(-300, 0, 0));
        // The instruments and the shadow may be missing and are then skipped, whereas a missing
        // aircraft or cockpit model stops the creation with an exception.
        instruments?.Transform.SetParent(Gui.Transform);
        instruments?.SetActive(true);
    }

    /// <summary>
    /// Joins model, part and variant into one name, such as F18_Cockpit_SD, and returns null if no
    /// template is found, leaving the caller to decide whether that is fatal.
    /// </summary>
    SceneObject? InstantiateModel(string part)
    {
        var template = BundleCache.LoadFromResourcesOrBundle<Template>(AircraftFolder, AircraftModel + part + ModelVariant(), AircraftBundle);
        var model = template?.Instantiate();
        model?.SetActive(true);
        return model;
    }

    string ModelVariant()
    {
        if (!HasQualityVariants(AircraftModel))
            return "";

        // Any level other than HIGH and SD falls to the low model.
        return QualitySet.AircraftLevel switch
        {
            QualityLevel.HIGH => "_HD",
            QualityLevel.SD => "_SD",
            _ => "_LOW",
        };
    }

    void ApplyStartState()
    {
        var hub = Commands();
        hub.OffsetPitch = SettingsStore.GetFloat("OffsetPitch", -55, -360, 360);
        // A provisional place: mode levels move the aircraft once the world has loaded, and
        // StartMission then resets the start angles again.
        PlaceAircraft(new Vector3(StartX, StartY, StartZ), StartRotationY);
        FlownAircraft.ResetStartEulerAngles();
        FlownAircraft.Velocita = StartSpeed;
        // OnPhysicsStep adds to FlightTime only in this state.
        FlownAircraft.Stato = eAereoState.INVOLO;
        FlownAircraft.LandingGearState = StartCarrello;
        hub.StartFrom(this);
    }
}
