namespace Sorvani.Weather;

public class KW_Weather
{
}
