/*
 * Declares an empty class, with no members and no explicit base.
 */
namespace Sorvani.Missions;

public class FlightSimulator
{
}
