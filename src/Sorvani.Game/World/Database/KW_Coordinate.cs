/*
 * Gives weather, buildings and other placed things their position, and does the geometry between
 * positions. Latitude and Longitude are the only state; the vector and the quadrant numbers are
 * worked out from them on each read. Distances go through Kilometres here or KW_Main.Distance, and
 * bearings through TargetHeading.
 */
using static Sorvani.World.WorldPixels;

namespace Sorvani.World;

/// <summary>A place on the Earth in degrees, north and east positive.</summary>
public class KW_Coordinate
{
    /// <summary>
    /// In metres, so 100 km: what Distance answers while there is no world manager.
    /// </summary>
    const float DistanceWithoutWorld = 100000;
    const float EarthRadiusKm = 6371;

    public float Latitude;
    public float Longitude;

    public KW_Coordinate()
    {
    }

    public KW_Coordinate(Vector2 coordinate) => Coordinate = coordinate;

    /// <summary>
    /// Longitude comes first here, but latitude first in Kilometres and FormatCoordinate. Two int
    /// arguments select the quadrant constructor instead, so whole degrees must be passed as
    /// floats.
    /// </summary>
    public KW_Coordinate(float longitude, float latitude) => (Longitude, Latitude) = (longitude, latitude);

    /// <summary>The south-west corner of a quadrant.</summary>
    public KW_Coordinate(int quadroX, int quadroY)
        : this(quadroX * QuadrantDegrees - 180, WorldPixels.Latitude(quadroY * QuadrantSize))
    {
    }

    /// <summary>x is the longitude, y the latitude.</summary>
    public Vector2 Coordinate
    {
        get => new(Longitude, Latitude);
        set => (Longitude, Latitude) = (value.X, value.Y);
    }

    /// <summary>
    /// Column 0 starts at longitude -180, matching the quadrant constructor, and the cast drops the
    /// fraction within a column.
    /// </summary>
    public int QuadroX => (int)((Longitude + 180) / QuadrantDegrees);

    public int QuadroY => (int)(Row(Latitude) / QuadrantSize);

    /// <summary>Metres from the flight's current position.</summary>
    public float Distance => KW_WorldManager.instance is { } world
        ? KW_Main.Distance(Latitude, Longitude, world.CurrentLatitude, world.CurrentLongitude)
        : DistanceWithoutWorld;

    /// <summary>The great-circle distance in kilometres.</summary>
    public static float operator -(KW_Coordinate start, KW_Coordinate end) =>
        Kilometres(start.Latitude, start.Longitude, end.Latitude, end.Longitude);

    /// <summary>
    /// The corners may come in either order: longitudes 10 and 4 give x = 4 and width 6.
    /// </summary>
    public static Rect GetArea(KW_Coordinate start, KW_Coordinate end) => new(
        MathF.Min(start.Longitude, end.Longitude), MathF.Min(start.Latitude, end.Latitude),
        MathF.Abs(start.Longitude - end.Longitude), MathF.Abs(start.Latitude - end.Latitude));

    /// <summary>The initial great-circle bearing in degrees, -180..180.</summary>
    public static float TargetHeading(KW_Coordinate from, KW_Coordinate to)
    {
        var (sinFrom, cosFrom) = MathF.SinCos(from.Latitude * Radians);
        var (sinTo, cosTo) = MathF.SinCos(to.Latitude * Radians);
        var (sinEast, cosEast) = MathF.SinCos(to.Longitude * Radians - from.Longitude * Radians);
        // 0 is north and 90 east: from 0, 0 to a point due east on the equator the second argument
        // is 0 and the first positive, which gives 90.
        return MathF.Atan2(sinEast * cosTo, cosFrom * sinTo - sinFrom * cosTo * cosEast) * Degrees;
    }

    /// <summary>
    /// The letter carries the sign: -33.94 and 151.2 read "33.9S 151.2E". Exactly 0 takes S or W.
    /// </summary>
    public static string FormatCoordinate(float latitude, float longitude) => string.Create(Master.AppCulture,
        $"{MathF.Abs(latitude):0.0}{(latitude > 0 ? 'N' : 'S')} {MathF.Abs(longitude):0.0}{(longitude > 0 ? 'E' : 'W')}");

    public string ToDecimalGradeString() => $"{Latitude:0.0000}, {Longitude:0.0000}";

    public override string ToString() => $"{Latitude:0.0000},{Longitude:0.0000}";

    internal static float Kilometres(float latitude1, float longitude1, float latitude2, float longitude2)
    {
        float north = MathF.Sin((latitude2 - latitude1) * Radians * 0.5f);
        float east = MathF.Sin((longitude2 - longitude1) * Radians * 0.5f);
        // The haversine of the angle between the points. Rounding could lift it above 1 for
        // opposite points, and the root of 1 - chord would then be NaN.
        float chord = MathF.Min(1, north * north + east * east * MathF.Cos(latitude1 * Radians) * MathF.Cos(latitude2 * Radians));
        // A quarter of the equator has chord 0.5, so the angle is π/2 and the distance about
        // 10,008 km.
        return 2 * MathF.Atan2(MathF.Sqrt(chord), MathF.Sqrt(1 - chord)) * EarthRadiusKm;
    }
}
