/*
 * Describes an airport as a waypoint with its names, its runway's direction and length, and its
 * weather. Parse builds one from a semicolon-separated record, and the localized names fall back
 * on the parsed ones where the player's language has no entry.
 */
namespace Sorvani.World;

public class KW_Airport : KW_Waypoint
{
    const int LongestName = 35;

    public string Name = "";
    public string Continent = "";
    public string Country = "";
    public string City = "";

    /// <summary>The runway's direction in degrees.</summary>
    public float Orientation;

    public float Lenght;

    /// <summary>From the airport's METAR, or random when it has none.</summary>
    public KW_Weather? CurrentWeather;

    public KW_Airport() => Type = AirportType;

    /// <summary>The name in the player's language, for the airports that have one.</summary>
    public string LocalName => Strings.GetOr("airport_" + Ident, Name);

    public string LocalCountry => Strings.GetOr("country_" + Country, Country);

    public string MenuDescription => $"{Ident} {City} {Country}".ToUpperInvariant();

    /// <summary>
    /// Hides the waypoint's own Parse, so callers must name this class to get an airport. Field 0
    /// is not read. A missing field or malformed number throws FormatException, which
    /// DataLine.ParseAll logs before going on to the next line.
    /// </summary>
    public static new KW_Airport Parse(string line)
    {
        var data = new DataLine(line);
        return new KW_Airport
        {
            Ident = data.Text(1),
            Name = Shorten(Shorten(Shorten(data.Text(2), " - ", "-"), " / ", "/"), " Airport", ""),
            Latitude = data.Number(3),
            Longitude = data.Number(4),
            Continent = data.Text(5),
            Country = data.Text(6),
            City = data.Text(7),
            Orientation = data.Number(8),
            Lenght = data.Number(9),
        };
    }

    public override string ToString() => $"[KW_Airport {uid} {Ident} {Continent} {Country} {City} {Name} {Latitude} {Longitude}]";

    /// <summary>
    /// Parse chains three calls, each judging the result of the one before: " Airport" is dropped
    /// only if the name still exceeds 35 characters once its dashes and slashes are tightened.
    /// </summary>
    static string Shorten(string name, string part, string replacement) => name.Length > LongestName ? name.Replace(part, replacement) : name;
}
