namespace Sorvani.World;

/// <summary>One weather situation at a place and a moment.</summary>
public partial class KW_Weather : KW_Coordinate
{
    /// <summary>The wind at the top of the weather settings' scale, in m/s.</summary>
    public const float MAX_WIND = 30;

    const float UsualCloudsBase = 3000;
    const float FreeFlightCloudsBase = 4000;
    const float UsualLatitude = 45;

    static readonly DateTime UsualDate = new(2015, 5, 1);

    /// <summary>The sun's angle from the vertical in the scene's sky, in degrees, if the scene has one; the wiring sets it.</summary>
    public static Func<float?> SkySunZenith = () => null;

    public KW_WeatherType WeatherType;
    public KW_CloudType CloudType;

    /// <summary>Metres.</summary>
    public float CloudsBase = UsualCloudsBase;

    /// <summary>Metres per second.</summary>
    public float Wind;

    /// <summary>Degrees, as a METAR gives it.</summary>
    public float WindDirection;

    /// <summary>How long gusts last.</summary>
    public float WindDuration;

    /// <summary>How strong gusts are.</summary>
    public float WindStrenght;

    /// <summary>UTC.</summary>
    public DateTime Date = UsualDate;

    public float TimeUTC = 16;

    /// <summary>The report without its station ident.</summary>
    public string Metar = "";

    /// <summary>The number of the microburst risk map, 0 for none.</summary>
    public int WeatherTemplate;

    public float initialSolarZenith;

    /// <summary>The record belongs to a place, and so knows its local time. Those of the free-flight settings only know the hour in UTC.</summary>
    public bool HasPlace;

    public KW_Weather()
    {
    }

    public KW_Weather(float _TimeUTC, KW_WeatherType _WeatherType, KW_CloudType _CloudType, float _CloudsBase, float _Wind, float _WindDirection)
    {
        Latitude = UsualLatitude;
        WeatherType = _WeatherType;
        CloudType = _CloudType;
        CloudsBase = _CloudsBase;
        Wind = _Wind;
        WindDirection = _WindDirection;
        WindDuration = GustDuration;
        WindStrenght = GustStrength;
        SetHour(UsualDate, _TimeUTC);
    }

    public KW_Weather(float _TimeLocal, KW_WeatherType _WeatherType, KW_CloudType _CloudType, float _CloudsBase, float _Wind,
        float _WindDirection, string AirportIdent, int _WeatherTemplate, DateTime? _date = null)
        : this(_TimeLocal, _WeatherType, _CloudType, _CloudsBase, _Wind, _WindDirection)
    {
        Coordinate = KW_Main.RequireAirport(AirportIdent).Coordinate;
        HasPlace = true;
        WeatherTemplate = _WeatherTemplate;
        SetHour(_date ?? UsualDate, _TimeLocal - ZoneOffset);
    }

    /// <summary>Whole hours that local time is ahead of UTC.</summary>
    int ZoneOffset => (int)Longitude / 15;

    float GustDuration => Wind / 6 + 0.5f;

    float GustStrength => Wind / 200 + 0.02f;

    /// <summary>The weather set with the sliders of the free-flight weather screen.</summary>
    public static KW_Weather GetFromSettings() => new(
        SettingsStore.GetShare("weathertime", 0.5f) * 24,
        (KW_WeatherType)MathF.Round(SettingsStore.GetShare("weathertype", 0) * 4),
        (KW_CloudType)MathF.Round(SettingsStore.GetShare("weatherclouds", 0.2f) * 4),
        FreeFlightCloudsBase,
        SettingsStore.GetShare("weatherwind", 0.2f) * MAX_WIND,
        Dice.Range(0f, 360f));

    /// <summary>Products of draws make fair weather and light wind the most likely.</summary>
    public static KW_Weather GetRandom()
    {
        float wind = Draw() * Draw() * Draw() * MAX_WIND;
        float direction = Dice.Range(0f, 360f);
        var type = (KW_WeatherType)(int)(Draw() * Draw() * 4);
        var clouds = (KW_CloudType)(int)(Draw() * Draw() * 4);
        if (type is not (KW_WeatherType.Clear or KW_WeatherType.Fog))
            clouds = KW_CloudType.Overcast;
        return new KW_Weather(Dice.Range(0f, 24f), type, clouds, FreeFlightCloudsBase, wind, direction);

        static float Draw() => Dice.Range(0f, 1f);
    }

    /// <summary>A copy without the report text and the risk map.</summary>
    public KW_Weather Clone()
    {
        var copy = (KW_Weather)MemberwiseClone();
        copy.Metar = "";
        copy.WeatherTemplate = 0;
        copy.UpdateDateTimeTo(Date);
        return copy;
    }

    /// <summary>
    /// Puts a weather drawn without a place over a place, keeping its moment in UTC, so that its sun (day or night on the cards, the
    /// sky at the start) is that place's.
    /// </summary>
    public void PlaceAt(KW_Coordinate place)
    {
        Coordinate = place.Coordinate;
        UpdateDateTimeTo(Date);
    }

    public void UpdateDateTimeTo(DateTime _date)
    {
        Date = _date;
        initialSolarZenith = KW_SolarZenith.ComputeSolarZenith(Latitude, Longitude, Date);
    }

    /// <summary>Wind, given in m/s, as the menus and editors show it: in whole knots, like every other speed.</summary>
    public static string WindText(float wind) => Strings.Format("meteo_wind", WindKnots(wind));

    public static int WindKnots(float wind) => (int)MathF.Round(wind / StateManager.meterToKnotDivision);

    /// <summary>There is a windsock for every 5 m/s up to <see cref="MAX_WIND"/>.</summary>
    public static string WindIcon(float wind) => $"wind-{(int)((Math.Clamp(wind, 0, MAX_WIND) + 2.5f) / 5)}";

    public string getMeteoIcon() => meteoIcon(current: false);

    public string getCurrentMeteoIcon() => meteoIcon(current: true);

    /// <param name="current">Go by the sun in the scene's sky, when there is one, and not by the record's date.</param>
    public string getMeteoIconPrefix(bool current) =>
        (current && SkySunZenith() is { } zenith ? zenith : initialSolarZenith) > 90 ? "night" : "day";

    public string meteoIcon(bool current) => getMeteoIconPrefix(current) + (WeatherType, CloudType) switch
    {
        (KW_WeatherType.Fog, <= KW_CloudType.Few) => "_fog",
        (KW_WeatherType.Fog, _) => "_clouds_fog",
        (KW_WeatherType.Rain, _) => "_rain",
        (KW_WeatherType.Storm, _) => "_storm",
        (KW_WeatherType.Snow, _) => "_snow",
        (_, KW_CloudType.Scattered) => "_clouds",
        (_, >= KW_CloudType.Broken) => "_clouds2",
        _ => "",
    };

    public string getWeatherDescription() => Strings.Get(WeatherType switch
    {
        KW_WeatherType.Rain or KW_WeatherType.Storm => "meteo_RAIN",
        KW_WeatherType.Fog => "meteo_FOG",
        KW_WeatherType.Snow => "meteo_SNOW",
        _ => CloudType >= KW_CloudType.Scattered ? "meteo_CLOUDS" : "meteo_NORMAL",
    });

    public string getMeteoDescription() => $"{Date:HH:mm} UTC\n{getWeatherDescription()}";

    public string getMeteoDescriptionWithLocalTime()
    {
        Log.Info("FUSO:" + ZoneOffset);
        return HasPlace ? $"{Date.AddHours(ZoneOffset):HH:mm}\n{getWeatherDescription()}" : getMeteoDescription();
    }

    public override string ToString() => "[KW_Weather] " + getMeteoDescription();

    void SetHour(DateTime day, float hourUtc)
    {
        TimeUTC = hourUtc;
        UpdateDateTimeTo(day.AddMilliseconds(Math.Round(hourUtc * 3600d) * 1000));
    }
}
