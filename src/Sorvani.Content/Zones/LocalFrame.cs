namespace Sorvani.Content.Zones;

/// <summary>A flat frame of metres east (X) and north (Y) of a point on the Earth, the one a high-detail zone uses.</summary>
public readonly struct LocalFrame(double latitude, double longitude)
{
    readonly double metresPerDegreeEast = 111132.95 * Math.Cos(double.DegreesToRadians(latitude));

    readonly double metresPerDegreeNorth =
        111132.95 - 559.822 * Math.Cos(double.DegreesToRadians(2 * latitude)) + 1.175 * Math.Cos(double.DegreesToRadians(4 * latitude));

    public Vector2 PointOf(double pointLatitude, double pointLongitude) => new(
        (float)(Math.IEEERemainder(pointLongitude - longitude, 360) * metresPerDegreeEast),
        (float)((pointLatitude - latitude) * metresPerDegreeNorth));

    public double LatitudeOf(Vector2 point) => latitude + point.Y / metresPerDegreeNorth;

    public double LongitudeOf(Vector2 point) => longitude + point.X / metresPerDegreeEast;
}
