namespace Sorvani.Platform.Physics;

public sealed class CapsuleCollider : ConvexCollider
{
    /// <summary>Of the tube and its round ends.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    /// <summary>Length from tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 2;

    /// <summary>The object's axis that it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Axis
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 1;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        Vector3 halfSize = Vector3.Zero;
        halfSize[Axis] = MathF.Max(0, Height * scale[Axis] / 2 - radius);
        return (halfSize, radius);
    }
}
