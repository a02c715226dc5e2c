namespace Sorvani.Weather;

public class KW_WeatherSet : Component
{
    public float cloudDensity;
    public static KW_WeatherSet? instance { get => field.Live(); set; }
    public void LoadWeather(KW_Weather weather, bool immediate) { }
}
