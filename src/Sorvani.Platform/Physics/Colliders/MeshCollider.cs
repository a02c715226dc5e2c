namespace Sorvani.Platform.Physics;

/// <summary>Scenery made of two-sided triangles. It is a skin: what is wholly inside it touches nothing.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Searches look this much wider, in metres, than rounding at the far end of the scene can err.</summary>
    const float SearchMargin = 0.02f;

    Triangles? triangles;
    Vector3 position;

    // Both without the translation, which is taken off first to keep the precision.
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;

    /// <summary>The arrays are kept, and must not change afterwards.</summary>
    public void SetTriangles(Vector3[] vertices, int[] indices)
    {
        triangles = indices.Length > 0 ? new Triangles(vertices, indices) : null;
        ShapeChanged();
    }

    internal override Bounds Place()
    {
        position = Transform.LocalToWorld.Translation;
        toWorld = Transform.LocalToWorld with { Translation = Vector3.Zero };
        Matrix4x4.Invert(toWorld, out toLocal);
        Bounds bounds = triangles?.Bounds.Transformed(toWorld) ?? default;
        return new Bounds(bounds.Min + position, bounds.Max + position).Grown(SearchMargin);
    }

    internal override bool MayTouch(in Bounds region)
    {
        var any = default(AnyFacet);
        return Search(region, ref any);
    }

    internal override bool Overlaps(in Volume volume)
    {
        var overlap = new OverlapTest(volume, toWorld, position - volume.Center);
        return Search(volume.Bounds, ref overlap);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        var ray = new RayTest(Vector3.Transform(origin - position, toLocal), Vector3.Transform(direction, toLocal), maxDistance);
        Search(Bounds.Between(origin, origin + direction * maxDistance), ref ray);
        hit = ray.Nearest is { } facet
            ? new RayHit(this, origin + direction * ray.Distance, facet.Transformed(toWorld).NormalAgainst(direction), ray.Distance)
            : default;
        return ray.Nearest != null;
    }

    bool Search<T>(in Bounds region, ref T visitor) where T : struct, FacetTree.IVisitor
    {
        Bounds local = new Bounds(region.Min - position, region.Max - position).Grown(SearchMargin).Transformed(toLocal);
        return triangles != null && triangles.Tree.Search(local, ref visitor);
    }

    /// <summary>Most scenery is never approached, so its tree is built on first use.</summary>
    sealed class Triangles(Vector3[] vertices, int[] indices)
    {
        public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex));

        public FacetTree Tree => field ??= new FacetTree(vertices, indices);
    }

    readonly struct AnyFacet : FacetTree.IVisitor
    {
        public bool Visit(in Facet facet) => true;
    }

    readonly struct OverlapTest(Volume volume, Matrix4x4 toWorld, Vector3 offset) : FacetTree.IVisitor
    {
        public bool Visit(in Facet facet) => facet.Transformed(toWorld).Moved(offset).Touches(volume);
    }

    struct RayTest(Vector3 origin, Vector3 direction, float maxDistance) : FacetTree.IVisitor
    {
        public float Distance = maxDistance;
        public Facet? Nearest;

        public bool Visit(in Facet facet)
        {
            if (facet.Crosses(origin, direction, out float distance) && distance >= 0 && distance <= Distance)
            {
                Distance = distance;
                Nearest = facet;
            }

            return false;
        }
    }
}
