/*
 * Makes a new object named KovaltHalo on each call, reading neither argument.
 */
namespace Sorvani.Presentation;

public class KovaltHaloGenerator
{
    public readonly record struct KovaltHaloDef(Vector3 position, float size, Color color);

    public SceneObject CreateHaloGameObject(KovaltHaloDef[] halos, Material material) => new("KovaltHalo");
}
