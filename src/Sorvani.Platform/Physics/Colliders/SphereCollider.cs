/*
 * Measures a ball as pure rounding around a box of no size, so radius 0.5 at scale (1, 3, 2)
 * becomes 1.5.
 */
namespace Sorvani.Platform.Physics;

public sealed class SphereCollider : ConvexCollider
{
    /// <summary>Grows with the largest of the object's scales.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
