/*
 * Declares a class that adds nothing to its base, ChallengerRelativePosition.
 */
namespace Sorvani.Missions;

public class ChallengerScenario : ChallengerRelativePosition
{
}
