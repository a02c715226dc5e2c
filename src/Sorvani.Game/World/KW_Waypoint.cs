/*
 * Marks a coordinate as a waypoint, adding no members of its own.
 */
namespace Sorvani.World;

public class KW_Waypoint : KW_Coordinate
{
}
