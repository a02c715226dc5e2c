/*
 * Keeps a 7 x 7 grid of coarse terrain around the streamer's middle tile. Surround works out which
 * world column and row belongs at each place, repaints only the tiles whose place has changed, and
 * moves them all into position. The inner 3 x 3 lie under the streamer's own tiles and are drawn
 * only where the near tile has no valid data, which OnLateFrame checks again during a shift.
 * Surround must run first, as it sets the streamer that the other methods read.
 */
namespace Sorvani.World;

/// <summary>
/// Coarse tiles that only draw. They carry the land from the streamer's nine tiles out to the horizon, and stand in for a tile
/// while it is rebuilt.
/// </summary>
public class DistantTerrain : Component
{
    /// <summary>Tiles from the middle one to the rim.</summary>
    public const int Reach = 3;

    const int Side = 2 * Reach + 1;
    const int Samples = 33;
    /// <summary>
    /// With tiles of 16 pixels this is 32 / 16 = 2 samples a pixel.
    /// </summary>
    const float SamplesPerPixel = (Samples - 1f) / WorldPixels.TileSize;

    /// <summary>Each tile keeps to the slot of its world column and row, so a shift repaints one edge only.</summary>
    readonly Tile?[,] tiles = new Tile?[Side, Side];

    /// <summary>
    /// A work buffer that each Paint overwrites in full.
    /// </summary>
    readonly float[,] heights = new float[Samples, Samples];

    KW_TerrainManager? streamer;

    static KW_WorldManager World => KW_WorldManager.instance!;

    /// <summary>Lays the tiles out around the streamer's present window.</summary>
    public void Surround(KW_TerrainManager streamer)
    {
        this.streamer = streamer;
        var textures = new GroundTextures(World.CurrentTextureSet);
        for (int north = -Reach; north <= Reach; north++)
        {
            for (int east = -Reach; east <= Reach; east++)
            {
                Tile tile = TileAt(east, north);
                var place = new Place(Column(east), Row(north), World.World!);
                // A new tile's Place has a null World, so it differs from any real place and gets
                // painted. Another world texture changes the Place too, which repaints the whole
                // grid.
                if (tile.Place != place)
                    Paint(tile.Terrain.Data, tile.Place = place, textures);
                tile.Terrain.Material = streamer.Terrain5.PartTerrainSD.Material;
                // The position is a tile's south-west corner, so the middle tile starts half a
                // tile south-west of the origin, just as the streamer's does.
                tile.Terrain.Transform.LocalPosition = new Vector3(east - 0.5f, 0, north - 0.5f) * streamer.LatitudeHeight;
                tile.Terrain.Enabled = true;
            }
        }
        Terrain.JoinNeighbors([.. tiles.Cast<Tile>().Select(tile => tile.Terrain)]);
        HideUnderNearTiles();
    }

    protected override void OnLateFrame()
    {
        // Loaded and IsLoading are both true only while a shift is being rebuilt, when ValidData
        // can change from frame to frame.
        if (streamer is { Loaded: true, IsLoading: true })
            HideUnderNearTiles();
    }

    /// <summary>
    /// PxStartX is the west edge of the streamer's three columns, so adding 1 gives the middle one.
    /// </summary>
    int Column(int east) => (World.PxAbsQuadroStartX + streamer!.PxStartX) / WorldPixels.TileSize + 1 + east;

    int Row(int north) => (World.PxAbsQuadroStartY + streamer!.PxStartY) / WorldPixels.TileSize + 1 + north;

    /// <summary>
    /// Seven neighbouring columns have seven different remainders, so no two tiles share a slot.
    /// Column 10 stays in slot 3 wherever it lies in the grid.
    /// </summary>
    Tile TileAt(int east, int north) => tiles[(int)Scalar.Repeat(Column(east), Side), (int)Scalar.Repeat(Row(north), Side)] ??=
        new Tile(Object.AddChild("Tile").Add(new Terrain { Data = new(Samples, Samples) }));

    void HideUnderNearTiles()
    {
        for (int north = -1; north <= 1; north++)
        {
            // terrainPart counts its rows from the north, so north = 1 is row 0.
            for (int east = -1; east <= 1; east++)
                TileAt(east, north).Terrain.Enabled = !streamer!.terrainPart[1 + east, 1 - north].ValidData;
        }
    }

    void Paint(TerrainData data, Place place, GroundTextures textures)
    {
        // Picks every NoiseStep-th value of the streamer's noise in both directions, so a coarse
        // sample takes the noise of the fine sample at the same spot.
        const int NoiseStep = TerrainTile.Cells / (Samples - 1);
        float size = streamer!.LatitudeHeight;
        int left = place.Column * WorldPixels.TileSize - World.PxAbsQuadroStartX;
        int bottom = place.Row * WorldPixels.TileSize - World.PxAbsQuadroStartY;
        data.Size = new Vector3(size, TerrainTile.HeightRange, size);
        data.Layers = textures.WithWater;
        data.SnowLine = GroundTextures.SnowLine(World.MapCenterLatitude);
        // The product is taken in double because a float near 5,000,000 metres moves in steps of
        // half a metre, which would show as seams in the texture.
        data.ContinuePattern((double)size * place.Column, (double)size * place.Row);

        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                var sample = GroundSample.At(place.World, left + column / SamplesPerPixel, bottom + row / SamplesPerPixel);
                float height = heights[row, column] = sample.Roughened(streamer.Noise[(row * TerrainTile.Samples + column) * NoiseStep]);
                var (fields, forest, peak, city, water) = sample.Cover(height * TerrainTile.HeightRange - TerrainTile.SeaLevel);
                data.SetWeights(column, row, fields, forest, peak, city, water);
            }
        }
        data.SetHeights(heights);
    }

    readonly record struct Place(int Column, int Row, Texture World);

    sealed class Tile(Terrain terrain)
    {
        public readonly Terrain Terrain = terrain;
        public Place Place;
    }
}
