/*
 * Names the kinds of weather that choose the sky's targets and the falling rain or snow.
 */
namespace Sorvani.Weather;

public enum KW_WeatherType { Clear, Fog, Rain, Storm, Snow }
