namespace Sorvani.Platform.Physics;

/// <summary>Queries against the colliders of the scene.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Downward acceleration of free bodies, m/s².</summary>
    public const float Gravity = 9.81f;

    const float LongestRay = 200_000;

    /// <summary>Finds the nearest collider along a ray. A convex collider that holds the origin is not hit.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float maxDistance = LongestRay, int layerMask = AllLayers, bool hitTriggers = false)
    {
        float length = direction.Length();
        hit = default;
        maxDistance = MathF.Min(maxDistance, LongestRay);
        return length > 0
            && PhysicsWorld.Current.Colliders.Raycast(origin, direction / length, maxDistance, layerMask, hitTriggers, out hit);
    }
}
