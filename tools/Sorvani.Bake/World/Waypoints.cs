/*
 * Reads two gzipped tables of beacons and fixes, turns the usable rows into Waypoint records and
 * writes them grouped by the quadrant they lie in. Rows splits the lines into words, the filters
 * in Write drop what does not fit, and WorldGrid.QuadrantOf gives both the grouping and the file
 * name. A quadrant without waypoints gets no file.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Sorvani.Bake.World;

/// <summary>Sorts the radio beacons and the named fixes into one file for each quadrant.</summary>
public static class Waypoints
{
    const int HeaderLines = 3;

    public static void Write(SourcePackages sources, string folder)
    {
        // The length is tested first, because the type and the columns up to the eighth are read
        // by position.
        var beacons = Rows(sources.Beacons).Where(row => row.Length > 8 && BeaconType(row) is not null)
            .Select(row => Waypoint.At(row[1], row[2], BeaconType(row)!, row[7]));
        // Keeps only fixes named with five capital letters; all get type 1.
        var fixes = Rows(sources.Fixes).Where(row => row.Length == 3 && row[2].Length == 5 && row[2].All(char.IsAsciiLetterUpper))
            .Select(row => Waypoint.At(row[0], row[1], "1", row[2]));
        var quadrants = beacons.Concat(fixes).Where(waypoint => Math.Abs(waypoint.Latitude) < 75)
            .GroupBy(waypoint => WorldGrid.QuadrantOf(waypoint.Latitude, waypoint.Longitude));
        foreach (var quadrant in quadrants)
        {
            DataFiles.WriteLines(Path.Combine(folder, $"waypoint_{quadrant.Key.Column:00}_{quadrant.Key.Row:00}.txt"),
                quadrant.Select(waypoint => DataFiles.Line(waypoint.Latitude, waypoint.Longitude, waypoint.Type, waypoint.Ident)));
        }
    }

    /// <summary>The waypoint type of a beacon's row, from its row code and the last word of its name; none for landing aids.</summary>
    static string? BeaconType(string[] row) => (row[0], row[^1]) switch
    {
        ("2", "NDB-DME") => "G",
        ("2", "NDB") => "4",
        ("3", "VORTAC") => "A",
        ("3", "VOR-DME") => "5",
        ("3", _) => "E",
        ("13", _) when row.Contains("TACAN") => "F",
        _ => null,
    };

    static IEnumerable<string[]> Rows(string path)
    {
        using var reader = new StreamReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress), Encoding.Latin1);
        // The text is read in full before the reader closes, so the lazy steps after it are free
        // to run later. Runs of spaces count as one, and a blank line becomes an empty row that
        // both filters reject by its length.
        return reader.ReadToEnd().Split('\n').Skip(HeaderLines)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    sealed record Waypoint(double Latitude, double Longitude, string Type, string Ident)
    {
        public static Waypoint At(string latitude, string longitude, string type, string ident) =>
            new(Degrees(latitude), Degrees(longitude), type, ident);

        /// <summary>
        /// Three decimals are about 111 m of latitude.
        /// </summary>
        static double Degrees(string text) => Math.Round(double.Parse(text, CultureInfo.InvariantCulture), 3);
    }
}
