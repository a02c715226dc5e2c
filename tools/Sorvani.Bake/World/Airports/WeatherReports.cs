/*
 * Builds a METAR-style report line from an airport's ident, position, elevation, landscape and
 * main runway. For first settles temperature, dampness and pressure, then hands the same random
 * generator to Wind and Sky. Because the draws are shared, adding, removing or reordering one
 * changes the later values of every report.
 */
using System.Globalization;
using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

/// <summary>Makes up a plausible May weather report for an airport from its latitude, height and kind of country.</summary>
public static class WeatherReports
{
    public static string For(AirportPlan airport)
    {
        // The seed comes from the ident's letters, not from GetHashCode, which differs between
        // processes, so an airport keeps its report from bake to bake.
        var random = new Random(airport.Ident.Aggregate(0, (seed, letter) => seed * 37 + letter));
        float celsius = 31 - 0.0062f * MathF.Pow(airport.Latitude - 10, 2) - 0.0055f * airport.Elevation + random.Next(-3, 4)
            + (airport.Landscape == Landscape.Desert ? 5 : 0);
        double damp = random.NextDouble() * (airport.Landscape == Landscape.Desert ? 0.55 : 1);
        float dewPoint = celsius - 1 - (float)(1 - damp) * 14;
        int pressure = 1024 - (int)(damp * 20) + random.Next(-3, 4);
        return string.Create(CultureInfo.InvariantCulture,
            $"{airport.Ident} 011200Z {Wind(airport, random)} {Sky(damp, celsius, random)} {Degrees(celsius)}/{Degrees(dewPoint)} Q{pressure:0000}");
    }

    /// <summary>Runways are built into the prevailing wind, so it blows roughly down the main one.</summary>
    static string Wind(AirportPlan airport, Random random)
    {
        // The added 35 keeps the sum positive before the remainder, and the final 1 gives 01 to
        // 36. Heading 0 with a draw of -4 gives 31 + 1 = 32, written 320.
        int tens = ((int)airport.Runways[0].Pavement.Heading / 10 + random.Next(-4, 5) + 35) % 36 + 1;
        int knots = 2 + (int)(random.NextDouble() * random.NextDouble() * (12 + MathF.Abs(airport.Latitude) / 4));
        return $"{tens:00}0{knots:00}KT";
    }

    static string Sky(double damp, float celsius, Random random)
    {
        string Layer(string cover, int lowest, int highest) => $"{cover}{random.Next(lowest, highest) * 5:000}";
        string falling = celsius < 2 ? "-SN" : "-RA";
        // Desert dampness stays below 0.55, so deserts get no more than scattered cloud.
        return damp switch
        {
            < 0.3 => "CAVOK",
            < 0.52 => "9999 " + Layer("FEW", 6, 16),
            < 0.7 => "9999 " + Layer("SCT", 6, 14),
            < 0.81 => "9999 " + Layer("BKN", 6, 14),
            < 0.86 => "8000 " + Layer("OVC", 5, 12),
            < 0.9 => "2500 BR " + Layer("SCT", 4, 8),
            < 0.97 => $"6000 {falling} {Layer("BKN", 5, 10)}",
            _ => $"4000 {(celsius > 15 ? "TSRA" : falling)} {Layer("OVC", 5, 9)}",
        };
    }

    static string Degrees(float celsius) => $"{(celsius <= -1 ? "M" : "")}{(int)MathF.Abs(celsius):00}";
}
