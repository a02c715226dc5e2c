/*
 * Works out the sun's angle from the vertical for a place and a UTC moment, by which weather
 * records tell day from night. The date becomes an angle through the year, which feeds the series
 * for the equation of time and the declination. These and the longitude give the hour angle, and
 * spherical trigonometry the zenith.
 */
using static System.MathF;
using static Sorvani.World.WorldPixels;

namespace Sorvani.World;

/// <summary>The sun's angle from the vertical, by the NOAA general solar position equations.</summary>
public static class KW_SolarZenith
{
    const float RadiansPerDay = 0.017214207f;

    public static float ComputeSolarZenith(float Latitude, float Longitude) => ComputeSolarZenith(Latitude, Longitude, Clock.UtcNow);

    /// <summary>Degrees; above 90 the sun is down.</summary>
    public static float ComputeSolarZenith(float Latitude, float Longitude, DateTime date)
    {
        float year = RadiansPerDay * (date.DayOfYear - 1 + (date.Hour - 12) / 24f);
        float equationOfTime = 229.18f *
            (0.000075f + 0.001868f * Cos(year) - 0.032077f * Sin(year) - 0.014615f * Cos(2 * year) - 0.040849f * Sin(2 * year));
        float declination = 0.006918f - 0.399912f * Cos(year) + 0.070257f * Sin(year) - 0.006758f * Cos(2 * year)
            + 0.000907f * Sin(2 * year) - 0.002697f * Cos(3 * year) + 0.00148f * Sin(3 * year);
        // Each degree east puts the sun 4 minutes ahead. Sun time 12:00 is 720 minutes, so the
        // hour angle is 720 / 4 - 180 = 0.
        float solarMinutes = date.Hour * 60 + date.Minute + date.Second / 60f + equationOfTime + 4 * Longitude;
        float hourAngle = (solarMinutes / 4 - 180) * Radians;
        float north = Latitude * Radians;
        // Rounding can push the cosine just past 1, where Acos would return NaN.
        return Acos(Math.Clamp(Sin(north) * Sin(declination) + Cos(north) * Cos(declination) * Cos(hourAngle), -1, 1)) * Degrees;
    }

    /// <summary>Days since the J2000 epoch.</summary>
    public static float ConvertToJulian2000(DateTime Date)
    {
        // January and February count as months 13 and 14 of the year before, so a leap day ends
        // the year. In the next line March then adds (459 - 457) / 5 = 0 days and April 155 / 5 =
        // 31.
        var (year, month) = Date.Month < 3 ? (Date.Year - 1, Date.Month + 12) : (Date.Year, Date.Month);
        int days = Date.Day + (153 * month - 457) / 5 + 365 * year + year / 4 - year / 100 + year / 400 + 1721119 - 2451545;
        return days + Date.Hour / 24f;
    }
}
