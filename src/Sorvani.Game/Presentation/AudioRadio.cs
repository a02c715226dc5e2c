/*
 * An empty component that adds no state or behaviour to its object.
 */
namespace Sorvani.Presentation;

public class AudioRadio : Component
{
}
