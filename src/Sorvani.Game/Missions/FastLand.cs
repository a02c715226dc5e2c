/*
 * Declares an empty class, with neither fields nor methods.
 */
namespace Sorvani.Missions;

public class FastLand
{
}
