using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sorvani.Platform.Physics;

/// <summary>A two-sided triangle of a mesh or a height field.</summary>
readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Rays may pass this share of an edge's length outside it, so that none slips between two neighbours.</summary>
    const float SeamTolerance = 1e-4f;

    public Bounds Bounds => Bounds.Between(A, B).Including(C);

    Vector3 Perpendicular => Vector3.Cross(B - A, C - A);

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction);
        float b = Vector3.Dot(B, direction);
        float c = Vector3.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    public Vector3 NormalAgainst(Vector3 direction)
    {
        Vector3 normal = Vector3.Normalize(Perpendicular);
        return Vector3.Dot(normal, direction) > 0 ? -normal : normal;
    }

    /// <summary>Where the ray's line crosses the triangle, in lengths of the direction; negative behind the origin.</summary>
    public bool Crosses(Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 edge1 = B - A;
        Vector3 edge2 = C - A;
        Vector3 p = Vector3.Cross(direction, edge2);
        float determinant = Vector3.Dot(edge1, p);
        distance = 0;
        if (determinant == 0)
            return false;

        Vector3 offset = origin - A;
        Vector3 q = Vector3.Cross(offset, edge1);
        float u = Vector3.Dot(offset, p) / determinant;
        float v = Vector3.Dot(direction, q) / determinant;
        distance = Vector3.Dot(edge2, q) / determinant;
        return u >= -SeamTolerance && v >= -SeamTolerance && u + v <= 1 + SeamTolerance;
    }

    /// <summary>Tests a volume against the triangle, whose corners are given relative to the volume's centre.</summary>
    public bool Touches(in Volume volume)
    {
        Vector3 normal = Perpendicular;
        float plane = Vector3.Dot(normal, A);
        Vector3 highest = volume.Farthest(normal);
        Vector3 lowest = volume.Farthest(-normal);
        if (Vector3.Dot(normal, highest) < plane || Vector3.Dot(normal, lowest) > plane)
            return false;

        // The first test is exact for a triangle of any size; the general one is left with its rim.
        return Crosses(lowest, highest - lowest, out _) || NarrowPhase.Overlap(volume, this, JQuaternion.Identity, JVector.Zero);
    }

    public Facet Moved(Vector3 offset) => new(A + offset, B + offset, C + offset);

    public Facet Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));
}
