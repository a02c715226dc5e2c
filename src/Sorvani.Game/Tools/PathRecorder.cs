/*
 * Adds no state or behaviour of its own to Component.
 */
namespace Sorvani.Tools;

public class PathRecorder : Component
{
}
