namespace Sorvani.Effects;

/// <summary>
/// Shows a growing set of points in the mesh of the view on its object. Meshes hold triangles only, so each point is a quad of no size,
/// which the "dots" shader spreads out on screen.
/// </summary>
public class KPointsRender : Component
{
    public List<Vector3> vertices = [];
    public List<int> indicesForLineStrip = [];

    MeshView view = null!;

    public static void AddDot(MeshBuilder mesh, Vector3 point) => mesh.Quad(point, point, point, point);

    public void AddPoint(Vector3 point)
    {
        indicesForLineStrip.Add(vertices.Count);
        vertices.Add(point);
        var mesh = new MeshBuilder();
        foreach (int index in indicesForLineStrip)
            AddDot(mesh, vertices[index]);
        view.Mesh = mesh.ToMesh();
    }

    protected override void OnCreate()
    {
        view = Require<MeshView>();
        view.Mesh = new Mesh();
    }
}
