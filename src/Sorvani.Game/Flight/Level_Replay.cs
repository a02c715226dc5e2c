/*
 * Derives from Level with an empty body, declaring no members here.
 */
namespace Sorvani.Flight;

public class Level_Replay : Level
{
}
