namespace Sorvani.Content.Ground;

/// <summary>The looks of the ground. Each terrain adds its own layers to one of them.</summary>
static class GroundMaterials
{
    /// <summary>The streamed terrain has only a coarse relief, which the shader adds ridges to, and its towns are mixed with fields.</summary>
    public static Material Streamed(bool fine) => Create(fine, ridges: 1, townCover: 0.52f);

    public static Material Zone()
    {
        Material material = Create(fine: true, ridges: 0.45f, townCover: 0.95f);
        material.Set("Rim", 1 / KW_TerrainManagerHD.Reach);
        return material;
    }

    static Material Create(bool fine, float ridges, float townCover)
    {
        var material = new Material(Terrain.Shader) { Keywords = fine ? "FINE" : "" };
        material.Set("Landscape", Load("landscape"));
        material.Set("Grain", Load("grain"));
        material.Set("TownLights", Load("city_lights"));
        material.Set("Ridges", ridges);
        material.Set("TownCover", townCover);
        return material;

        static Texture Load(string name) => Resources.Require<Texture>($"{GroundTextures.Folder}/{name}");
    }
}
