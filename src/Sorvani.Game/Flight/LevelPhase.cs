/*
 * Declares a class with no members or behaviour of its own.
 */
namespace Sorvani.Flight;

public class LevelPhase
{
}
