namespace Sorvani.World;

/// <summary>Packs light halos into one mesh, so that all the lights of an airport cost a single draw.</summary>
public class KovaltHaloGenerator
{
    /// <summary><paramref name="size"/> is half the side of the halo's quad, in metres.</summary>
    public readonly record struct KovaltHaloDef(Vector3 position, float size, Color color)
    {
        /// <summary>The step to the next light of the halo's level row, or zero for a light on its own; see <see cref="Billboards.Light"/>.</summary>
        public Vector3 row { get; init; }

        /// <summary>The halo's place in its row, counted from either end.</summary>
        public int place { get; init; }
    }

    /// <summary>A new top-level object that shows the halos. The caller places it.</summary>
    public SceneObject CreateHaloObject(KovaltHaloDef[] halos, Material material) =>
        new SceneObject("KovaltHalo").Add(new HaloView(halos) { Material = material }).Object;

    /// <summary>Builds its mesh when first drawn.</summary>
    sealed class HaloView(KovaltHaloDef[] halos) : MeshView
    {
        protected override void Submit(DrawQueue queue)
        {
            Mesh ??= Build(halos);
            base.Submit(queue);
        }
    }

    public static Mesh Build(KovaltHaloDef[] halos)
    {
        var builder = new MeshBuilder();
        Bounds bounds = Bounds.Empty;
        foreach (KovaltHaloDef halo in halos)
        {
            builder.Light(halo.position, halo.size, halo.color, halo.row, place: halo.place);
            bounds = bounds.Including(Bounds.Around(halo.position, Vector3.Up * (2 * halo.size)));
        }
        Mesh mesh = builder.ToMesh();
        mesh.Bounds = bounds;
        return mesh;
    }
}
