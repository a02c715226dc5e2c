/*
 * Tells terrain kinds apart; None is 0, the value of an unset field.
 */
namespace Sorvani.World;

public enum KW_TerrainMode { None, Standard, Polar, HD }
