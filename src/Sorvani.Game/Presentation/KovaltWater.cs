/*
 * A component whose ReplayUpdate takes its arguments and changes nothing.
 */
namespace Sorvani.Presentation;

public class KovaltWater : Component
{
    public void ReplayUpdate(Vector3 velocity, float deltaTime) { }
}
