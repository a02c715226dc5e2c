namespace Sorvani.Map;

/// <summary>Close in, lays the height images of 4 x 4 quadrants over the world map.</summary>
public abstract class MapDetailBase : Component
{
    const int Blocks = 4, BlockSide = WorldPixels.QuadrantSize, Side = Blocks * BlockSide;
    const int Columns = 64, Rows = 42, CachedImages = 12;

    /// <summary>The camera size below which the overlay shows.</summary>
    const float DetailZoom = 0.1f;

    /// <summary>The height images last used, the least recently used first.</summary>
    readonly OrderedDictionary<string, Texture> assetCache = [];

    public Camera cameraRef = null!;

    /// <summary>The map image, whose position tells which place is viewed.</summary>
    public Transform map = null!;

    /// <summary>Stands in for a quadrant that has no height image.</summary>
    public Texture emptyElevationMap = null!;

    /// <summary>The first quadrant of the block in view.</summary>
    protected (int X, int Y) quadro = (6, 6);

    /// <summary>The block that is shown or loading, and the one that the texture holds in full.</summary>
    (int X, int Y)? requested, textured;

    /// <summary>A load ends when this has changed since it began.</summary>
    int loadRequestReference;

    MeshView overlay = null!;

    public Texture? World { get; private set; }

    bool IsCloseIn => cameraRef.OrthographicSize < DetailZoom;

    public static int LerpQuadroX(int column) => (column + Columns) % Columns;

    public static int LerpQuadroY(int row) => (row + Rows) % Rows;

    public virtual void isMapMoving(bool isMoving)
    {
        quadro = ViewedBlock();
        if (quadro != requested)
            Request(isMoving);
    }

    public void WritePixel(Texture asset, int blockX, int blockY)
    {
        for (int row = 0; row < BlockSide; row++)
            Array.Copy(asset.Pixels, row * BlockSide, World!.Pixels, (blockY * BlockSide + row) * Side + blockX * BlockSide, BlockSide);
    }

    /// <summary>Begins to load a quadrant's height image, which is null when there is none.</summary>
    protected abstract Task<Texture?> LoadTile(string name);

    protected void CreateTexture() =>
        overlay.Material!.Texture = World = new Texture(Side, Side) { Filter = TextureFilter.Linear, Wrap = TextureWrap.Clamp };

    protected override void OnCreate()
    {
        overlay = Require<MeshView>();
        overlay.Enabled = false;
    }

    /// <summary>Closing the map ends its loads.</summary>
    protected override void OnDisable() => requested = null;

    (int X, int Y) ViewedBlock()
    {
        const float QuadrantsPerUnit = 16;
        Vector3 position = map.LocalPosition;
        int column = 30 - Scalar.FloorToInt(position.X * QuadrantsPerUnit), row = 19 - Scalar.FloorToInt(position.Y * QuadrantsPerUnit);
        return (LerpQuadroX(column), LerpQuadroY(row));
    }

    /// <summary>While the map moves close in, the old overlay stays where it is.</summary>
    void Request(bool isMoving)
    {
        loadRequestReference++;
        requested = !isMoving && IsCloseIn && World != null ? quadro : null;
        overlay.Enabled &= IsCloseIn;
        if (requested != null)
            Run(LoadDetail(quadro));
    }

    IEnumerator<Wait> LoadDetail((int X, int Y) block)
    {
        int reference = loadRequestReference;
        foreach (var (i, j) in KeepWhatFits(block))
        {
            yield return Wait.NextFrame;
            if (reference != loadRequestReference)
                break;
            string name = $"heightdata_{LerpQuadroX(block.X + i):00}_{LerpQuadroY(block.Y + j):00}";
            if (assetCache.Remove(name, out Texture? cached))
            {
                assetCache[name] = cached;
            }
            else
            {
                Task<Texture?> tile = LoadTile(name);
                while (!tile.IsCompleted)
                    yield return Wait.NextFrame;
                assetCache[name] = tile is { IsCompletedSuccessfully: true, Result: { Width: BlockSide, Height: BlockSide } image } ? image : emptyElevationMap;
            }

            if (reference == loadRequestReference)
                WritePixel(assetCache[name], i, j);
        }

        while (assetCache.Count > CachedImages)
            assetCache.RemoveAt(0);
        yield return Wait.NextFrame;
        if (reference == loadRequestReference)
            Show(block);
    }

    /// <summary>After a step of one quadrant, moves the twelve blocks that stay. Gives the blocks that have to be loaded.</summary>
    List<(int I, int J)> KeepWhatFits((int X, int Y) block)
    {
        var (east, north) = textured is { } held && Math.Abs(block.X - held.X) + Math.Abs(block.Y - held.Y) <= 1
            ? (block.X - held.X, block.Y - held.Y)
            : (Blocks, Blocks);
        textured = null;
        if (east != Blocks)
        {
            int shift = (north * Side + east) * BlockSide;
            Array.Copy(World!.Pixels, Math.Max(shift, 0), World.Pixels, Math.Max(-shift, 0), Side * Side - Math.Abs(shift));
        }

        return [.. Enumerable.Range(0, Blocks * Blocks).Select(index => (I: index / Blocks, J: index % Blocks))
            .Where(part => part.I + east is < 0 or >= Blocks || part.J + north is < 0 or >= Blocks)];
    }

    void Show((int X, int Y) block)
    {
        textured = block;
        World!.MarkChanged();
        overlay.Enabled = IsCloseIn;
        if (!IsCloseIn)
            requested = null;
        int copy = map.LocalPosition.X switch { > 1.9375f => -1, < -2.0625f => 1, _ => 0 };
        Transform.LocalPosition = new Vector3((block.X - 30f) / Columns + copy, (block.Y - 19f) / Rows, -0.01f);
    }
}
