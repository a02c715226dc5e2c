namespace Sorvani.Platform.Graphics;

/// <summary>Draws a mesh at its object, and again at equal steps to either side.</summary>
public class RepeatedMeshView : MeshView
{
    /// <summary>From one copy to the next, in world axes.</summary>
    public Vector3 Step { get; set; }

    public int CopiesEachWay { get; set; } = 1;

    protected internal override void Submit(DrawQueue queue)
    {
        if (Mesh is null || Material is null)
            return;
        for (int copy = -CopiesEachWay; copy <= CopiesEachWay; copy++)
            queue.Add(Mesh, Material, Transform.LocalToWorld * Matrix4x4.CreateTranslation(Step * copy), MaxDistance);
    }
}
