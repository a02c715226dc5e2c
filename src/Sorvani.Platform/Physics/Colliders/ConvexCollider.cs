namespace Sorvani.Platform.Physics;

/// <summary>The shapes that a moving body can be made of.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The middle of the shape in its object's frame.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>The shape in world space as last placed.</summary>
    internal Volume Volume { get; private set; }

    /// <summary>The box at the core of the shape and the rounding around it, at the object's scale.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    internal override Bounds Place()
    {
        (Vector3 halfSize, float radius) = Measure(Vector3.Abs(Transform.WorldScale));
        Volume = new Volume(Transform.PointToWorld(Center), Transform.Rotation, halfSize, radius);
        return Volume.Bounds;
    }

    internal override bool Overlaps(in Volume volume) => Volume.Overlaps(volume);

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        bool found = Volume.Raycast(origin, direction, maxDistance, out float distance, out Vector3 normal);
        hit = new RayHit(this, origin + direction * distance, normal, distance);
        return found;
    }
}
