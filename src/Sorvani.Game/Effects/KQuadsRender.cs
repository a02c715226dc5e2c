namespace Sorvani.Effects;

/// <summary>Gathers textured quads in the mesh of the view on its object.</summary>
public class KQuadsRender : Component
{
    public List<Vector3> vertices = [];
    public List<Vector2> uv = [];
    public List<int> triangles = [];

    /// <summary>The texture rectangle of a quad that names none.</summary>
    public Vector2 defaultUvStart = Vector2.Zero, defaultUvEnd = Vector2.One;

    MeshView view = null!;

    /// <summary>Starts again from nothing. What is shown stays until the next <see cref="BuildMesh"/>.</summary>
    public void Clear() => (vertices, uv, triangles) = ([], [], []);

    public void AddQuad(Vector3 center, Vector3 side, Vector3 upper, bool doubleFace = false) =>
        AddQuad(center, side, upper, doubleFace, defaultUvStart, defaultUvEnd);

    /// <summary><paramref name="side"/> and <paramref name="upper"/> are half extents. The texture's u falls along the side.</summary>
    public void AddQuad(Vector3 center, Vector3 side, Vector3 upper, bool doubleFace, Vector2 uvStart, Vector2 uvEnd)
    {
        int n = vertices.Count;
        vertices.AddRange(center - side - upper, center + side - upper, center - side + upper, center + side + upper);
        uv.AddRange(new Vector2(uvEnd.X, uvStart.Y), uvStart, uvEnd, new Vector2(uvStart.X, uvEnd.Y));
        triangles.AddRange(n, n + 1, n + 2, n + 2, n + 1, n + 3);
        if (doubleFace)
            triangles.AddRange(n + 2, n + 1, n, n + 3, n + 1, n + 2);
    }

    /// <summary>Shows the quads added so far, or nothing if there are none.</summary>
    public void BuildMesh()
    {
        view.Enabled = vertices.Count > 0;
        if (!view.Enabled)
            return;
        view.Mesh = new Mesh();
        view.Mesh.Set([.. vertices.Zip(uv, (position, place) => new Vertex(position, Vector3.Back, place, Rgba.White))], [.. triangles]);
    }

    protected override void OnCreate()
    {
        view = Require<MeshView>();
        view.Enabled = false;
    }
}
