namespace Sorvani.Content.Scenery;

/// <summary>Meshes of point lights, drawn like the runway lights that the terrain tiles make.</summary>
static class Halos
{
    const float SeenFrom = 26000;

    public static SceneObject Add(SceneObject parent, string name, Action<MeshBuilder> addLights)
    {
        SceneObject lights = parent.AddChild(name);
        lights.Add(new NearbyMesh { Mesh = new Mesh(addLights), Material = Material, Range = SeenFrom });
        return lights;
    }

    public static Material Material { get; } = new("halo") { Blend = BlendMode.Additive, TwoSided = true };

    /// <summary>See <see cref="Billboards.Light"/> for the rows.</summary>
    public static void Halo(
        this MeshBuilder mesh, Vector3 position, float radius, Color colour, Vector3 row = default, Vector3 nextRow = default, int place = 0) =>
        mesh.Light(position, radius, colour, row, nextRow, place);
}
