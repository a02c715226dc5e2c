/*
 * Holds a weather record's wind force, wind direction and template number.
 */
namespace Sorvani.Weather;

public class KW_Weather
{
    public float Wind, WindDirection;
    public int WeatherTemplate;
}

public class WeatherManager : Component { public void initFromWheaterTemplate(int template) { } }
