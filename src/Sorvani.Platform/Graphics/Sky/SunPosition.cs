namespace Sorvani.Platform.Graphics;

/// <summary>Where the sun stands, by the NOAA general solar position equations.</summary>
public static class SunPosition
{
    /// <summary>The unit vector towards the sun (x east, y up, z north) from a place in degrees at a UTC moment.</summary>
    public static Vector3 Direction(float latitude, float longitude, DateTime utc)
    {
        float year = MathF.Tau / 365 * (utc.DayOfYear - 1 + (utc.Hour - 12) / 24f);
        (float sin1, float cos1) = MathF.SinCos(year);
        (float sin2, float cos2) = MathF.SinCos(2 * year);
        (float sin3, float cos3) = MathF.SinCos(3 * year);
        float equationOfTime = 229.18f * (0.000075f + 0.001868f * cos1 - 0.032077f * sin1 - 0.014615f * cos2 - 0.040849f * sin2);
        float declination = 0.006918f - 0.399912f * cos1 + 0.070257f * sin1 - 0.006758f * cos2 + 0.000907f * sin2 - 0.002697f * cos3 + 0.00148f * sin3;
        float solarMinutes = utc.Hour * 60 + utc.Minute + utc.Second / 60f + equationOfTime + 4 * longitude;

        (float sinHour, float cosHour) = MathF.SinCos((solarMinutes / 4 - 180) * Scalar.ToRadians);
        (float sinLatitude, float cosLatitude) = MathF.SinCos(latitude * Scalar.ToRadians);
        (float sinDeclination, float cosDeclination) = MathF.SinCos(declination);
        return new Vector3(
            -cosDeclination * sinHour,
            sinLatitude * sinDeclination + cosLatitude * cosDeclination * cosHour,
            cosLatitude * sinDeclination - sinLatitude * cosDeclination * cosHour);
    }
}
