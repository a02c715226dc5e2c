namespace Sorvani.Platform.Graphics;

/// <summary>
/// Draws the parts of what would otherwise be one large mesh, at its object. Each part that is out of view, or out of a range of
/// depths, is left out on its own; all are drawn whenever any is within <see cref="MaxDistance"/>, as one mesh would be.
/// </summary>
public sealed class MeshesView : Drawable
{
    Mesh[]? drawn;
    Bounds extent;

    public required Mesh[] Meshes { get; init; }

    public required Material Material { get; init; }

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    protected internal override void Submit(DrawQueue queue)
    {
        if (drawn is null)
        {
            drawn = [.. Meshes.Where(mesh => !mesh.IsEmpty)];
            extent = drawn.Aggregate(Bounds.Empty, (all, mesh) => all.Including(mesh.Bounds));
        }
        if (drawn.Length == 0 || extent.Transformed(Transform.LocalToWorld).DistanceTo(queue.Eye) > MaxDistance)
            return;
        foreach (Mesh mesh in drawn)
            queue.Add(mesh, Material, Transform.LocalToWorld);
    }
}
