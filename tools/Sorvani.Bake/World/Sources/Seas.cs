using System.Text.Json;

namespace Sorvani.Bake.World;

/// <summary>The outlines of the seas, cut along parallels to tell water from land at any resolution.</summary>
public sealed class Seas
{
    const int BandsPerDegree = 20;

    readonly List<(Vector2 From, Vector2 To)>[] edgesByBand =
        [.. Enumerable.Range(0, 180 * BandsPerDegree + 1).Select(_ => new List<(Vector2, Vector2)>())];

    public Seas(string geoJsonPath)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(geoJsonPath));
        var polygons = document.RootElement.GetProperty("geometries")[0].GetProperty("coordinates");
        foreach (var ring in polygons.EnumerateArray().SelectMany(polygon => polygon.EnumerateArray()))
        {
            Vector2[] points = [.. ring.EnumerateArray().Select(point => new Vector2(point[0].GetSingle(), point[1].GetSingle()))];
            for (int index = 1; index < points.Length; index++)
                AddEdge(points[index - 1], points[index]);
        }
    }

    public bool IsSea(double latitude, double longitude) => Crossings(latitude).Count(crossing => crossing < longitude) % 2 == 1;

    /// <summary>Adds to each cell of a row along a parallel the share of it that is sea, times a weight.</summary>
    public void AddCoverage(Span<float> cells, double latitude, double west, double degreesPerCell, float weight)
    {
        var crossings = Crossings(latitude);
        for (int index = 0; index + 1 < crossings.Count; index += 2)
        {
            double from = Math.Max(0, (crossings[index] - west) / degreesPerCell);
            double to = Math.Min(cells.Length, (crossings[index + 1] - west) / degreesPerCell);
            for (int cell = (int)from; cell < to; cell++)
                cells[cell] += weight * (float)(Math.Min(to, cell + 1) - Math.Max(from, cell));
        }
    }

    /// <summary>The longitudes, from the west, at which a parallel passes from land to sea and back.</summary>
    List<double> Crossings(double latitude)
    {
        var crossings = new List<double>();
        foreach (var (from, to) in edgesByBand[BandOf(latitude)])
        {
            if (from.Y <= latitude != to.Y <= latitude)
                crossings.Add(from.X + (latitude - from.Y) / ((double)to.Y - from.Y) * ((double)to.X - from.X));
        }

        crossings.Sort();
        return crossings;
    }

    void AddEdge(Vector2 from, Vector2 to)
    {
        for (int band = BandOf(Math.Min(from.Y, to.Y)); band <= BandOf(Math.Max(from.Y, to.Y)); band++)
            edgesByBand[band].Add((from, to));
    }

    static int BandOf(double latitude) => (int)((latitude + 90) * BandsPerDegree);
}
