/*
 * An empty component, with neither fields nor callbacks of its own.
 */
namespace Sorvani.Presentation;

public class CameraSmooth : Component
{
}
