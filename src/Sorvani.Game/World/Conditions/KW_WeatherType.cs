/*
 * Settings and random draws cast numbers to these, so order matters.
 */
namespace Sorvani.World;

public enum KW_WeatherType { Clear, Fog, Rain, Storm, Snow }
