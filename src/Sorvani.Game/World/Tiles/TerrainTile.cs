namespace Sorvani.World;

/// <summary>One of a streamer's nine squares of ground, rebuilt for whichever place its cell stands for.</summary>
/// <remarks>The place is given by the cell's column from the west, offsetx, and its row from the south, offsety.</remarks>
public abstract class TerrainTile : Component
{
    /// <summary>Height samples along a side.</summary>
    public const int Samples = 65;

    /// <summary>Texture weights along a side.</summary>
    public const int Cells = Samples - 1;

    /// <summary>Metres from height 0 to height 1.</summary>
    public const float HeightRange = 9809.596f;

    /// <summary>The sea's height above the foot of a tile, in metres.</summary>
    public const float SeaLevel = 1130;

    /// <summary>The clouds' height above the foot of a tile, in metres.</summary>
    public const float CloudHeight = 3200;

    protected const float BasemapDistance = 50000;

    const float SamplesPerPixel = (float)Cells / WorldPixels.TileSize;
    const float StepPause = 0.1f;

    public SceneObject PartGOSD = null!;
    public Terrain PartTerrainSD = null!;
    public TerrainData PartTerrainDataSD = null!;
    public SceneObject? PartGOHD;

    /// <summary>The terrain in use.</summary>
    public Terrain? PartTerrain;

    public Transform CloudsTransform = null!;

    /// <summary>The parent of the tile's buildings and airports.</summary>
    public Transform Elements = null!;

    /// <summary>Heights in 0..1 by row from the south and column from the west.</summary>
    public float[,] Data = new float[Samples, Samples];

    /// <summary>The samples behind <see cref="Data"/>.</summary>
    public GroundSample[,] ColorData = new GroundSample[Samples, Samples];

    public bool HasWater;

    /// <summary>The tile stands, with its heights and layers.</summary>
    public bool ValidData;

    protected static KW_WorldManager World => KW_WorldManager.instance!;

    /// <summary>Metres.</summary>
    protected abstract float TileSize { get; }

    /// <summary>The world-texture pixel at the south-west corner of the streamer's grid.</summary>
    protected abstract (int Column, int Row) WindowStart { get; }

    public virtual void Init()
    {
        PartTerrainSD = PartGOSD.Require<Terrain>();
        PartTerrainDataSD = PartTerrainSD.Data;
        PartTerrainDataSD.Size = new Vector3(TileSize, HeightRange, TileSize);
        PartTerrainSD.BasemapDistance = BasemapDistance;
    }

    public void InitTerrain()
    {
        StopRoutines();
        Init();
        ValidData = false;
        if (QualitySet.GlobalLevel >= 2)
            Clouds.Scatter(CloudsTransform, fewest: 20, most: 30, Vector3.Up * CloudHeight, TileSize);
    }

    public virtual void LoadTerrain(int offsetx, int offsety)
    {
        PartGOHD?.SetActive(false);
        DestroyTerrainElements();
        LoadTerrainStep1(offsetx, offsety);
        LoadTerrainStep2();
        LoadTerrainStep3(offsetx, offsety);
        RefreshTerrainElements(offsetx, offsety);
    }

    /// <summary>Hides the tile now, and after <paramref name="delay"/> seconds rebuilds it over several frames.</summary>
    public void LoadTerrain(int offsetx, int offsety, float delay) => Run(loadTerrain(offsetx, offsety, delay));

    /// <summary>Works out the heights and the texture layers.</summary>
    public abstract void LoadTerrainStep1(int offsetx, int offsety);

    /// <summary>Gives them to the terrain and shows it.</summary>
    public abstract void LoadTerrainStep2();

    /// <summary>Paints the layers' weights.</summary>
    public abstract void LoadTerrainStep3(int offsetx, int offsety);

    /// <summary>Puts up what stands on the tile.</summary>
    public virtual void RefreshTerrainElements(int offsetx, int offsety)
    {
    }

    /// <summary>Reads the heights from a window of the world texture.</summary>
    public void CalculateData(float[] noiseData, int pxstartx, int pxstarty)
    {
        Texture world = World.World!;
        HasWater = false;
        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                var sample = GroundSample.At(world, pxstartx + column / SamplesPerPixel, pxstarty + row / SamplesPerPixel);
                ColorData[row, column] = sample;
                Data[row, column] = sample.Roughened(noiseData[row * Samples + column]);
                HasWater |= sample.Water != 0;
            }
        }
    }

    /// <summary>The name of one of the two hand-painted weight images that a tile may have.</summary>
    public string terrainName(int offsetx, int offsety, int splatNumber)
    {
        var (column, row) = WorldPixel(offsetx, offsety);
        return $"terraindata_{column}_{row}_sp{splatNumber}";
    }

    public void DestroyTerrainElements()
    {
        foreach (Transform element in Elements.Children)
            World.RemoveElement(element.Object);
        Elements.DestroyChildren();
    }

    public void Unload()
    {
        DestroyTerrainElements();
        PartTerrainDataSD.Layers = [];
    }

    /// <summary>The south-west corner of a cell's window.</summary>
    protected (int Column, int Row) WorldPixel(int offsetx, int offsety) => (
        World.PxAbsQuadroStartX + WindowStart.Column + WorldPixels.TileSize * offsetx,
        World.PxAbsQuadroStartY + WindowStart.Row + WorldPixels.TileSize * offsety);

    protected void ShowTerrain(SplatLayer[] layers)
    {
        PartTerrainDataSD.SetHeights(Data);
        PartTerrainDataSD.Layers = layers;
        PartGOSD.SetActive(true);
        PartTerrain = PartTerrainSD;
        ValidData = true;
    }

    IEnumerator<Wait> loadTerrain(int offsetx, int offsety, float delay)
    {
        ValidData = false;
        PartGOSD.SetActive(false);
        PartGOHD?.SetActive(false);
        Unload();
        yield return Wait.Seconds(delay);
        LoadTerrainStep1(offsetx, offsety);
        yield return Wait.Seconds(StepPause);
        LoadTerrainStep2();
        yield return Wait.Seconds(StepPause);
        LoadTerrainStep3(offsetx, offsety);
        yield return Wait.Seconds(StepPause);
        RefreshTerrainElements(offsetx, offsety);
    }
}
