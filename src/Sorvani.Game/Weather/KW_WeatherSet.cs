namespace Sorvani.Weather;

public class KW_WeatherSet : Component
{
}
