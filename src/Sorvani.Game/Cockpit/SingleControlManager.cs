/*
 * An empty component type, with no state or behaviour of its own.
 */
namespace Sorvani.Cockpit;

public class SingleControlManager : Component
{
}
