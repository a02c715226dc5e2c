/*
 * Declares a component that adds no state or behaviour to Component.
 */
namespace Sorvani.Flight;

public class ReplayObject : Component
{
}
