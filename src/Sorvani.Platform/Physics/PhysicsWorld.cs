namespace Sorvani.Platform.Physics;

public static class PhysicsWorld
{
}
