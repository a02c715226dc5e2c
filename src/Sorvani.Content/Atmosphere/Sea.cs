namespace Sorvani.Content.Atmosphere;

/// <summary>The sea as it is seen, at height 0 and out to the horizon. Its collider is the caller's.</summary>
public static class Sea
{
    const float Radius = 110_000;

    static readonly Mesh disc = new(mesh => mesh.Surface(16, 6, (u, v) =>
        Quaternion.FromAngles(0, 360 * u, 0) * Vector3.Forward * (Radius * v * v * v * v)));

    static readonly Texture shallows = Texture.Generate(128, 128, (u, v) =>
        Color.Blend(new Color(0.42f, 0.42f, 0.47f), new Color(0.56f, 0.62f, 0.54f), 2 * Noise.Layered(u * 6, v * 6, 4, seed: 8, period: 6) - 0.5f),
        TextureFilter.Linear);

    /// <summary>The waves' slope east (red) and north (green), level at a half.</summary>
    public static Texture Waves { get; } = Texture.Generate(256, 256, (u, v) =>
    {
        const float Step = 1f / 256, Steepness = 5;
        static float Height(float u, float v) =>
            Noise.Layered((u + v) * 8, v * 16, 3, seed: 2, period: 8) + Noise.Layered(u * 12, (v - u) * 6, 3, seed: 6, period: 6);

        float height = Height(u, v);
        return new Color(0.5f + Steepness * (height - Height(u + Step, v)), 0.5f + Steepness * (height - Height(u, v + Step)), height / 2);
    });

    public static SceneObject Create(SceneObject parent) => SceneObject.Build("Sea", parent, sea =>
    {
        // Its depth is laid first, which hides the sea floor, and it is drawn after the land, which hides much of it.
        var material = new Material("sea")
        {
            Color = Color.Hex(0x0F4A68),
            Texture = Waves,
            IsGround = true,
            TwoSided = true,
            Queue = Material.OpaqueQueue + 101,
            LaysDepthFirst = true,
            Keywords = KovaltWater.ReflectiveTag,
        };
        material.Set("WaveSpeed", new Vector4(2.2f, 1, -3, -1.4f));
        material.Set("_WaveScale", 1000);
        material.Set("_ReflectionTex", new Texture(1, 1));

        sea.Layer = Layers.Water;
        sea.AddMesh(disc, material);
        // A coast is a few rows of the reflection high: at 256 rows its outline in the water falls into stairs.
        sea.Add(new KovaltWater
        {
            Watermap = shallows,
            WatermapTile = new Vector2(4),
            m_ReflectLayers = Layers.TerrainMask,
            farClipPlane = 14000,
            m_TextureSize = 512,
        });
        sea.Add<OceanMove>();
    });
}
