namespace Sorvani.Map;

/// <summary>A map, on the object that carries its camera.</summary>
public class MapManager : Component
{
    public MapMove MapMove = null!;

    /// <summary>The map image. Its scale is its size in scene units.</summary>
    public Transform Map1 = null!;

    /// <summary>The world pixel in the middle of the image.</summary>
    public Vector2 MapImageCenterStart;

    public int MapSizePixelsX = 512, MapSizePixelsY = 512;

    /// <summary>A place's offset from the middle of the map image, in scene units.</summary>
    public Vector3 CalculateRelativePosition(float Latitude, float Longitude) => Map1.LocalScale * new Vector3(
        (WorldPixels.Column(Longitude) - MapImageCenterStart.X) / MapSizePixelsX,
        (WorldPixels.Row(Latitude) - MapImageCenterStart.Y) / MapSizePixelsY,
        0);
}
