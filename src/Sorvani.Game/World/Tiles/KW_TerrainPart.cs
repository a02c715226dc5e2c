/*
 * Builds one near tile in three numbered steps that rely on each other. Step 1 calculates the
 * tile's data from the world texture and readies the ground textures, step 2 shows the terrain,
 * and step 3 paints the ground weights, either from two ready-made images or from slope, altitude
 * and the texture's colours. A high-detail tile instead puts its heights into PartTerrainData and
 * skips the painting. The streamer supplies size, window and noise, so Init must bind it before
 * anything else.
 */
namespace Sorvani.World;

/// <summary>A tile of the standard terrain: 16 x 16 pixels of the world texture with their airports and buildings.</summary>
public partial class KW_TerrainPart : TerrainTile
{
    const float LowBasemapDistance = 5000;
    const float HighDetailBasemapDistance = 12000;

    /// <summary>Water does not lie on slopes steeper than this many degrees.</summary>
    const float SteepestWater = 3;

    public KW_TerrainManager TerrainManager = null!;

    /// <summary>Builds into <see cref="PartTerrainData"/>, whose weights are ready-made.</summary>
    public bool IsHD;

    public TerrainData? PartTerrainData;
    public Material? terrainMaterialHigh;
    public Material? terrainMaterialMedium;

    /// <summary>The tile's column and row in the whole world.</summary>
    public int xx, yy;

    public SplatLayer[] splats = [];
    /// <summary>
    /// The layers for a tile with water: five on the higher quality levels, otherwise four with
    /// water at index 1. SetWeights tells the two apart by that index.
    /// </summary>
    public SplatLayer[] splatsw = [];

    /// <summary>
    /// The texture set that InitTextures last loaded. Step 1 compares it with the world's, so tiles
    /// rebuilt within a region keep their layers.
    /// </summary>
    int currentTerrainTexture = -2;

    protected override float TileSize => TerrainManager.LatitudeHeight;

    protected override (int Column, int Row) WindowStart => (TerrainManager.PxStartX, TerrainManager.PxStartY);

    /// <summary>
    /// Worked out at each use, so it changes as soon as HasWater does.
    /// </summary>
    SplatLayer[] Splats => HasWater ? splatsw : splats;

    public void Init(KW_TerrainManager manager)
    {
        // Set before Init because TileSize and WindowStart read it.
        TerrainManager = manager;
        Init();
    }

    public override void Init()
    {
        base.Init();
        checkQuality();
    }

    public void checkQuality()
    {
        // Quality can be checked before the tile has a terrain; there is nothing to set then.
        if (PartTerrainSD == null)
            return;
        bool plain = QualitySet.GlobalLevel < 1;
        PartTerrainSD.Material = plain ? null : QualitySet.OceanLevelSD == QualityLevel.HIGH ? terrainMaterialHigh : terrainMaterialMedium;
        PartTerrainSD.BasemapDistance = plain ? LowBasemapDistance : BasemapDistance;
    }

    public void InitTextures()
    {
        var splatTextures = new GroundTextures(World.CurrentTextureSet);
        splats = splatTextures.Dry;
        splatsw = QualitySet.GlobalLevel >= 2 ? splatTextures.WithWater : splatTextures.LowWater;
    }

    /// <summary>A high-detail tile comes with its weights ready-made and uses the same textures, so there is nothing to prepare.</summary>
    public void InitTexturesHD(Texture? textureOver, int offsetx, int offsety)
    {
    }

    public override void LoadTerrainStep1(int offsetx, int offsety)
    {
        var (column, row) = WorldPixel(offsetx, offsety);
        // WorldPixel counts across the whole world, while CalculateData gets pixels of the loaded
        // texture, hence the subtraction.
        CalculateData(TerrainManager.Noise, column - World.PxAbsQuadroStartX, row - World.PxAbsQuadroStartY);
        if (currentTerrainTexture != World.CurrentTextureSet)
        {
            currentTerrainTexture = World.CurrentTextureSet;
            InitTextures();
        }
        (xx, yy) = (column / WorldPixels.TileSize, row / WorldPixels.TileSize);
        // Uses xx and yy, so it must follow their assignment.
        AlignTextures(PartTerrainDataSD);
    }

    public override void LoadTerrainStep2()
    {
        if (IsHD && PartTerrainData != null)
            ShowHighDetailTerrain(PartTerrainData);
        else
            ShowTerrain(Splats);
    }

    public override void LoadTerrainStep3(int offsetx, int offsety)
    {
        if (IsHD)
            return;
        // The images count only as a pair. The first holds fields, forest, peak and city in its
        // four channels and the second holds water in red; if either is missing, the weights are
        // worked out by Paint.
        Texture? first = CustomSplat(1), second = CustomSplat(2);
        if (first != null && second != null)
        {
            // Must come before the layers are set below, so that Splats includes the water that
            // the second image paints.
            HasWater = true;
            Log.Info("Custom Splat:" + terrainName(offsetx, offsety, 1));
        }
        PartTerrainDataSD.Layers = Splats;

        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                // Row goes in as the image's x and column as its y: these images lie transposed to
                // the tile.
                if (first != null && second != null)
                    PaintCustom(column, row, first.PixelAt(row, column), second.PixelAt(row, column).R);
                else
                    Paint(column, row);
            }
        }

        Texture? CustomSplat(int number) => BundleCache.LoadImage("kworld/heights_hd", terrainName(offsetx, offsety, number));
    }

    public void RefreshTerrainSize(int offsetx, int offsety)
    {
        Init();
        AlignTextures(PartTerrainDataSD);
        PartTerrainDataSD.Layers = Splats;
        PartTerrain = PartTerrainSD;
    }

    protected override void OnStart()
    {
        if (QualitySet.GlobalLevel >= 2)
            Every(1, 3, checkQuality);
    }

    void AlignTextures(TerrainData data)
    {
        // The offset comes from the tile's place in the world, so the ground pattern runs on
        // across tile edges.
        data.ContinuePattern((double)TileSize * xx, (double)TileSize * yy);
        // Taken at the map's centre and not the tile's own latitude, so snow starts at one height
        // on all tiles. At 38 degrees it is halfway from 5400 to 2500, which is 3950 metres.
        data.SnowLine = GroundTextures.SnowLine(World.MapCenterLatitude);
    }

    void ShowHighDetailTerrain(TerrainData data)
    {
        PartGOSD.SetActive(false);
        data.SetHeights(Data);
        // Only heights and layers are replaced; the weights that came with the data stay and must
        // fit the order of splatsw.
        data.Layers = splatsw;
        AlignTextures(data);

        // A rebuild makes a new object, so the last one has to go first or two terrains would
        // overlap.
        PartGOHD?.Destroy();
        PartGOHD = new SceneObject("Terrain", Object) { Layer = Layers.Terrain };
        PartTerrain = Terrain.AddSolid(PartGOHD, data, PartTerrainSD.Material);
        PartTerrain.BasemapDistance = HighDetailBasemapDistance;
        // Lets DistantTerrain hide the coarse tile underneath.
        ValidData = true;
    }

    void Paint(int column, int row)
    {
        TerrainData data = PartTerrainDataSD;
        // Cell centres, as fractions of the tile. Slope and height are read from the terrain data,
        // so the heights must be in place before painting.
        float u = (column + 0.5f) / Cells, v = (row + 0.5f) / Cells;
        GroundSample sample = ColorData[row, column];
        // Each degree above SteepestWater takes 1 off the water. Water of 0.9 on a slope of 3.4
        // degrees drops to 0.5, which Cover turns into half peak and half water; from 4 degrees on
        // none is left.
        if (sample.Water > 0)
            sample = sample with { Water = MathF.Max(0, sample.Water - MathF.Max(0, data.SteepnessAt(u, v) - SteepestWater)) };

        var (fields, forest, peak, city, water) = sample.Cover(data.HeightAt(u, v) - SeaLevel);
        SetWeights(column, row, fields, forest, peak, city, water);
    }

    void PaintCustom(int column, int row, Color land, float water) => SetWeights(column, row, land.R, land.G, land.B, land.A, water);

    void SetWeights(int column, int row, float fields, float forest, float peak, float city, float water)
    {
        // With water in the forest's slot, forest is added to fields so that the weights keep
        // their sum. Fields 0, forest 0.95 and water 0.05 become 0.95 fields and 0.05 water.
        if (Splats[1].Kind == GroundKind.Water)
            PartTerrainDataSD.SetWeights(column, row, fields + forest, water, peak, city);
        else
            PartTerrainDataSD.SetWeights(column, row, fields, forest, peak, city, water);
    }
}
