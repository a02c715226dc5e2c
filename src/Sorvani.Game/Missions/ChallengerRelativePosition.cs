/*
 * Declares an empty class that serves as the base of ChallengerScenario.
 */
namespace Sorvani.Missions;

public class ChallengerRelativePosition
{
}
