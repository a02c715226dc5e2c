using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sorvani.Platform.Physics;

/// <summary>A point of a body against a surface. The normal points at the body; a negative gap is a penetration.</summary>
readonly record struct ContactPoint(RigidBody Body, ColliderEntry Other, Vector3 Point, Vector3 Normal, float Gap, Vector3 RelativeVelocity);

/// <summary>
/// Finds where solid colliders press on each other. Against scenery it looks one step ahead from the corners of each part,
/// so that a wreck at any speed stays above the ground. Bodies with the same parent are pieces of one thing and pass through each other.
/// </summary>
static class ContactFinder
{
    /// <summary>A resting point is kept in contact within this many metres.</summary>
    const float Skin = 0.05f;

    public static void Find(List<RigidBody> bodies, float dt, List<ContactPoint> points)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            RigidBody body = bodies[i];
            if (!body.DetectCollisions || body.Parts.Count == 0)
                continue;

            if (body.IsFree && body.Nearby.Count > 0)
                FindWithScenery(body, dt, points);

            for (int j = i + 1; j < bodies.Count; j++)
            {
                if (CanCollide(body, bodies[j]))
                    FindBetween(body, bodies[j], points);
            }
        }
    }

    static bool CanCollide(RigidBody a, RigidBody b) =>
        b.DetectCollisions && (a.IsFree || b.IsFree)
        && (a.Transform.Parent == null || a.Transform.Parent != b.Transform.Parent)
        && a.Surroundings(0).Overlaps(b.Surroundings(0));

    static void FindWithScenery(RigidBody body, float dt, List<ContactPoint> points)
    {
        foreach (ColliderEntry other in body.Nearby)
        {
            foreach (ColliderEntry part in body.Parts)
            {
                if (part.Collider.IsTrigger || other.Collider.IsTrigger)
                    continue;

                Bounds path = part.Collider.Place().Swept(body.Velocity * dt).Grown(Skin);
                if (path.Overlaps(other.Bounds) && other.Collider.MayTouch(path))
                    ProbeCorners(body, ((ConvexCollider)part.Collider).Volume, other, dt, points);
            }
        }
    }

    static void ProbeCorners(RigidBody body, in Volume volume, ColliderEntry other, float dt, List<ContactPoint> points)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            Vector3 offset = Vector3.Transform(signs * volume.HalfSize, volume.Rotation);

            // A round shape has no corners: it is probed where it would lie down, and where it would run into something.
            Vector3 outward = signs.Y < 0 || body.Velocity == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(body.Velocity);
            Vector3 point = volume.Center + offset + outward * volume.Radius;
            Vector3 velocity = body.VelocityAt(point - body.Center);
            if (other.Collider.Blocks(volume.Center, point + velocity * dt - Vector3.UnitY * Skin, out RayHit hit))
                points.Add(new ContactPoint(body, other, point, hit.Normal, Vector3.Dot(point - hit.Point, hit.Normal), -velocity));
        }
    }

    static void FindBetween(RigidBody a, RigidBody b, List<ContactPoint> points)
    {
        a.PlaceParts();
        b.PlaceParts();
        foreach (ColliderEntry partA in a.Parts)
        {
            foreach (ColliderEntry partB in b.Parts)
            {
                if (!partA.Collider.IsTrigger && !partB.Collider.IsTrigger && partA.Bounds.Overlaps(partB.Bounds))
                    FindBetween(partA, partB, points);
            }
        }
    }

    static void FindBetween(ColliderEntry a, ColliderEntry b, List<ContactPoint> points)
    {
        (RigidBody bodyA, RigidBody bodyB) = (a.Body!, b.Body!);
        Volume first = ((ConvexCollider)a.Collider).Volume;
        Volume second = ((ConvexCollider)b.Collider).Volume;
        Vector3 apart = second.Center - first.Center;
        if (!NarrowPhase.MprEpa(first, second, JQuaternion.Identity, apart, out JVector at, out _, out JVector toB, out float depth))
            return;

        Vector3 point = first.Center + (Vector3)at;
        Vector3 closing = bodyB.VelocityAt(point - bodyB.Center) - bodyA.VelocityAt(point - bodyA.Center);
        Vector3 normal = -(Vector3)toB;

        // A body that may only slide is pushed along, where the shortest way apart would have the other ride over it.
        Vector3 free = (bodyA.IsFree ? bodyA.FreeAxes : Vector3.One) * (bodyB.IsFree ? bodyB.FreeAxes : Vector3.One);
        if ((normal * free).Length() < 0.5f && closing * free != Vector3.Zero)
            (normal, depth) = (Vector3.Normalize(closing * free), 0);

        points.Add(new ContactPoint(bodyA, b, point, normal, -depth, closing));
        points.Add(new ContactPoint(bodyB, a, point, -normal, -depth, -closing));
    }
}
