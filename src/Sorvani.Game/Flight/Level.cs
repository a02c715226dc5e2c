/*
 * Makes the flight's level a component of a scene object.
 */
namespace Sorvani.Flight;

public class Level : Component
{
}
