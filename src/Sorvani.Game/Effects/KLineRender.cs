namespace Sorvani.Effects;

/// <summary>Turns line segments into flat strips, in the mesh of the view on its object.</summary>
public class KLineRender : Component
{
    /// <summary>The strips lie across this axis.</summary>
    public Vector3 lookAt = Vector3.Back;

    public bool frontFace = true;
    public bool backFace;

    /// <summary>Four for each segment: start + side, start - side, end + side, end - side.</summary>
    public List<Vector3> vertices = [];

    public List<Vector2> uv = [];
    public List<int> triangles = [];

    MeshView view = null!;
    Vertex[] built = [];
    int[] builtTriangles = [];

    /// <summary>Starts again from nothing. What is shown stays until the next <see cref="BuildMesh"/>.</summary>
    public void Clear() => (vertices, uv, triangles) = ([], [], []);

    /// <summary>With <paramref name="fineConnect"/>, the gap between this segment and the one before is filled.</summary>
    public void AddLine(Vector3 start, Vector3 end, float lineWidth, bool fineConnect = true)
    {
        int first = vertices.Count;
        var side = Quaternion.Around(lookAt, 90) * (end - start).Normalized * (lineWidth / 2);
        vertices.AddRange(start + side, start - side, end + side, end - side);
        uv.AddRange(new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 1), new Vector2(0, 0));

        int from = fineConnect && first > 0 ? first - 2 : first;
        for (int n = from; frontFace && n <= first; n += 2)
            triangles.AddRange(n, n + 1, n + 2, n + 2, n + 1, n + 3);
        for (int n = from; backFace && n <= first; n += 2)
            triangles.AddRange(n + 2, n + 1, n, n + 3, n + 1, n + 2);
    }

    /// <summary>Shows the segments added so far, or nothing if there are none.</summary>
    public void BuildMesh()
    {
        view.Enabled = vertices.Count > 0;
        if (!view.Enabled)
            return;

        built = new Vertex[vertices.Count];
        builtTriangles = [.. triangles];
        view.Mesh = new Mesh();
        UpdateVertex();
    }

    /// <summary>Moves the mesh to <see cref="vertices"/>, whose number must not have changed.</summary>
    public void UpdateVertex()
    {
        for (int i = 0; i < built.Length; i++)
            built[i] = new Vertex(vertices[i], lookAt, uv[i], Rgba.White);
        view.Mesh?.Set(built, builtTriangles);
    }

    protected override void OnCreate()
    {
        view = Require<MeshView>();
        view.Enabled = false;
    }
}
