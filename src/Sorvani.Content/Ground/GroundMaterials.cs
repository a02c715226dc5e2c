namespace Sorvani.Content.Ground;

/// <summary>The looks of the ground. Each terrain adds its own layers to one of them.</summary>
static class GroundMaterials
{
    /// <param name="fine">Scatters woods among the fields, which needs a forest layer on every tile.</param>
    public static Material Streamed(bool fine) => Create(fine ? "WOODS" : "");

    public static Material Zone()
    {
        Material material = Create("WOODS ZONE");
        material.Set("Rim", 1 / KW_TerrainManagerHD.Reach);
        return material;
    }

    static Material Create(string keywords)
    {
        var material = new Material(Terrain.Shader) { Keywords = keywords };
        material.Set("Landscape", Load("landscape"));
        material.Set("Grain", Load("grain"));
        material.Set("TownLights", Load("city_lights"));
        return material;

        static Texture Load(string name) => Resources.Require<Texture>($"{GroundTextures.Folder}/{name}");
    }
}
