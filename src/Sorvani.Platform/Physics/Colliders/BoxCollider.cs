/*
 * Measures a box as half its scaled edges with no rounding, so size (2, 4, 6) at scale 0.5 gives
 * (0.5, 1, 1.5).
 */
namespace Sorvani.Platform.Physics;

public sealed class BoxCollider : ConvexCollider
{
    /// <summary>Edge lengths in the object's frame.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale * 0.5f, 0);
}
