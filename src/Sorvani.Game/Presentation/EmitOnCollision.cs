/*
 * Holds two static greys, the second with an explicit alpha of zero.
 */
namespace Sorvani.Presentation;

public class EmitOnCollision : Component
{
    public static Color terrainEmissionColor = new(0.2f, 0.2f, 0.2f), emissionColor = new(0.2f, 0.2f, 0.2f, 0);
}
