/*
 * Holds where one collider is filed: with a body, in the scenery tree, or nowhere until the next
 * refresh. Invalidate only queues it for filing, while Remove takes it out at once and sets
 * Removed, so that a queued entry is not filed again.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sorvani.Platform.Physics;

/// <summary>An enabled collider as the physics world files it: with a body, or in the tree of scenery.</summary>
sealed class ColliderEntry(Collider collider, ColliderSet set) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    public RigidBody? Body { get; set; }

    public Bounds Bounds { get; set; }

    public bool InTree { get; set; }

    public bool Stale { get; set; }

    public bool Removed { get; private set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    /// <summary>
    /// Layer 3 passes a mask of 8, as 8 &gt;&gt; 3 &amp; 1 is 1.
    /// </summary>
    public bool Stops(int layerMask, bool hitTriggers) =>
        (layerMask >> Collider.Object.Layer & 1) != 0 && (hitTriggers || !Collider.IsTrigger);

    public void Invalidate() => set.Invalidate(this);

    public void Remove()
    {
        Removed = true;
        set.Unfile(this);
    }
}
