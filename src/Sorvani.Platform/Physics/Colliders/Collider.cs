namespace Sorvani.Platform.Physics;

/// <summary>
/// A shape that rays and bodies can meet. Under a <see cref="RigidBody"/> it is part of that body; otherwise it is scenery.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest body at or above this object.</summary>
    public RigidBody? Body => Object.GetInParents<RigidBody>();

    /// <summary>The collider's record in the physics world, while it is enabled.</summary>
    internal ColliderEntry? Entry { get; private set; }

    /// <summary>Takes the shape's place in the world from the transform and returns its bounds.</summary>
    internal abstract Bounds Place();

    /// <summary>A quick look, finer than the bounds, at whether anything of the shape can be in a region.</summary>
    internal virtual bool MayTouch(in Bounds region) => true;

    internal abstract bool Overlaps(in Volume volume);

    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit);

    /// <summary>Finds the surface that stops a point of a body on its way out from the body's inside.</summary>
    internal virtual bool Blocks(Vector3 from, Vector3 to, out RayHit hit)
    {
        float length = Vector3.Distance(from, to);
        hit = default;
        return length > 0 && Raycast(from, (to - from) / length, length, out hit);
    }

    private protected void ShapeChanged() => Entry?.Invalidate();

    protected internal override void OnCopied() => Entry = null;

    protected override void OnEnable()
    {
        Entry = PhysicsWorld.Current.Colliders.Add(this);
        Transform.Moved += OnMoved;
    }

    protected override void OnDisable()
    {
        Entry?.Remove();
        Entry = null;
        Transform.Moved -= OnMoved;
    }

    /// <summary>A body places its own parts.</summary>
    void OnMoved()
    {
        if (Entry is { Body: null })
            Entry.Invalidate();
    }
}
