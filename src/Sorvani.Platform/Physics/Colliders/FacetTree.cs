/*
 * Finds the triangles near a region without testing them all. The constructor builds the facets,
 * and Split sorts and halves them recursively, writing a node before its children. Search then
 * walks the node list forwards, jumping over the whole subtree of a box that misses the region and
 * handing the facets of the leaves it reaches to the visitor.
 */
namespace Sorvani.Platform.Physics;

/// <summary>The triangles of a mesh, sorted into nested boxes. Nodes are stored depth first, so that a search is one loop.</summary>
sealed class FacetTree
{
    const int FacetsPerLeaf = 4;

    readonly Facet[] facets;
    readonly List<Node> nodes = [];

    public FacetTree(Vector3[] vertices, int[] indices)
    {
        facets = new Facet[indices.Length / 3];
        for (int i = 0; i < facets.Length; i++)
            facets[i] = new Facet(vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);

        Split(0, facets.Length, new float[facets.Length]);
    }

    /// <summary>Something done with each triangle near a place; true ends the search.</summary>
    public interface IVisitor
    {
        bool Visit(in Facet facet);
    }

    public bool Search<T>(in Bounds region, ref T visitor) where T : struct, IVisitor
    {
        for (int index = 0; index < nodes.Count;)
        {
            Node node = nodes[index];
            if (!node.Bounds.Overlaps(region))
            {
                index = node.Next;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (visitor.Visit(facets[i]))
                    return true;
            }

            // The next node is the first child of an inner node, whose Count is 0, or whatever
            // follows a leaf.
            index++;
        }

        return false;
    }

    void Split(int first, int count, float[] keys)
    {
        Bounds bounds = Bounds.Empty;
        Bounds centers = Bounds.Empty;
        for (int i = first; i < first + count; i++)
        {
            bounds = bounds.Including(facets[i].Bounds);
            centers = centers.Including(facets[i].Bounds.Center);
        }

        int index = nodes.Count;
        // Reserves the parent's place ahead of its children; its Next is known only after they are
        // added.
        nodes.Add(default);
        bool leaf = count <= FacetsPerLeaf;
        if (!leaf)
        {
            SortAlongLongestSide(first, count, centers.Size, keys);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        // Ten facets split 5 and 5, then each 2 and 3, giving seven nodes: the first half is node
        // 1 with Next 4, and the root's Next is 7.
        nodes[index] = new Node(bounds, first, leaf ? count : 0, nodes.Count);
    }

    /// <summary>
    /// Reorders only this node's range, so the ranges of nodes already written stay valid. Keys is
    /// scratch space, refilled on each call.
    /// </summary>
    void SortAlongLongestSide(int first, int count, Vector3 size, float[] keys)
    {
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        for (int i = first; i < first + count; i++)
            keys[i] = facets[i].Bounds.Center[axis];

        Array.Sort(keys, facets, first, count);
    }

    /// <summary><paramref name="Next"/> is the first node that is not inside this one.</summary>
    readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
