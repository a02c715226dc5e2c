namespace Sorvani.World;

/// <summary>The Mercator pixel grid of the height images. Columns run east from 180° west, rows north from about 75.5° south.</summary>
public static class WorldPixels
{
    public const int Width = 16384;
    public const int QuadrantSize = 256;
    public const int QuadrantColumns = Width / QuadrantSize;
    public const float QuadrantDegrees = 360f / QuadrantColumns;

    /// <summary>The side of a terrain tile in pixels.</summary>
    public const int TileSize = 16;

    /// <summary>The side of a terrain tile at the equator, in metres.</summary>
    public const float TileMetres = 39103;

    public const float MetresPerDegree = 111132.95f;

    internal const float Radians = 0.017453292f;
    internal const float Degrees = 57.29578f;

    const double PixelsPerRadian = 2607.594515054685;
    const int EquatorRow = 5376;

    public static float Column(float longitude) => (longitude + 180) / 360 * Width;

    public static float Row(float latitude)
    {
        float angle = latitude * Radians;
        return MathF.Log((MathF.Sin(angle) + 1) / MathF.Cos(angle)) * (float)PixelsPerRadian + EquatorRow;
    }

    public static float Longitude(float column) => WrapLongitude(column * (1f / Width) * 360 - 180);

    public static float Latitude(float row) => MathF.Asin((float)Math.Tanh(((double)row - EquatorRow) / PixelsPerRadian)) * 180 / MathF.PI;

    /// <summary>Brings a longitude, or a difference of two, that is at most one turn out back into -180..180.</summary>
    public static float WrapLongitude(float degrees) => degrees > 180 ? degrees - 360 : degrees < -180 ? degrees + 360 : degrees;

    /// <summary>The stored column of a quadrant that a block names beyond the date line.</summary>
    public static int WrapQuadrant(int column) => column >= QuadrantColumns ? 0 : column < 0 ? QuadrantColumns - 1 : column;

    public static float MetresPerDegreeNorth(float latitude) =>
        MetresPerDegree - 559.822f * MathF.Cos(2 * latitude * Radians) + 1.175f * MathF.Cos(4 * latitude * Radians);

    public static float MetresPerDegreeEast(float latitude) => MetresPerDegree * MathF.Cos(latitude * Radians);

    /// <summary>The degrees (x longitude, y latitude) covered by a square of pixels that does not straddle the date line.</summary>
    public static Rect Area(int column, int row, int side)
    {
        column = (column + Width) % Width;
        return KW_Coordinate.GetArea(
            new KW_Coordinate(Longitude(column), Latitude(row)),
            new KW_Coordinate(Longitude(column + side), Latitude(row + side)));
    }
}
