using static Sorvani.World.WorldPixels;

namespace Sorvani.World;

/// <summary>Streams the standard terrain: its nine tiles are a window of 48 x 48 pixels that moves over the world texture.</summary>
public class KW_TerrainManager : TileStreamer<KW_TerrainPart>
{
    /// <summary>The window shifts only from these starts; from further out it would leave the world texture.</summary>
    const int LowestStart = 20, HighestStart = 440;

    /// <summary>The land beyond the tiles, where the scene has one.</summary>
    public DistantTerrain? Distance;

    internal override float Visibility => LatitudeHeight * (Distance == null ? 1 : DistantTerrain.Reach);

    protected override float ShiftMargin => 500;

    /// <summary>The world pixel at the scene's origin.</summary>
    Vector2 Origin => new Vector2(World.PxAbsQuadroStartX + PxStartX, World.PxAbsQuadroStartY + PxStartY) + new Vector2(1.5f * TileSize);

    Vector2 MetresPerPixel => new Vector2(LongitudeWidth, LatitudeHeight) / TileSize;

    public void Unload()
    {
        foreach (KW_TerrainPart? tile in terrainPart)
            tile?.Unload();
    }

    public override void setNeighbors()
    {
        base.setNeighbors();
        Distance?.Surround(this);
    }

    internal override void Leave()
    {
        Unload();
        base.Leave();
    }

    // Tiles are as large as at their quadrant's middle, so true metres would put the aircraft up to half a kilometre out.
    internal override Vector3 TrackedPosition(float latitude, float longitude)
    {
        var pixels = new Vector2(WrapLongitude(longitude - Longitude(Origin.X)) / 360 * Width, Row(latitude) - Origin.Y);
        return new Vector3(pixels.X * MetresPerPixel.X, 0, pixels.Y * MetresPerPixel.Y);
    }

    /// <summary>
    /// A place is set down as a tile sets down its airports: from the middle of its tile, in true metres. So a target stands where
    /// its airport will stand once that tile is built, and keeps its place on the ground when the world shifts.
    /// </summary>
    protected override Vector3 ScenePosition(float latitude, float longitude)
    {
        var tileMiddle = new Vector2(MathF.Floor(Column(longitude) / TileSize) + 0.5f, MathF.Floor(Row(latitude) / TileSize) + 0.5f) * TileSize;
        return TrackedPosition(Latitude(tileMiddle.Y), Longitude(tileMiddle.X)) + new Vector3(
            MetresPerDegreeEast(latitude) * WrapLongitude(longitude - Longitude(tileMiddle.X)),
            0,
            MetresPerDegreeNorth(latitude) * (latitude - Latitude(tileMiddle.Y)));
    }

    protected override void Bind(KW_TerrainPart tile) => tile.Init(this);

    protected override void BeginLoad()
    {
        base.BeginLoad();
        PxStartX = WindowStart(Column(CurrentLongitude) - World.PxAbsQuadroStartX);
        PxStartY = WindowStart(Row(CurrentLatitude) - World.PxAbsQuadroStartY);

        static int WindowStart(float pixel) => ((int)MathF.Floor(pixel / TileSize) - 1) * TileSize;
    }

    protected override void Locate(Vector3 position)
    {
        Vector2 pixel = Origin + new Vector2(position.X, position.Z) / MetresPerPixel;
        (CurrentLongitude, CurrentLatitude) = (Longitude(pixel.X), Latitude(pixel.Y));
    }

    protected override void CrossEdge(int east, int north, Transform aircraft)
    {
        int start = north != 0 ? PxStartY : PxStartX;
        if (east + north > 0 ? start > HighestStart : start < LowestStart)
        {
            World.LoadWorld(CurrentLatitude, CurrentLongitude);
            return;
        }

        PxStartX += east * TileSize;
        PxStartY += north * TileSize;
        World.RefreshTerrainsSizeAndTextureSet();
        Shift(east, north);
        Distance?.Surround(this);
    }
}
