namespace Sorvani.Content.Ground;

/// <summary>The flight scene's world manager with its three kinds of terrain, and its navigation.</summary>
public static class WorldObjects
{
    /// <summary>The largest alpha of the height noise. The approaches to the airports are cut free of terrain with this in mind.</summary>
    const int RoughestNoise = 6;

    public static KW_WorldManager Build(SceneObject? parent = null) => SceneObject.Build("World", parent, root =>
    {
        Texture noise = HeightNoise();
        root.Add(new KW_WorldManager
        {
            settings = Resources.Load<Texture>("kworld/settings"),
            Airs = root.AddChild("Airs").Transform,
            HaloMaterial = Scenery.Halos.Material,
            TerrainManager = Standard(root, noise),
            TerrainManagerPolar = Streamer<KW_TerrainManagerPolar, KW_TerrainPartPolar>(root, "TerrainPolar", noise, () => new()),
            TerrainManagerHD = Zones(root.AddChild("TerrainHD").SetActive(false)),
        });
        root.Add(new KW_RemoteMeteo { ConfigUrlPrefix = ContentServer.AddressOf("airportmetars.txt") });

        SceneObject navigation = root.AddChild("NavigationManager");
        navigation.Add(new KW_NavigationManager { AccurateILSCalculator = IlsCamera(navigation.AddChild("ILSCamera")) });

        SceneObject wind = root.AddChild("Wind");
        wind.Add<WindZone>();
        wind.Add<AircraftWind>();
    }).Require<KW_WorldManager>();

    /// <summary>
    /// The needles reach their stops 5° above or below the glide path and 10° beside it, whatever the window's shape. The guidance
    /// reaches 40 km (about 22 miles) out, where its speed marker asks for the aircraft's stable speed; nearer in it asks less, down to
    /// the approach speed at the runway, so that ten miles out it asks no more than the gear allows.
    /// </summary>
    static KW_AccurateILSCalculator IlsCamera(SceneObject owner)
    {
        owner.Add(new Camera { Enabled = false, FieldOfView = 10, Near = 500, Far = 40000, Target = new RenderTexture(2, 1) });
        return owner.Add<KW_AccurateILSCalculator>();
    }

    static KW_TerrainManager Standard(SceneObject root, Texture noise)
    {
        Material high = GroundMaterials.Streamed(fine: true), medium = GroundMaterials.Streamed(fine: false);
        var streamer = Streamer<KW_TerrainManager, KW_TerrainPart>(root, "Terrain", noise,
            () => new() { terrainMaterialHigh = high, terrainMaterialMedium = medium });
        streamer.Distance = streamer.Object.AddChild("Distance").Add<DistantTerrain>();
        return streamer;
    }

    static TStreamer Streamer<TStreamer, TTile>(SceneObject root, string name, Texture noise, Func<TTile> newTile)
        where TStreamer : TileStreamer<TTile>, new()
        where TTile : TerrainTile
    {
        SceneObject owner = root.AddChild(name, Vector3.Down * TerrainTile.SeaLevel).SetActive(false);
        Material material = GroundMaterials.Streamed(fine: true);
        return owner.Add(new TStreamer
        {
            heightNoise = noise,
            Terrain1 = Tile(1),
            Terrain2 = Tile(2),
            Terrain3 = Tile(3),
            Terrain4 = Tile(4),
            Terrain5 = Tile(5),
            Terrain6 = Tile(6),
            Terrain7 = Tile(7),
            Terrain8 = Tile(8),
            Terrain9 = Tile(9),
        });

        TTile Tile(int number)
        {
            SceneObject cell = owner.AddChild($"Terrain{number}");
            TTile tile = newTile();
            tile.PartGOSD = cell.AddChild("Terrain").SetLayerDeep(Layers.Terrain).SetActive(false);
            tile.CloudsTransform = cell.AddChild("Clouds").Transform;
            tile.Elements = cell.AddChild("Elements").Transform;
            Terrain.AddSolid(tile.PartGOSD, new TerrainData(TerrainTile.Samples, TerrainTile.Cells), material);
            return cell.Add(tile);
        }
    }

    static KW_TerrainManagerHD Zones(SceneObject owner) => owner.Add(new KW_TerrainManagerHD
    {
        HDTerrain = owner.AddChild("HDTerrain").Transform,
        HDElements = owner.AddChild("HDElements").Transform,
        CloudsTransform = owner.AddChild("Clouds", Vector3.Up * (TerrainTile.CloudHeight - TerrainTile.SeaLevel)).Transform,
    });

    /// <summary>Rolling hills that repeat with each tile.</summary>
    static Texture HeightNoise()
    {
        const int Hills = 8;
        var noise = new Texture(TerrainTile.Samples, TerrainTile.Samples);
        for (int row = 0; row < noise.Height; row++)
        {
            for (int column = 0; column < noise.Width; column++)
            {
                Vector2 at = new Vector2(column % TerrainTile.Cells, row % TerrainTile.Cells) * Hills / TerrainTile.Cells;
                float hill = Scalar.InverseLerp(0.25f, 0.75f, Noise.Layered(at.X, at.Y, octaves: 3, seed: 5, period: Hills));
                noise[column, row] = new Rgba(0, 0, 0, (byte)MathF.Round(hill * RoughestNoise));
            }
        }
        return noise;
    }
}
