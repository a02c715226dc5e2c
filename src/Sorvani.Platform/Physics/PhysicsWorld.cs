/*
 * Declares physics components and values as bare data with no simulation behind them. The ray
 * query answers every call with a miss and a default hit, and giving heights to a height field has
 * no effect, so a caller of either sees only its path for no result.
 */
namespace Sorvani.Platform.Physics;

public static class PhysicsWorld
{
}

public class Collider : Component;
public class BoxCollider : Collider { public Vector3 Size; }
public interface ITriggerListener;
public readonly record struct RayHit(Vector3 Point, Collider Collider);
[Flags] public enum AxisLocks { PositionY = 2, RotationX = 8, RotationZ = 32, All = 63 }
public class RigidBody : Component { public float Mass; public bool UseGravity; public AxisLocks Locks; public Vector3 Velocity; }
public class SpringJoint : Component { public RigidBody? ConnectedBody; public Vector3 Anchor; public float Spring, Damper, MinDistance, MaxDistance; }

public static class Physics
{
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int layerMask = -1, bool hitTriggers = false)
    {
        hit = default;
        return false;
    }
}
public class HeightFieldCollider : Collider { public void SetHeights(float[] heights01, int resolution, Vector3 size) { } }
