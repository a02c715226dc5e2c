/*
 * Runs the whole bake of the world, from the source packages to the finished files. The Earth and
 * its Regions come first, since the choice of airports depends on them, and the chosen airfields
 * then shape nearly everything after: airport lists, landmarks, height images, island splats and
 * zones. The steps also depend on each other through the disk, as IslandSplats reads the height
 * images back from their folder.
 */
using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>Bakes the Earth into resources/kworld: the database, the height images and the high-detail zones.</summary>
public sealed class WorldRecipe : IRecipe
{
    /// <summary>
    /// Applies to the city list only; the height images paint towns from 20000 people.
    /// </summary>
    const int SmallestCity = 40000;

    public string Name => "world";

    public void Bake(BakeContext context)
    {
        var sources = new SourcePackages(context.Cache);
        var earth = new Earth(sources);
        var regions = new Regions(earth);
        // An invented airport replaces the surveyed one with the same ident. ExceptBy also keeps
        // just the first of several surveyed records that share an ident.
        var surveyed = AirportRecord.ReadAll(sources.Airports)
            .ExceptBy(PlayOverrides.Invented.Select(airport => airport.Ident), airport => airport.Ident);
        var airfields = new AirportChoice(earth, new AirportPlanner(earth, regions))
            .Choose(surveyed.Concat(PlayOverrides.Invented));
        Console.WriteLine($"{airfields.Count} airports");

        string world = Path.Combine(context.Resources, "kworld");
        WriteAirports(Path.Combine(world, "data"), airfields);
        WriteCities(context.Resources, earth.Cities);
        DataFiles.WriteLines(Path.Combine(world, "data", "buildings.txt"), LandmarkSites.Lines(earth, airfields));
        Waypoints.Write(sources, DataFiles.FreshFolder(Path.Combine(world, "waypoints")));

        using var settings = regions.SettingsImage();
        DataFiles.WritePng(Path.Combine(world, "settings.png"), settings);
        string heights = DataFiles.FreshFolder(Path.Combine(world, "heights"));
        // Must be finished before the next line, which decodes these files to work out its
        // weights.
        new HeightImages(earth, airfields).Write(heights);
        new IslandSplats(earth, heights).Write(DataFiles.FreshFolder(Path.Combine(world, "heights_hd")), airfields);

        string zones = DataFiles.FreshFolder(Path.Combine(world, "HD"));
        // Zones are written side by side, each into a folder named by its ID, so the IDs must
        // differ.
        Parallel.ForEach(ZoneSite.All, site => WriteZone(zones, earth, site, airfields));
    }

    /// <summary>
    /// The three files list the airfields in the same order, one entry for each.
    /// </summary>
    static void WriteAirports(string folder, List<Airfield> airfields)
    {
        DataFiles.WriteLines(Path.Combine(folder, "airports.txt"), airfields.Select(AirportLine));
        DataFiles.WriteLines(Path.Combine(folder, "airportplans.txt"), airfields.Select(airfield => airfield.Plan.ToString()));
        DataFiles.WriteLines(Path.Combine(folder, "airportmetars.txt"), airfields.Select(airfield => WeatherReports.For(airfield.Plan)));
    }

    static string AirportLine(Airfield airfield)
    {
        var (record, plan) = (airfield.Record, airfield.Plan);
        var runway = plan.Runways[0].Pavement;
        // Keeps what stands before the first comma, bracket or slash, so "Paris (Roissy)" becomes
        // "Paris". If nothing is left, the first word of the airport's name takes its place.
        string city = record.City.Split(',', '(', '/')[0].Trim();
        return DataFiles.Line(plan.Kind, plan.Ident, record.Name.Replace('–', '-'), plan.Latitude, plan.Longitude,
            Regions.ContinentAt(plan.Latitude, plan.Longitude), record.Country, city.Length > 0 ? city : record.Name.Split(' ')[0],
            MathF.Round(runway.Heading), MathF.Round(runway.Length));
    }

    static void WriteCities(string resources, List<City> cities)
    {
        var lines = cities.Where(city => city.Population >= SmallestCity).OrderByDescending(city => city.Population)
            .Select(city =>
                DataFiles.Line(city.Country, city.Name, Math.Round(city.Latitude, 3), Math.Round(city.Longitude, 3), city.Population));
        DataFiles.WriteLines(Path.Combine(resources, "streaming", "cities.txt"), lines, "\r\n");
        // The list itself goes to the streaming folder; this file only points there.
        DataFiles.WriteLines(Path.Combine(resources, "kworld", "data", "cities.txt"), ["The city list is streaming/cities.txt."]);
    }

    static void WriteZone(string folder, Earth earth, ZoneSite site, List<Airfield> airfields)
    {
        // Positions are measured from the origin of the zone's frame, and airports at or beyond
        // RangeOut are left out.
        ZoneAirfield[] inZone = [.. airfields.Select(airfield => new ZoneAirfield(airfield, site.Frame))
            .Where(airfield => airfield.Position.Length() < site.Range.RangeOut)];
        var sculptor = new ZoneSculptor(earth, site, inZone);
        var painter = new ZonePainter(earth, site, inZone);
        // The list makes sure that all pieces are sculpted before the first is painted; a lazy
        // sequence would mix the two steps, and would sculpt again each time it is read.
        var pieces = Enumerable.Range(0, site.Range.Parts).Select(sculptor.Sculpt).ToList();
        pieces.ForEach(painter.Paint);

        using var file = File.Create(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, site.Range.ID)).FullName, "ground.bytes"));
        new ZoneGround(site.Landscape, pieces).Write(file);
        Console.WriteLine($"{site.Range.ID}: {string.Join(' ', inZone.Select(airfield => airfield.Airfield.Plan.Ident))}");
    }
}
