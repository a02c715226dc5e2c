/*
 * Declares a component that adds nothing to its base class.
 */
namespace Sorvani.Core;

public class StateManager : Component
{
}
