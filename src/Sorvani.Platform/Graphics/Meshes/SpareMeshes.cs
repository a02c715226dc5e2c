namespace Sorvani.Platform.Graphics;

/// <summary>
/// Meshes that were let go, kept for new contents, so that contents that come and go cost no new memory. Each is given to the
/// contents that it fits most closely; when none fits, the largest grows, and the smaller ones stay for smaller contents.
/// </summary>
public sealed class SpareMeshes
{
    /// <summary>A mesh that must grow grows by this much more than it needs, so that it fits the next contents of about its size.</summary>
    const float Headroom = 1.25f;

    readonly List<Mesh> meshes = [];
    int largestVertexCount, largestIndexCount;

    public int Count => meshes.Count;

    /// <summary>A mesh for this many vertices and indices: a spare one if there is any, else a new one.</summary>
    public Mesh Take(int vertexCount, int indexCount)
    {
        (largestVertexCount, largestIndexCount) = (Math.Max(largestVertexCount, vertexCount), Math.Max(largestIndexCount, indexCount));
        int fitting = -1, largest = -1;
        for (int i = 0; i < meshes.Count; i++)
        {
            Mesh mesh = meshes[i];
            bool fits = mesh.VertexCapacity >= vertexCount && mesh.IndexCapacity >= indexCount;
            if (fits && (fitting < 0 || mesh.VertexCapacity < meshes[fitting].VertexCapacity))
                fitting = i;
            if (largest < 0 || mesh.VertexCapacity > meshes[largest].VertexCapacity)
                largest = i;
        }

        int chosen = fitting >= 0 ? fitting : largest;
        if (chosen < 0)
            return new Mesh();
        Mesh taken = meshes[chosen];
        meshes[chosen] = meshes[^1];
        meshes.RemoveAt(meshes.Count - 1);
        if (fitting < 0)
            taken.Reserve((int)(vertexCount * Headroom), (int)(indexCount * Headroom));
        return taken;
    }

    public void Give(Mesh mesh) => meshes.Add(mesh);

    /// <summary>Adds empty meshes that each hold the largest contents taken so far.</summary>
    public void Reserve(int count)
    {
        meshes.EnsureCapacity(meshes.Count + count);
        for (int i = 0; i < count; i++)
        {
            var mesh = new Mesh();
            mesh.Reserve(largestVertexCount, largestIndexCount);
            meshes.Add(mesh);
        }
    }
}
