/*
 * Declares an empty class, with no state or behaviour of its own.
 */
namespace Sorvani.Missions;

public class ChallengerAircraftState
{
}
