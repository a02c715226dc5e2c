namespace Sorvani.World;

/// <summary>
/// Nine terrain tiles around the scene's origin. When the aircraft leaves the middle one, the world jumps back by a tile and the
/// three tiles left behind are rebuilt ahead.
/// </summary>
public abstract class TileStreamer<TTile> : TerrainStreamer
    where TTile : TerrainTile
{
    const int Side = 3;
    const int TileCount = Side * Side;

    /// <summary>Seconds from a shift until its last tile stands.</summary>
    const float ShiftTime = 3;

    public TTile Terrain1 = null!, Terrain2 = null!, Terrain3 = null!;
    public TTile Terrain4 = null!, Terrain5 = null!, Terrain6 = null!;
    public TTile Terrain7 = null!, Terrain8 = null!, Terrain9 = null!;

    /// <summary>The tiles by column from the west and row from the north.</summary>
    public TTile[,] terrainPart = new TTile[Side, Side];

    /// <summary>Its alpha roughens the land; opposite edges must match.</summary>
    public Texture heightNoise = null!;

    /// <summary>One value for each height sample of a tile, row by row from the south.</summary>
    public float[] Noise = [];

    /// <summary>The size of every tile until the next load, in metres.</summary>
    public float LongitudeWidth, LatitudeHeight;

    /// <summary>The world-texture pixel of the grid's south-west corner.</summary>
    public int PxStartX = WorldPixels.QuadrantSize, PxStartY = WorldPixels.QuadrantSize;

    /// <summary>Shifts east and north since the last load.</summary>
    public int pxoffsetx, pxoffsety;

    public float CurrentLatitude, CurrentLongitude;

    bool initialized;

    /// <summary>How far past the middle tile's edge the aircraft goes before the world shifts, in metres.</summary>
    protected abstract float ShiftMargin { get; }

    /// <summary>Builds all tiles at once at a given window, without moving the aircraft.</summary>
    public void LoadWorld(int pxstartx, int pxstarty)
    {
        Object.SetActive(true);
        Enabled = true;
        Initialize();
        (PxStartX, PxStartY) = (pxstartx, pxstarty);
        loadTerrains();
    }

    public void loadTerrains()
    {
        PlaceTiles();
        for (int cell = 0; cell < TileCount; cell++)
            BuildTile(cell);
        After(0, setNeighbors);
    }

    public virtual void setNeighbors()
    {
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                TerrainAt(x, y)?.SetNeighbors(TerrainAt(x - 1, y), TerrainAt(x, y - 1), TerrainAt(x + 1, y), TerrainAt(x, y + 1));
        }
        IsLoading = false;
    }

    internal override void Leave()
    {
        CancelTimers();
        Enabled = false;
        Object.SetActive(false);
    }

    protected abstract void Bind(TTile tile);

    /// <summary>Sets the current coordinate from the aircraft's scene position.</summary>
    protected abstract void Locate(Vector3 position);

    /// <summary>Shifts, or reloads the world, because the aircraft has left the middle tile by one step east or north.</summary>
    protected abstract void CrossEdge(int east, int north, Transform aircraft);

    protected override void BeginLoad()
    {
        CancelTimers();
        Initialize();
        LongitudeWidth = LatitudeHeight = World.LatitudeHeight;
        (CurrentLatitude, CurrentLongitude) = (World.CurrentLatitude, World.CurrentLongitude);
        pxoffsetx = pxoffsety = 0;
    }

    protected override void LoadStep(int step)
    {
        if (step == 0)
            PlaceTiles();
        if (step < TileCount)
        {
            BuildTile(step);
        }
        else
        {
            setNeighbors();
            CompleteLoad();
        }
        ReportProgress(step / (float)TileCount);
    }

    protected override void Track(Transform aircraft)
    {
        Vector3 position = aircraft.Position;
        Locate(position);
        (World.CurrentLatitude, World.CurrentLongitude) = (CurrentLatitude, CurrentLongitude);
        if (IsLoading)
            return;

        int north = Beyond(position.Z, LatitudeHeight);
        int east = north == 0 ? Beyond(position.X, LongitudeWidth) : 0;
        if (east == 0 && north == 0)
            return;
        CrossEdge(east, north, aircraft);

        int Beyond(float offset, float size) => MathF.Abs(offset) > size / 2 + ShiftMargin ? MathF.Sign(offset) : 0;
    }

    protected void Shift(int east, int north)
    {
        IsLoading = true;
        pxoffsetx += east;
        pxoffsety += north;
        Log.Info(north > 0 ? "UP" : north < 0 ? "DOWN" : east > 0 ? "RIGHT" : "LEFT");

        var before = (TTile[,])terrainPart.Clone();
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                terrainPart[x, y] = before[(x + east + Side) % Side, (y - north + Side) % Side];
        }
        PlaceTiles();

        for (int turn = 0; turn < Side; turn++)
        {
            var (offsetx, offsety) = north != 0 ? (turn, 1 + north) : (1 + east, turn);
            terrainPart[offsetx, Side - 1 - offsety].LoadTerrain(offsetx, offsety, delay: turn);
        }

        World.MoveWorldAirsDelta(new Vector2(-east * LongitudeWidth, -north * LatitudeHeight));
        KW_WorldManager.CurrentSky()?.ShiftClouds();
        After(ShiftTime, setNeighbors);
    }

    void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        Noise = new float[TerrainTile.Samples * TerrainTile.Samples];
        for (int i = 0; i < Noise.Length; i++)
            Noise[i] = heightNoise.PixelAt(i % TerrainTile.Samples, i / TerrainTile.Samples).A * 2;

        TTile[] tiles = [Terrain1, Terrain2, Terrain3, Terrain4, Terrain5, Terrain6, Terrain7, Terrain8, Terrain9];
        for (int cell = 0; cell < TileCount; cell++)
            Bind(terrainPart[cell % Side, cell / Side] = tiles[cell]);
    }

    void PlaceTiles()
    {
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                terrainPart[x, y].Transform.LocalPosition = new Vector3((x - 1.5f) * LongitudeWidth, 0, (0.5f - y) * LatitudeHeight);
        }
    }

    void BuildTile(int cell)
    {
        var (y, x) = Math.DivRem(cell, Side);
        terrainPart[x, y].InitTerrain();
        terrainPart[x, y].LoadTerrain(x, Side - 1 - y);
    }

    Terrain? TerrainAt(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side ? terrainPart[x, y].PartTerrain : null;
}
