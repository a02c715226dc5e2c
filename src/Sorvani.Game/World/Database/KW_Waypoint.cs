/*
 * Describes a point of navigation by place, ident and a one-letter type, from which the
 * description, icon and airport test are derived. Parse and ToString use the same field order:
 * latitude, longitude, type, ident. A uid that was not given is built on first read and then kept,
 * so ident, type and place should be final before anything reads it.
 */
namespace Sorvani.World;

/// <summary>A navaid, a fix or an airport.</summary>
public class KW_Waypoint : KW_Coordinate
{
    internal const string AirportType = "X";

    public string Ident = "";

    /// <summary>The kind, as one letter.</summary>
    public string Type = "";

    public KW_Waypoint()
    {
    }

    public KW_Waypoint(string uid, string ident, string type, KW_Coordinate coordinate)
        : base(coordinate.Coordinate)
    {
        // A uid given here is returned as it is, and the getter builds none.
        this.uid = uid;
        Ident = ident;
        Type = type;
    }

    /// <summary>A key that, unlike the ident, no other waypoint shares.</summary>
    public string uid { get => field ??= $"WP{Type}{Ident}{Longitude:G7}X{Latitude:G7}"; set; }

    public bool isAirport => Type == AirportType;

    /// <summary>
    /// Looked up from Type at each read, so it follows a changed type. A type outside the table
    /// gives "-" here and 999 as icon.
    /// </summary>
    public string Description => Kind.Description;

    public int IconId => Kind.IconId;

    (string Description, int IconId) Kind => Type switch
    {
        "L" => ("COORDN-FIX", 1),
        "B" => ("AWY-INTXN", 1),
        "1" => ("REP-PT", 1),
        "6" => ("MIL-REP-PT", 1),
        "9" => ("NRS-WAYPOINT", 1),
        "D" => ("GPS-WP", 2),
        "2" => ("RNAV-WP", 2),
        "7" => ("VFR-WP", 2),
        "8" => ("WAYPOINT", 2),
        "C" => ("MIL-WAYPOINT", 2),
        "A" => ("VORTAC", 4),
        "J" => ("VOR/TACAN", 4),
        "E" => ("VOR", 5),
        "I" => ("VOT", 5),
        "M" => ("TVOR", 5),
        "O" => ("TVOR/DME", 5),
        "5" => ("VOR/DME", 5),
        "4" => ("NDB", 6),
        "Q" => ("UHF/NDB", 6),
        "G" => ("NDB/DME", 6),
        "F" => ("TACAN", 7),
        AirportType => ("AIRPORT", 8),
        _ => ("-", 999),
    };

    /// <summary>
    /// The line "45.5;12.25;E;ABC" becomes a VOR named ABC at latitude 45.5, longitude 12.25. The
    /// uid stays unset until it is read.
    /// </summary>
    public static KW_Waypoint Parse(string line)
    {
        var data = new DataLine(line);
        return new KW_Waypoint { Latitude = data.Number(0), Longitude = data.Number(1), Type = data.Text(2), Ident = data.Text(3) };
    }

    /// <summary>The waypoint's line in a quadrant file.</summary>
    public override string ToString() => FormattableString.Invariant($"{Latitude};{Longitude};{Type};{Ident}\n");
}
