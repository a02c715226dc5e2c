/*
 * A component that adds no state or behaviour to its base.
 */
namespace Sorvani.Core;

public class InputManager : Component
{
}
