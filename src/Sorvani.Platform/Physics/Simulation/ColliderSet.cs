/*
 * Files each collider either with its simulated body or in a tree of scenery, and searches them by
 * region or ray. Add and Invalidate only queue an entry; Refresh does the filing, and Raycast
 * calls it first, while FindScenery relies on its caller having done so. Searches share one result
 * buffer, so one must be finished before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sorvani.Platform.Physics;

/// <summary>Finds the colliders near a place. Those that were added, changed or moved are filed again before each search.</summary>
sealed class ColliderSet(List<RigidBody> bodies)
{
    readonly DynamicTree scenery = new((_, _) => false);
    readonly List<ColliderEntry> stale = [];
    readonly List<IDynamicTreeProxy> found = [];

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, this);
        Invalidate(entry);
        return entry;
    }

    public void Invalidate(ColliderEntry entry)
    {
        if (!entry.Stale)
        {
            entry.Stale = true;
            stale.Add(entry);
        }
    }

    public void Unfile(ColliderEntry entry)
    {
        if (entry.InTree)
        {
            scenery.RemoveProxy(entry);
            entry.InTree = false;
        }

        entry.Body?.Detach(entry);
        entry.Body = null;
    }

    public void Refresh()
    {
        foreach (ColliderEntry entry in stale)
        {
            entry.Stale = false;
            // An entry removed while it was queued is still in the list and must not come back.
            if (!entry.Removed)
            {
                // Taken out first, since a collider may have changed from scenery to a part of a
                // body or back.
                Unfile(entry);
                File(entry);
            }
        }

        stale.Clear();
    }

    /// <summary>Lists the scenery that may be in a region.</summary>
    public void FindScenery(in Bounds region, List<ColliderEntry> result)
    {
        result.Clear();
        foreach (IDynamicTreeProxy proxy in Query(region))
        {
            var entry = (ColliderEntry)proxy;
            if (entry.Bounds.Overlaps(region) && entry.Collider.MayTouch(region))
                result.Add(entry);
        }

        found.Clear();
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, out RayHit hit)
    {
        Refresh();
        // The best hit so far also limits the ray: after a hit at 40 m of 100, later colliders are
        // only tried up to 40.
        hit = new RayHit(null!, default, default, maxDistance);
        foreach (IDynamicTreeProxy proxy in Query(Bounds.Between(origin, origin + direction * maxDistance)))
        {
            var entry = (ColliderEntry)proxy;
            if (entry.Stops(layerMask, hitTriggers))
                KeepNearer(entry.Collider, origin, direction, ref hit);
        }

        found.Clear();
        foreach (RigidBody body in bodies)
        {
            foreach (ColliderEntry entry in body.Parts)
            {
                if (entry.Stops(layerMask, hitTriggers))
                {
                    // Parts move with their body without being filed again, so they are placed
                    // before the test.
                    entry.Collider.Place();
                    KeepNearer(entry.Collider, origin, direction, ref hit);
                }
            }
        }

        return hit.Collider != null;
    }

    static void KeepNearer(Collider collider, Vector3 origin, Vector3 direction, ref RayHit nearest)
    {
        if (collider.Raycast(origin, direction, nearest.Distance, out RayHit hit))
            nearest = hit;
    }

    void File(ColliderEntry entry)
    {
        entry.Bounds = entry.Collider.Place();
        // A collider that is not convex, or whose body is missing or disabled, becomes scenery.
        // Code that casts a body's parts to ConvexCollider depends on this.
        entry.Body = entry.Collider is ConvexCollider { Body: { IsSimulated: true } body } ? body : null;
        if (entry.Body != null)
        {
            entry.Body.Attach(entry);
            return;
        }

        scenery.AddProxy(entry, false);
        entry.InTree = true;
    }

    List<IDynamicTreeProxy> Query(in Bounds region)
    {
        found.Clear();
        scenery.Query(found, new JBoundingBox(region.Min, region.Max));
        return found;
    }
}
