namespace Sorvani.Platform.Maths;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point makes it that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public readonly Vector3 Center => (Min + Max) / 2;
    public readonly Vector3 Size => Max - Min;

    public readonly Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All that the box covers on its way.</summary>
    public readonly Bounds Swept(Vector3 motion) => new(Min + Vector3.Min(motion, Vector3.Zero), Max + Vector3.Max(motion, Vector3.Zero));

    public readonly bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public readonly float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 center = Vector3.Transform(Center, m);
        Vector3 half = Size / 2;
        Vector3 reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>Narrows the stretch [near, far] of a ray to its part inside the box; false when nothing is left.</summary>
    public readonly bool Clip(Vector3 origin, Vector3 direction, ref float near, ref float far) =>
        ClipSlab(origin.Y, direction.Y, Min.Y, Max.Y, ref near, ref far)
        && ClipSlab(origin.X, direction.X, Min.X, Max.X, ref near, ref far)
        && ClipSlab(origin.Z, direction.Z, Min.Z, Max.Z, ref near, ref far);

    static bool ClipSlab(float origin, float direction, float min, float max, ref float near, ref float far)
    {
        if (direction == 0)
            return origin >= min && origin <= max;
        float a = (min - origin) / direction;
        float b = (max - origin) / direction;
        near = MathF.Max(near, MathF.Min(a, b));
        far = MathF.Min(far, MathF.Max(a, b));
        return near <= far;
    }
}
