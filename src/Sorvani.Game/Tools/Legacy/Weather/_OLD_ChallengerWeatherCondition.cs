/*
 * Describes a challenge's weather as a time of day, a state and the effect values that follow from
 * them. The random constructor, the detailed one and GetFromSettings all end in init, which turns
 * the state into rain, snow, cloud and fog values. GetFromSettings first works the other way, from
 * stored shares to a state. The two text methods read the result: the icon depends on hours and
 * state, the set name on hours and cloud amount.
 */
namespace Sorvani.Tools;

/// <summary>The weather record of an older challenge format.</summary>
public class _OLD_ChallengerWeatherCondition
{
    public enum WeatherHours { DAWN, DAY, NIGHT }

    public enum WeatherState { NORMAL, RAIN, SNOW, FOG, CLOUDS, CLOUDSANDFOG }

    const float Overcast = 0.7f, Cloudy = 0.75f, ThickFog = 3;

    public WeatherHours hours;
    public float Wind, WindDirection, Clouds, Fog, CloudsHeight = 0.7f;
    public bool Storm, Rain, Snow;

    /// <summary>The risk template's number; 0 for none.</summary>
    public int weatherTemplate;

    public WeatherState weatherState;

    public _OLD_ChallengerWeatherCondition(WeatherHours hours) => this.hours = hours;

    public _OLD_ChallengerWeatherCondition(WeatherHours hours, float wind, float windDirection, WeatherState ws, int weatherTemplate = 0) =>
        init(hours, wind, windDirection, ws, weatherTemplate);

    /// <summary>A random condition. One rainy day in ten has a risk template.</summary>
    public _OLD_ChallengerWeatherCondition()
    {
        // Two separate draws: about one in ten is night, and about three in ten of the rest are
        // day, which leaves dawn the commonest at roughly 63 in 100.
        var hour = Dice.Range(0, 100) > 90 ? WeatherHours.NIGHT : Dice.Range(0, 100) > 70 ? WeatherHours.DAY : WeatherHours.DAWN;
        var wind = RandomWind();
        var state = RandomState();
        init(hour, wind, 0, state, state == WeatherState.RAIN && Dice.Range(0, 1000) > 900 ? Dice.Range(0, 2) + 1 : 0);
    }

    public static _OLD_ChallengerWeatherCondition GetFromSettings()
    {
        // The cast drops the fraction, so the wind is a whole number: the default share of 0.2
        // gives 4.
        var wind = (int)(SettingsStore.GetShare("weatherwind", 0.2f) * 20);
        float clouds = SettingsStore.GetShare("weatherclouds", 0.3f), fog = SettingsStore.GetShare("weatherfog", 0.1f);
        var hour = SettingsStore.GetText("weathertime", "day") switch
        {
            "dawn" => WeatherHours.DAWN,
            "night" => WeatherHours.NIGHT,
            _ => WeatherHours.DAY,
        };
        // The arms are tried in order, so clouds of 0.7 or more mean rain whatever the fog. Fog
        // counts from a share of 0.5, as 0.5 * 3 = 1.5. The defaults, 0.3 and 0.1, give NORMAL.
        var state = (clouds, Foggy: fog * ThickFog >= 1.5f) switch
        {
            ( >= Overcast, _) => WeatherState.RAIN,
            ( > 0.5f, true) => WeatherState.CLOUDSANDFOG,
            ( > 0.5f, false) => WeatherState.CLOUDS,
            (_, true) => WeatherState.FOG,
            _ => WeatherState.NORMAL,
        };
        // The direction is not a stored setting but drawn on each call, so equal settings can give
        // different winds.
        return new _OLD_ChallengerWeatherCondition(hour, wind, Dice.Range(0f, 360f), state);
    }

    /// <summary>Clears nothing: the effects of an earlier state stay.</summary>
    public void init(WeatherHours hours, float wind, float windDirection, WeatherState ws, int weatherTemplate)
    {
        (this.hours, Wind, WindDirection, weatherState, this.weatherTemplate) = (hours, wind, windDirection, ws, weatherTemplate);
        Rain |= ws == WeatherState.RAIN;
        Snow |= ws == WeatherState.SNOW;
        // Any state but NORMAL sets 0.75, just above Overcast, so getWeatherSetString then answers
        // OVERCAST for day and dawn alike.
        Clouds = ws == WeatherState.NORMAL ? Clouds : Cloudy;
        Fog = ws switch
        {
            WeatherState.SNOW => 1,
            WeatherState.FOG or WeatherState.CLOUDSANDFOG => ThickFog,
            _ => Fog,
        };
    }

    public string getMeteoIcon() => (hours == WeatherHours.NIGHT ? "night" : hours == WeatherHours.DAY ? "day" : "dawn") + weatherState switch
    {
        WeatherState.RAIN => "_rain",
        WeatherState.SNOW => "_snow",
        WeatherState.FOG => "_fog",
        WeatherState.CLOUDS => "_clouds",
        WeatherState.CLOUDSANDFOG => "_clouds_fog",
        _ => "",
    };

    /// <summary>
    /// Night is matched first, so clouds do not change its name.
    /// </summary>
    public string getWeatherSetString() => hours switch
    {
        WeatherHours.NIGHT => "NIGHT",
        WeatherHours.DAY or WeatherHours.DAWN when Clouds > Overcast => "OVERCAST",
        WeatherHours.DAWN => "DAWN",
        _ => "DAY",
    };

    /// <summary>Three ever rarer chances of an ever stronger wind; a later one replaces an earlier.</summary>
    static int RandomWind()
    {
        var wind = 0;
        foreach (var (outOf, from, to) in (ReadOnlySpan<(int, int, int)>)[(500, 5, 10), (1000, 10, 15), (4000, 15, 25)])
        {
            // Passes in about 100 of outOf draws: one in five, one in ten, one in forty.
            if (Dice.Range(0, outOf) > outOf - 100)
                wind = Dice.Range(from, to);
        }
        return wind;
    }

    static WeatherState RandomState()
    {
        // The order matters, as a later hit replaces an earlier one. CLOUDS comes last and keeps
        // its full 40 in 100, while RAIN ends at 0.25 * 0.6, or 15 in 100.
        ReadOnlySpan<(WeatherState State, int PerThousand)> chances =
            [(WeatherState.SNOW, 100), (WeatherState.FOG, 100), (WeatherState.CLOUDSANDFOG, 100), (WeatherState.RAIN, 250), (WeatherState.CLOUDS, 400)];
        var state = WeatherState.NORMAL;
        foreach (var chance in chances)
        {
            if (Dice.Range(0, 1000) < chance.PerThousand)
                state = chance.State;
        }
        return state;
    }
}
