/*
 * Lists the high-detail zones together with hand-entered corrections: missing mountains, built-up
 * quarters, beaches and a share of forest. Describe builds the whole table once, matching each
 * entry by name to a zone that KW_Main has loaded. The sculptor reads the peaks and beaches, the
 * painter the quarters and the forest share, and both turn latitudes and longitudes into metres,
 * or back, through the site's Frame.
 */
using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>
/// A real mountain too small for the relief data: a crest between two points, with its height and its foot's reach in metres.
/// </summary>
public sealed record Peak(double Latitude, double Longitude, double ToLatitude, double ToLongitude, float Height, float Reach)
{
    /// <summary>Stands beside the runway, out of every approach, and is not held under the airport's ceiling.</summary>
    public bool Uncut { get; init; }
}

/// <summary>A round patch of a zone, with its radius in metres.</summary>
public sealed record Spot(double Latitude, double Longitude, float Radius);

/// <summary>A high-detail zone, with what the source data is too coarse to say about it.</summary>
/// <param name="Wooded">How much of the open country is forest, 0 to 1.</param>
public sealed record ZoneSite(KW_ZoneHD Range, Landscape Landscape, float Wooded, Peak[] Peaks)
{
    /// <summary>
    /// Filled when the type is first initialised, which also loads the zone list. If Describe
    /// throws, the failure surfaces as a TypeInitializationException, and the type stays unusable
    /// for the rest of the process.
    /// </summary>
    public static readonly ZoneSite[] All = Describe();

    /// <summary>
    /// Worked out from Range when a site is constructed. A with expression copies the finished
    /// frame, so one that changed Range would keep the old frame; the entries below change only
    /// Quarters and Beaches, which leaves the two in step.
    /// </summary>
    public LocalFrame Frame { get; } = new(Range.Latitude, Range.Longitude);

    /// <summary>Built-up places that the city list lacks: resorts, ports and airport islands.</summary>
    public Spot[] Quarters { get; init; } = [];

    /// <summary>Broad sands, which reach right up to an airport.</summary>
    public Spot[] Beaches { get; init; } = [];

    static ZoneSite[] Describe()
    {
        // Must run before the first call of Site, which searches the list that this loads.
        KW_Main.LoadZoneHDs();
        // Adds "_HD" to the name and expects exactly one zone with that ID: Single throws when
        // there is none or more than one, so a mistyped name stops the bake instead of dropping a
        // zone. Peaks may be left out, which gives an empty array.
        static ZoneSite Site(string name, Landscape landscape, float wooded, params Peak[] peaks) =>
            new(KW_Main.ZoneHDs.Single(zone => zone.ID == name + "_HD"), landscape, wooded, peaks);
        // A peak's height is an altitude, not a rise above the land around it, because the
        // sculptor takes the larger of peak and relief. Its reach runs from the crest line to the
        // foot. A quarter's radius is where its influence ends: with 1300 m, on flat ground and
        // without noise, town is solid within 650 m and gone by 975 m. A beach is full sand within
        // 0.6 of its radius. A lone peak needs new Peak(...), since a bare new(...) would be taken
        // for the params array itself.
        return
        [
            Site("LICJ", Landscape.Temperate, 0.15f,
                new Peak(38.157, 13.128, 38.135, 13.140, 640, 2100) { Uncut = true }, new(38.180, 13.345, 38.160, 13.358, 600, 1500),
                new(38.215, 13.305, 38.213, 13.320, 560, 1100), new(38.120, 13.200, 38.150, 13.270, 950, 4000)),
            Site("TNCM", Landscape.Tropical, 0.6f,
                new(18.085, -63.048, 18.055, -63.060, 424, 2300), new(18.055, -63.075, 18.030, -63.068, 330, 1200),
                new(18.040, -63.025, 18.020, -63.030, 280, 1200), new(18.112, -63.035, 18.105, -63.045, 250, 1100),
                new(17.635, -63.238, 17.632, -63.240, 870, 2300), new(17.905, -62.850, 17.900, -62.805, 270, 1800)) with
            {
                Quarters =
                    [new(18.0440, -63.1225, 1100), new(18.0365, -63.1160, 600), new(18.0370, -63.0950, 1300), new(18.025, -63.047, 1800)],
                Beaches = [new(18.0390, -63.1222, 420), new(18.0375, -63.1060, 900)],
            },
            Site("LXGB", Landscape.Temperate, 0.25f,
                new Peak(36.1435, -5.3436, 36.1250, -5.3432, 426, 680) { Uncut = true }, new(35.900, -5.412, 35.893, -5.415, 840, 2400),
                new(36.200, -5.355, 36.215, -5.360, 290, 1500), new(36.110, -5.530, 36.180, -5.570, 780, 5000)) with
            {
                Quarters = [new(36.1440, -5.3560, 1300), new(36.1280, -5.3530, 900)],
                Beaches = [new(36.1580, -5.3380, 1300)],
            },
            Site("EGBB", Landscape.Temperate, 0.1f),
            Site("ENBO", Landscape.Forest, 0.45f,
                new(67.385, 14.240, 67.430, 14.370, 780, 2400), new(67.170, 14.780, 67.195, 14.900, 1100, 3600),
                new(67.130, 14.100, 67.090, 14.130, 950, 3200), new(67.315, 14.480, 67.330, 14.560, 370, 2000)),
            Site("VTBD", Landscape.Tropical, 0.05f) with { Quarters = [new(13.930, 100.600, 8000)] },
            Site("RJBB", Landscape.Tropical, 0.35f) with { Quarters = [new(34.4260, 135.2220, 3600), new(34.4420, 135.2440, 3600)] },
            Site("SPIM", Landscape.Desert, 0, new Peak(-12.070, -77.240, -12.100, -77.205, 390, 1300)),
            Site("OEJN", Landscape.Desert, 0) with { Quarters = [new(21.630, 39.140, 6500), new(21.740, 39.130, 4000)] },
            Site("VHHH", Landscape.Tropical, 0.65f,
                new Peak(22.249, 113.920, 22.235, 113.890, 934, 3000) { Uncut = true }, new(22.257, 113.953, 22.290, 113.990, 869, 2800),
                new(22.388, 113.953, 22.410, 113.945, 583, 2200), new(22.410, 114.124, 22.400, 114.090, 957, 4500),
                new(22.276, 114.145, 22.265, 114.215, 552, 2000), new(22.352, 114.187, 22.340, 114.225, 550, 1800)) with
            {
                Quarters = [new(22.3000, 113.9050, 3400), new(22.3060, 113.9330, 3600)],
            },
            Site("KLAS", Landscape.Desert, 0, new Peak(36.180, -114.997, 36.205, -114.985, 1230, 3800)),
            Site("LEPA", Landscape.Temperate, 0.2f,
                new(39.640, 2.480, 39.810, 2.795, 1150, 6000), new(39.528, 2.925, 39.522, 2.935, 540, 2200)) with
            {
                Quarters = [new(39.5370, 2.7150, 1700), new(39.5150, 2.7480, 2000)],
                Beaches = [new(39.5220, 2.7330, 2600)],
            },
            Site("HKJK", Landscape.Desert, 0.12f, new Peak(-1.380, 36.640, -1.440, 36.635, 2440, 9000)),
            Site("LFMN", Landscape.Temperate, 0.4f,
                new(43.773, 7.255, 43.790, 7.250, 850, 3200), new(43.735, 7.340, 43.775, 7.420, 900, 2600)),
            Site("EPWA", Landscape.Temperate, 0.3f),
            Site("KSEA", Landscape.Forest, 0.6f),
            Site("KSMF", Landscape.Temperate, 0.02f),
            Site("OM-0004", Landscape.Desert, 0) with { Quarters = [new(23.625, 58.230, 4200), new(23.590, 58.350, 3800)] },
            Site("NCRG", Landscape.Tropical, 0.85f,
                new(-21.232, -159.800, -21.238, -159.760, 650, 3000), new(-21.222, -159.770, -21.252, -159.760, 600, 2200)),
        ];
    }
}
