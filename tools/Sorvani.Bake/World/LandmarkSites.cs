/*
 * Chooses the landmark sites and turns them into building lines. Lines tries the famous sites
 * first and then a skyline for each large city, and keeps one only if it is far enough from those
 * already kept and clear of the airfields. Earlier entries therefore win over later ones nearby.
 */
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Where the landmark buildings stand: famous ones, and a skyline in every great city.</summary>
public static class LandmarkSites
{
    const int SkylinePopulation = 2_000_000;

    /// <summary>Metres. A landmark is left out where a building this tall would stand in an airport's approaches.</summary>
    const float TallestBuilding = 330;

    /// <summary>
    /// Order matters here: of two entries within 700 m of each other, the first to pass the tests
    /// keeps the place.
    /// </summary>
    static readonly (string Name, double Latitude, double Longitude)[] Famous =
    [
        ("LatticeTower", 48.8584, 2.2945), ("LatticeTower", 35.6586, 139.7454), ("Pyramids", 29.9761, 31.1308),
        ("Spire", 25.1972, 55.2744), ("Spire", 40.7484, -73.9857), ("Spire", 31.2335, 121.5056), ("Spire", 3.1579, 101.7116),
        ("Spire", 25.0339, 121.5645), ("Spire", 22.3034, 114.1602), ("Spire", 52.2318, 21.0060), ("Spire", 51.5045, -0.0865),
        ("NeedleTower", 43.6426, -79.3871), ("NeedleTower", 47.6205, -122.3493), ("NeedleTower", 52.5208, 13.4094),
        ("NeedleTower", 36.1475, -115.1566), ("NeedleTower", 55.8197, 37.6117), ("NeedleTower", -33.8705, 151.2089),
        ("NeedleTower", -36.8485, 174.7622), ("SuspensionBridge", 37.8199, -122.4783), ("SuspensionBridge", 38.6916, -9.1773),
        ("Skyline", 47.6062, -122.3321), ("Skyline", 37.7920, -122.4000), ("Skyline", 36.1290, -115.1650), ("Skyline", 50.1109, 8.6700),
        ("Skyline", 52.4800, -1.9030), ("Skyline", 52.2330, 20.9920), ("Skyline", 38.5790, -121.4940),
    ];

    /// <summary>Low enough to stand right beside its airport.</summary>
    static readonly (string, double, double) KansaiBridge = ("IslandBridge", 34.4240, 135.2790);

    public static IEnumerable<string> Lines(Earth earth, IReadOnlyList<Airfield> airfields)
    {
        var skylines = earth.Cities.Where(city => city.Population >= SkylinePopulation)
            .Select(city => ("Skyline", city.Latitude, city.Longitude));
        // The bridge goes in without the clearance test, yet later sites must still keep their
        // distance from it.
        List<(string Name, double Latitude, double Longitude)> placed = [KansaiBridge];
        foreach (var (name, latitude, longitude) in Famous.Concat(skylines))
        {
            // Centring a frame on the candidate makes the length of another site's point its
            // distance in metres.
            var frame = new LocalFrame(latitude, longitude);
            if (placed.All(other => frame.PointOf(other.Latitude, other.Longitude).Length() > 700)
                && airfields.All(airfield => IsClear(earth, airfield, latitude, longitude)))
                placed.Add((name, latitude, longitude));
        }

        return placed.Select(site =>
            DataFiles.Line("kworld/buildings/" + site.Name, Math.Round(site.Latitude, 4), Math.Round(site.Longitude, 4)));
    }

    /// <summary>
    /// Compares the building's top, measured from the airfield's elevation, with the airfield's
    /// ceiling at that point. Ground below the airfield counts as level with it. On level ground
    /// the ceiling must exceed 275 m, since 275 * 1.2 = 330; beyond ClearedRange any height passes.
    /// </summary>
    static bool IsClear(Earth earth, Airfield airfield, double latitude, double longitude)
    {
        var point = airfield.Frame.PointOf(latitude, longitude);
        float ground = MathF.Max(0, earth.Relief.AltitudeAt(latitude, longitude) - airfield.Plan.Elevation);
        return point.Length() > Airfield.ClearedRange || ground + TallestBuilding < airfield.Ceiling(point) * 1.2f;
    }
}
