/*
 * Reads airports and their runways from an SQLite database into records. The query gives one row
 * per runway, and ReadAll gathers neighbouring rows with the same ident into one airport, so it
 * depends on the query's sort order. Lengths, widths and elevations are turned from feet into
 * metres on the way.
 */
using Microsoft.Data.Sqlite;
using Sorvani.Content.Airports;

namespace Sorvani.Bake.World;

public sealed record RunwayEndRecord(string Designator, double Latitude, double Longitude);

/// <summary>A runway as surveyed, with its stated length and width in metres.</summary>
public sealed record RunwayRecord(RunwayEndRecord First, RunwayEndRecord Second, float Length, float Width);

/// <summary>An airport as surveyed, with its elevation in metres.</summary>
public sealed record AirportRecord(
    string Ident, string Name, string Country, string City, AirportKind Kind, float Elevation, IReadOnlyList<RunwayRecord> Runways)
{
    const float Foot = StateManager.meterToFeetDivision;

    /// <summary>
    /// Requiring e2.id &gt; e1.id gives each pair of ends once instead of twice with the ends
    /// swapped. The inner joins drop runways without two ends, and the designator patterns drop
    /// ends that don't start with two digits, such as H1. An unknown surface is accepted as paved.
    /// </summary>
    const string Query = """
        select a.icao, a.name, a.country, coalesce(a.city, ''), a.type = 'large_airport', a.elevation_ft, r.length_ft, r.width_ft,
               e1.ident, e1.latitude_deg, e1.longitude_deg, e2.ident, e2.latitude_deg, e2.longitude_deg
        from airports a
        join runways r on r.airport_id = a.id
        join runway_ends e1 on e1.runway_id = r.id
        join runway_ends e2 on e2.runway_id = r.id and e2.id > e1.id
        where a.type in ('large_airport', 'medium_airport') and a.icao glob '[A-Z][A-Z0-9][A-Z0-9][A-Z0-9]'
          and r.surface in ('asphalt', 'concrete', 'unknown') and e1.ident glob '[0-3][0-9]*' and e2.ident glob '[0-3][0-9]*'
        order by a.icao, r.length_ft desc, r.id
        """;

    /// <summary>The large and medium airports that have a paved runway with known ends, longest runway first.</summary>
    public static List<AirportRecord> ReadAll(string path)
    {
        using var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        using var command = new SqliteCommand(Query, connection);
        using var row = command.ExecuteReader();
        RunwayEndRecord End(int column) => new(row.GetString(column), row.GetDouble(column + 1), row.GetDouble(column + 2));

        var airports = new List<AirportRecord>();
        var runways = new List<RunwayRecord>();
        while (row.Read())
        {
            // A changed ident starts a new airport, which works because the rows are sorted by
            // ident.
            if (airports.Count == 0 || airports[^1].Ident != row.GetString(0))
            {
                // A new list is needed, not a cleared one: the previous airport still holds the
                // old list. The new record receives this list empty and sees the runways added to
                // it below.
                runways = [];
                var kind = row.GetBoolean(4) ? AirportKind.International : AirportKind.Regional;
                airports.Add(new AirportRecord(
                    row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), kind, row.GetFloat(5) * Foot, runways));
            }

            runways.Add(new RunwayRecord(End(8), End(11), row.GetFloat(6) * Foot, row.GetFloat(7) * Foot));
        }

        return airports;
    }
}
