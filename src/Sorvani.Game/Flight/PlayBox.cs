/*
 * Declares a plain class whose body has no members.
 */
namespace Sorvani.Flight;

public class PlayBox
{
}
