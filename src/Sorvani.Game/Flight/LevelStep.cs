/*
 * An empty type: it holds no state and runs nothing.
 */
namespace Sorvani.Flight;

public class LevelStep
{
}
