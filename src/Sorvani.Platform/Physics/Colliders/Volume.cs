using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sorvani.Platform.Physics;

/// <summary>
/// A convex shape in world space: a box with rounded edges, which also stands for a sphere (no box) and a capsule (a box of one length).
/// <see cref="Trail"/> smears it back along the way it came, so that a fast one cannot jump over a thin one.
/// </summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius, Vector3 Trail = default)
    : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Bounds box = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, box.Size).Grown(Radius).Swept(Trail);
        }
    }

    /// <summary>No point of the shape is farther than this from its centre.</summary>
    public float Reach => HalfSize.Length() + Radius + Trail.Length();

    /// <summary>The farthest point in a direction, measured from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        Vector3 point = Vector3.Transform(Vector3.CopySign(HalfSize, local), Rotation);
        if (Radius > 0 && direction != Vector3.Zero)
            point += Vector3.Normalize(direction) * Radius;

        return Vector3.Dot(direction, Trail) > 0 ? point + Trail : point;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Volume other)
    {
        Vector3 local = ToLocal(other.Center);
        Vector3 outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        if (outside.LengthSquared() <= Radius * Radius)
            return true;

        if (outside.Length() > Radius + Trail.Length() + other.Reach)
            return false;

        Volume near = PartNear(other);
        return NarrowPhase.Overlap(near, other, JQuaternion.Identity, other.Center - near.Center);
    }

    /// <summary>The part of the shape that can touch the other. Single precision cannot compare a wing with a whole sea.</summary>
    public Volume PartNear(in Volume other)
    {
        Vector3 local = ToLocal(other.Center);
        var reach = new Vector3(other.Reach + Radius + Trail.Length());
        Vector3 min = Vector3.Clamp(local - reach, -HalfSize, HalfSize);
        Vector3 max = Vector3.Clamp(local + reach, -HalfSize, HalfSize);
        return this with { Center = Center + Vector3.Transform((min + max) * 0.5f, Rotation), HalfSize = (max - min) * 0.5f };
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        if (Radius == 0)
            return RaycastBox(origin, direction, maxDistance, out distance, out normal);

        bool hit = NarrowPhase.RayCast(this, origin - Center, direction, out distance, out JVector found);
        normal = found;
        return hit && distance > 0 && distance <= maxDistance;
    }

    bool RaycastBox(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 from = ToLocal(origin);
        Vector3 along = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        distance = 0;
        normal = default;
        if (!new Bounds(-HalfSize, HalfSize).Clip(from, along, ref distance, ref maxDistance) || distance == 0)
            return false;

        Vector3 point = from + along * distance;
        Vector3 gap = Vector3.Abs(HalfSize - Vector3.Abs(point));
        Vector3 face = gap.Y <= gap.X && gap.Y <= gap.Z ? Vector3.UnitY : gap.X <= gap.Z ? Vector3.UnitX : Vector3.UnitZ;
        normal = Vector3.Transform(Vector3.Dot(face, along) > 0 ? -face : face, Rotation);
        return true;
    }

    Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
}
