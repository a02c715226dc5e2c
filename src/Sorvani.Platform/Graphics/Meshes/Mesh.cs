namespace Sorvani.Platform.Graphics;

/// <summary>Triangles. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to: clockwise, as seen.</summary>
public sealed class Mesh : DeviceAsset
{
    [ThreadStatic]
    static MeshBuilder? spareBuilder;

    Action<MeshBuilder>? build;
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount, indexCount;
    Bounds bounds;

    public Mesh() { }

    /// <summary>The triangles are made when first needed, which without a window is usually never.</summary>
    public Mesh(Action<MeshBuilder> build) => this.build = build;

    public ReadOnlySpan<Vertex> Vertices => Built.vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Built.indices.AsSpan(0, indexCount);

    /// <summary>For culling. Widen it when a shader moves the vertices.</summary>
    public Bounds Bounds
    {
        get => Built.bounds;
        set => Built.bounds = value;
    }

    public bool IsEmpty => Built.indexCount == 0;

    /// <summary>The vertices that it holds without growing.</summary>
    public int VertexCapacity => vertices.Length;

    /// <summary>The indices that it holds without growing.</summary>
    public int IndexCapacity => indices.Length;

    Mesh Built
    {
        get
        {
            if (build is { } pending)
            {
                // One mesh's recipe may use another mesh, so the spare builder is taken while in use.
                MeshBuilder builder = spareBuilder ?? new MeshBuilder();
                spareBuilder = null;
                pending(builder);
                builder.CopyTo(this);
                spareBuilder = builder.Reset();
            }
            return this;
        }
    }

    /// <summary>Replaces the contents. It allocates only when they outgrow all earlier ones.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        build = null;
        Store(newVertices, ref vertices, out vertexCount);
        Store(newIndices, ref indices, out indexCount);
        bounds = newVertices.IsEmpty ? default : Bounds.Empty;
        foreach (ref readonly Vertex vertex in newVertices)
            bounds = bounds.Including(vertex.Position);
        MarkChanged();
    }

    /// <summary>Makes room for this many vertices and indices at once, keeping the contents.</summary>
    public void Reserve(int vertexCapacity, int indexCapacity)
    {
        if (vertices.Length < vertexCapacity)
            Array.Resize(ref vertices, vertexCapacity);
        if (indices.Length < indexCapacity)
            Array.Resize(ref indices, indexCapacity);
    }

    static void Store<T>(ReadOnlySpan<T> source, ref T[] store, out int count)
    {
        if (store.Length < source.Length)
            store = new T[Math.Max(source.Length, store.Length * 2)];
        source.CopyTo(store);
        count = source.Length;
    }
}
