namespace Sorvani.Platform.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public class MeshView : Drawable
{
    public Mesh? Mesh { get; set; }

    /// <summary>Often shared: give this view a copy before changing it.</summary>
    public Material? Material { get; set; }

    /// <summary>Not drawn when all of it is farther than this many metres from the camera.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    protected internal override void Submit(DrawQueue queue)
    {
        if (Mesh is not null && Material is not null)
            queue.Add(Mesh, Material, Transform.LocalToWorld, MaxDistance);
    }
}

public static class MeshViews
{
    public static MeshView AddMesh(this SceneObject owner, Mesh mesh, Material material) => owner.Add(new MeshView { Mesh = mesh, Material = material });
}
