/*
 * Keeps the sky in step with the weather at the aircraft. LoadWeather stores a record and sets
 * targets from it, then either jumps to them or enables the component, whose frames fade sky, fog
 * and snow toward them until a timer disables it. A repeating refresh picks the nearest station in
 * free flight, then checks whether the aircraft has crossed the cloud base, then updates the night
 * lighting. That order matters, because the station step sets isUnder for the crossing step to
 * read.
 */
namespace Sorvani.Weather;

/// <summary>Turns a weather record into the flight's sky, fog, rain and night lighting. It is enabled only while a fade runs.</summary>
public class KW_WeatherSet : Component, IWorldSky
{
    const float RefreshPeriod = 3;

    /// <summary>Metres above the cloud base at which the aircraft is out on top.</summary>
    const float CloudThickness = 100;

    const float FarthestStation = 1_000_000;

    public Sky sky = null!;
    public KW_WeatherEvents WeatherEvents = null!;

    /// <summary>The fade's time constant in seconds.</summary>
    public float FadeTime = 5;

    /// <summary>The material of the drifting clouds.</summary>
    public Material? cloud;

    public KW_Weather? currentWeather;

    /// <summary>The aircraft counts as below the cloud base.</summary>
    public bool isUnder = true;

    /// <summary>
    /// While isNightSet is false, the next SwitchNight passes the state on even if it has not
    /// changed.
    /// </summary>
    public bool isNight, isNightSet;

    /// <summary>What the sky and the scene's fog are fading to.</summary>
    public float cloudBrightness, cloudDensity, atmosphereFog, fog, cloudSharpness;

    /// <summary>In metres, as shown now.</summary>
    public float cloudBase;

    public List<LightsGroup> lightsGroups = [];

    /// <summary>How white the ground is, 0 to 1.</summary>
    float snowCover;

    public static KW_WeatherSet? instance { get => field.Live(); set; }

    public float CloudsDensity => cloudDensity;

    void IWorldSky.Locate(float latitude, float longitude) => (sky.Latitude, sky.Longitude) = (latitude, longitude);

    void IWorldSky.ShiftClouds() => sky.Get<SkyCloudAnimation>()?.SetOffset2(WeatherFollows.Flight()!.Cameras.Position);

    static float AircraftAltitude => WeatherFollows.Flight()?.LiveAircraft?.Altitude ?? 0;

    /// <summary>Missions and challenges keep their scripted weather, whatever was chosen for free flight.</summary>
    static bool FollowsStations => Master.WeatherEngine == "real" && Master.currentPlayBox?.playBoxType == PlayBox.PlayBoxType.FlightSimulator;

    /// <summary>
    /// The "or" belongs to the pattern, so rain and storm both need the aircraft to be under the
    /// clouds.
    /// </summary>
    public bool isRaining() => isUnder && currentWeather?.WeatherType is KW_WeatherType.Rain or KW_WeatherType.Storm;

    public void LoadWeather(KW_Weather weather, bool immediate)
    {
        // Set first, because Fade and StartEvents read it.
        currentWeather = weather;
        AimAt(weather);
        if (!immediate)
        {
            StartFade();
            if (AircraftAltitude < weather.CloudsBase)
                StartEvents();
            return;
        }

        (sky.Latitude, sky.Longitude, sky.Date) = (weather.Latitude, weather.Longitude, weather.Date);
        // An amount of 1 puts the faded values on their targets at once.
        Fade(1);
        StartEvents();
        SwitchNight();
        sky.Reinitialize();
    }

    public void RefreshWeather()
    {
        if (FollowsStations && KW_WorldManager.instance is { } world)
            FollowNearestStation(world.Weathers);
        CrossCloudBase();
        SwitchNight();
    }

    public void InitReplay() => WeatherEvents.InitReplay();

    public void deactivate() => Enabled = false;

    protected override void OnCreate()
    {
        instance = this;
        (cloudBrightness, cloudDensity, atmosphereFog, cloudSharpness) =
            (sky.CloudBrightness, sky.CloudDensity, sky.Fogginess, sky.CloudSharpness);
    }

    protected override void OnStart()
    {
        isNightSet = false;
        isNight = sky.IsNight;
        Every(0.1f, RefreshPeriod, RefreshWeather);
        After(FadeTime, deactivate);
    }

    protected override void OnFrame()
    {
        if (currentWeather is not null)
            Fade(Clock.DeltaTime / FadeTime);
    }

    void AimAt(KW_Weather weather)
    {
        (float brightness, float fogginess) = weather.WeatherType switch
        {
            KW_WeatherType.Fog => (0.4f, 0.9f),
            KW_WeatherType.Rain => (0.3f, 0.4f),
            KW_WeatherType.Storm => (0.2f, 0.8f),
            KW_WeatherType.Snow => (0.4f, 1),
            _ => (1, 0f),
        };
        (cloudDensity, cloudSharpness, float brightest, float clearest) = weather.CloudType switch
        {
            KW_CloudType.Few => (0.3f, 3, 1, 0),
            KW_CloudType.Scattered => (0.5f, 1, 0.9f, 0),
            KW_CloudType.Broken => (0.7f, 0.5f, 0.7f, 0.2f),
            KW_CloudType.Overcast => (1, 0.1f, 0.5f, 0.5f),
            _ => (0f, 1f, 1f, 0f),
        };
        // The gloomier of the two tables wins: rain under overcast gives brightness min(0.3, 0.5)
        // = 0.3 and fogginess max(0.4, 0.5) = 0.5, hence fog 0.5 / 10000 + 0.00007 = 0.00012.
        cloudBrightness = MathF.Min(brightness, brightest);
        atmosphereFog = MathF.Max(fogginess, clearest);
        fog = atmosphereFog / 10000 + 0.00007f;
    }

    void StartFade()
    {
        Enabled = true;
        // A switch-off left from an earlier fade would cut this one short.
        CancelTimers(deactivate);
        // Each frame closes DeltaTime / FadeTime of the gap, so after five time constants about
        // e^-5, or 0.7 percent, of it is left.
        After(FadeTime * 5, deactivate);
    }

    void Fade(float amount)
    {
        sky.CloudDensity = Scalar.Lerp(sky.CloudDensity, cloudDensity, amount);
        sky.CloudSharpness = Scalar.Lerp(sky.CloudSharpness, cloudSharpness, amount);
        sky.CloudBrightness = Scalar.Lerp(sky.CloudBrightness, cloudBrightness, amount);
        sky.Fogginess = Scalar.Lerp(sky.Fogginess, atmosphereFog, amount);
        cloudBase = Scalar.Lerp(cloudBase, currentWeather!.CloudsBase, amount);
        Rendering.FogDensity = Scalar.Lerp(Rendering.FogDensity, fog, amount);
        snowCover = Scalar.Lerp(snowCover, currentWeather.WeatherType == KW_WeatherType.Snow ? 1 : 0, amount);
        Rendering.Globals.Set("SnowCover", snowCover);
        cloud?.Set("_TintColor", sky.CloudColor.WithAlpha(0.7f));
    }

    void StartEvents()
    {
        // Each start ends the other effects first, but returns at once if its own already runs, so
        // a repeated call does not restart it. Clear, fog and no weather end them all.
        switch (currentWeather?.WeatherType)
        {
            case KW_WeatherType.Rain: WeatherEvents.RainStart(); break;
            case KW_WeatherType.Storm: WeatherEvents.StormStart(); break;
            case KW_WeatherType.Snow: WeatherEvents.SnowStart(); break;
            default: WeatherEvents.EventsEnd(); break;
        }
    }

    void FollowNearestStation(List<KW_Weather> stations)
    {
        KW_Weather? nearest = null;
        float best = FarthestStation;
        foreach (KW_Weather station in stations)
        {
            // Strictly nearer, so the first of equally distant stations is kept, and one at
            // FarthestStation or beyond is not taken.
            if (station.Distance is var distance && distance < best)
                (nearest, best) = (station, distance);
        }
        if (nearest is null)
            return;

        // Taking the wrong side makes the crossing that follows apply the look of the right one to the station's weather.
        isUnder = AircraftAltitude > cloudBase;
        // Comes after isUnder is set, so the crossing is applied afresh even when the station
        // stays the same.
        if (nearest == currentWeather)
            return;
        Log.Info($"Nearest weather station: {nearest.Metar}");
        // The first station starts from the present time; later ones take over the sky's date, so
        // a change of station does not move the clock.
        nearest.UpdateDateTimeTo(currentWeather is null ? Clock.UtcNow : sky.Date);
        LoadWeather(nearest, immediate: currentWeather is null);
        WeatherFollows.Flight()?.UpdateWindSetting(nearest.Wind, nearest.WindDirection);
    }

    void CrossCloudBase()
    {
        if (currentWeather is null)
            return;
        // The two thresholds keep the look from flickering at the edge: with a base of 900 m the
        // aircraft comes out above 1000 m and goes back in below 900 m, and in between nothing
        // changes.
        if (isUnder && AircraftAltitude > cloudBase + CloudThickness)
        {
            isUnder = false;
            (cloudSharpness, cloudBrightness, cloudDensity, atmosphereFog) = (1, 0.8f, 0, 0);
            // Reads the density the sky still shows, not the target just set to 0: leaving a layer
            // at 0.9 gives 0.001, one at 0.5 gives 0.00008.
            fog = sky.CloudDensity > 0.8f ? 0.001f : 0.00008f;
            WeatherEvents.EventsEnd();
            StartFade();
        }
        else if (!isUnder && AircraftAltitude < cloudBase)
        {
            isUnder = true;
            // LoadWeather starts the effects only below the record's own base, while cloudBase may
            // still be fading down to it, so they are started here as well.
            StartEvents();
            LoadWeather(currentWeather, immediate: false);
        }
    }

    void SwitchNight()
    {
        // Shaders, aircraft and light groups are told only on a change, or on the first call after
        // the start.
        if (isNightSet && isNight == sky.IsNight)
            return;
        (isNight, isNightSet) = (sky.IsNight, true);
        Rendering.SetKeyword("NIGHT_ON", isNight);
        Rendering.SetKeyword("NIGHT_OFF", !isNight);
        WeatherFollows.Flight()?.LiveAircraft?.SetNight(isNight);
        foreach (LightsGroup group in lightsGroups)
            group.SetNight(isNight);
    }
}
