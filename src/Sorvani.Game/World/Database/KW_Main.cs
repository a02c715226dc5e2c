/*
 * Turns text tables into shared lists, pairs METAR lines with airports and answers lookups by
 * ident or by distance. Init fills the lists once; the airport and building tables are parsed on
 * first use and then kept, so lookups also work before Init. The ident index is built from the
 * airport list and serves the METAR reading and getAirport. METAR text lives in the settings
 * store, where LoadWeathers reads it, so a new text must be stored before that method is called.
 */
namespace Sorvani.World;

/// <summary>The world database: airports, buildings, cities, weather reports, navaids, high-detail zones and the flight plans.</summary>
public static partial class KW_Main
{
    internal const string MetarsKey = "airportmetars";

    const string DataFolder = "kworld/data";
    const string HomeAirport = "LIPX";

    /// <summary>Airports this far away, in metres, are never the nearest.</summary>
    const float SearchRange = 1000000;

    public static bool initialized;
    public static List<KW_City> Cities = [];
    public static List<KW_Airport> Airports = [];
    public static List<KW_Building> Buildings = [];

    /// <summary>One record for each METAR line of a known airport.</summary>
    public static List<KW_Weather> Weathers = [];

    public static List<KW_ZoneHD> ZoneHDs = [];
    /// <summary>
    /// Stands before FlightPlan because static initialisers run in textual order and FlightPlan
    /// starts as a reference to this same object.
    /// </summary>
    public static KW_FlightPlan UserFlightPlan = new();

    /// <summary>The plan that screens and flights use.</summary>
    public static KW_FlightPlan FlightPlan = UserFlightPlan;

    /// <summary>Two airports chosen by the week of the year.</summary>
    public static KW_FlightPlan ChallengeFlightPlan = new();

    /// <summary>
    /// Filled by the first LoadAirports and handed out again afterwards. After Init the Airports
    /// field refers to this same list, so adding to either changes both.
    /// </summary>
    static List<KW_Airport>? parsedAirports;
    static List<KW_Building>? parsedBuildings;
    static Dictionary<string, KW_Airport>? airportCache;

    /// <summary>
    /// Where airports share an ident the first in the table wins; without DistinctBy, ToDictionary
    /// would throw on the repeated key. The index is built once and does not follow later changes
    /// to the list.
    /// </summary>
    static Dictionary<string, KW_Airport> AirportsByIdent =>
        airportCache ??= LoadAirports().DistinctBy(airport => airport.Ident).ToDictionary(airport => airport.Ident);

    /// <summary>
    /// The flag is set last, so a load that throws leaves it false and the next call starts over.
    /// Airports must be filled before WeeklyPlan, which reads that field and gives an empty plan
    /// when it holds fewer than two.
    /// </summary>
    public static void Init()
    {
        if (initialized)
            return;
        Cities = LoadCities();
        Airports = LoadAirports();
        Buildings = LoadBuildings();
        LoadWeathers();
        LoadZoneHDs();
        FlightPlan = UserFlightPlan = LoadUserPlan();
        ChallengeFlightPlan = WeeklyPlan(Clock.UtcNow);
        initialized = true;
    }

    public static List<KW_Airport> LoadAirports() => parsedAirports ??= DataLine.ParseAll(DataFile("airports") ?? "", KW_Airport.Parse);

    public static List<KW_Building> LoadBuildings() => parsedBuildings ??= DataLine.ParseAll(DataFile("buildings") ?? "", KW_Building.Parse);

    public static List<KW_City> LoadCities() =>
        DataFile("cities") == null ? []
        : DataLine.ParseAll(File.ReadAllText(Path.Combine(Resources.StreamingFolder, "cities.txt")), KW_City.Parse);

    /// <summary>
    /// Names carry two-digit numbers: column 3, row 7 reads waypoint_03_07. A quadrant without a
    /// file is parsed as empty text and, unlike a missing table, is not logged here. The column
    /// must already be wrapped, as KW_WorldPart.GetWaypoints does.
    /// </summary>
    public static List<KW_Waypoint> LoadWaypoints(int qx, int qy) => DataLine.ParseAll(
        BundleCache.LoadText("kworld/waypoints", $"waypoint_{qx:00}_{qy:00}") ?? "",
        KW_Waypoint.Parse);

    /// <summary>Gives each airport the weather of its stored METAR line; those that are left without any get a random one.</summary>
    public static void LoadWeathers()
    {
        // The packaged list is stored only when no stored line reports a known airport, so a
        // downloaded list is not overwritten by it.
        if (!SettingsStore.GetText(MetarsKey).Split('\n').Any(IsMetar) && BundleCache.LoadText(DataFolder, MetarsKey) is { } packaged)
            SettingsStore.SetText(MetarsKey, packaged);

        Weathers = [];
        foreach (string line in SettingsStore.GetText(MetarsKey, "").Split('\n'))
            ReadMetar(line);
        // An airport that already has weather keeps it, so after a second load one that the new
        // lines leave out still has its earlier weather. Random weather is not added to Weathers.
        foreach (KW_Airport airport in LoadAirports())
            airport.CurrentWeather ??= KW_Weather.GetRandom();
    }

    /// <summary>Whether a line is a report of a known airport.</summary>
    public static bool IsMetar(string line) => line.Split(' ', 2) is [var ident, _] && AirportsByIdent.ContainsKey(ident);

    /// <summary>The lines of a downloaded text that are reports of known airports in plain text, and nothing of the page around them.</summary>
    public static string ReportsIn(string text) =>
        string.Join('\n', text.Split('\n').Where(line => IsMetar(line) && !line.TrimEnd('\r').Any(char.IsControl)));

    /// <summary>
    /// An unknown ident is logged and gives null, where RequireAirport throws. The match is exact,
    /// case included.
    /// </summary>
    public static KW_Airport? getAirport(string ident)
    {
        if (!AirportsByIdent.TryGetValue(ident, out KW_Airport? airport))
            Log.Error($"Airport {ident} no  found!");
        return airport;
    }

    /// <summary>For the idents that the game's own catalogues name.</summary>
    public static KW_Airport RequireAirport(string ident) => getAirport(ident) ?? throw new KeyNotFoundException($"No airport {ident}");

    /// <summary>
    /// The airport's own ident is excluded, or the search would find the airport itself at distance
    /// 0.
    /// </summary>
    public static KW_Airport? GetNearestAirport(KW_Airport from) => Nearest(from.Latitude, from.Longitude, from.Ident).Airport;

    public static KW_Airport? GetNearestAirport(float latitude, float longitude) => Nearest(latitude, longitude).Airport;

    /// <summary>
    /// Gives SearchRange, 1,000,000, when no airport is nearer than that.
    /// </summary>
    public static float GetNearestAirportDistance(float latitude, float longitude) => Nearest(latitude, longitude).Metres;

    /// <summary>The great-circle distance in metres.</summary>
    public static float Distance(float lat1, float lon1, float lat2, float lon2) => KW_Coordinate.Kilometres(lat1, lon1, lat2, lon2) * 1000;

    /// <summary>
    /// A single digit is an index into the area names: "7" gives 7, which is "Asia". A letter such
    /// as "A" gives 17, beyond the table, and so an empty name.
    /// </summary>
    public static string GetWorldArea(string code) => code switch
    {
        "3" => "Atlantic Oceano ",
        [var digit] => KW_WorldPart.GetWorldArea(digit - '0'),
        _ => "",
    };

    /// <summary>
    /// The exit range is 5 km beyond the entry range in each zone, so a flight along the edge does
    /// not switch terrain back and forth. Keep that gap when adding one. Where zones overlap, the
    /// world manager takes the first in this order.
    /// </summary>
    public static void LoadZoneHDs()
    {
        ZoneHDs =
        [
            Zone("LICJ", 38.115097f, 13.187828f),
            Zone("TNCM", 18.065102f, -63.072994f),
            Zone("LXGB", 36.146061f, -5.450259f),
            Zone("EGBB", 52.452568f, -1.743512f),
            Zone("ENBO", 67.232079f, 14.522496f),
            Zone("VTBD", 13.913609f, 100.604195f),
            Zone("RJBB", 34.432301f, 135.223022f, 25000, 30000),
            Zone("SPIM", -12.029796f, -77.148399f),
            Zone("OEJN", 21.678402f, 39.176979f),
            Zone("VHHH", 22.300163f, 113.953941f),
            Zone("KLAS", 36.084282f, -115.153732f),
            Zone("LEPA", 39.550892f, 2.725795f),
            Zone("HKJK", -1.322458f, 36.926105f),
            Zone("LFMN", 43.646404f, 7.201556f),
            Zone("EPWA", 52.183826f, 20.998806f),
            Zone("KSEA", 47.450443f, -122.308739f, 30000, 35000),
            Zone("KSMF", 38.680859f, -121.579750f),
            Zone("OM-0004", 23.598116f, 58.285786f),
            Zone("NCRG", -21.236839f, -159.776428f),
        ];

        static KW_ZoneHD Zone(string ident, float latitude, float longitude,
            float rangeIn = KW_ZoneHD.UsualRangeIn, float rangeOut = KW_ZoneHD.UsualRangeOut) =>
            new(ident + "_HD", latitude, longitude, KW_ZoneHD.UsualParts, rangeIn, rangeOut);
    }

    static string? DataFile(string name)
    {
        string? text = BundleCache.LoadText(DataFolder, name);
        if (text == null)
            Log.Error($"{DataFolder}/{name} NO FOUND");
        return text;
    }

    static void ReadMetar(string line)
    {
        // TrimEnd matters for a line that is only an ident: "LIPX\r" has no space to split at and
        // would not match with its carriage return.
        if (!AirportsByIdent.TryGetValue(line.Split(' ', 2)[0].TrimEnd(), out KW_Airport? airport))
            return;
        try
        {
            // The record is built before it is assigned, so a line that fails to parse leaves the
            // airport's weather as it was and the remaining lines are still read. With two good
            // lines for one airport the later becomes its weather, while both stay in Weathers.
            airport.CurrentWeather = new KW_Weather(airport.Latitude, airport.Longitude, line.Trim());
            Weathers.Add(airport.CurrentWeather);
        }
        catch (FormatException error)
        {
            Log.Warning($"value:{line} ({error.Message})");
        }
    }

    /// <summary>
    /// Scans the whole list. The strict comparison keeps the first of two equally near airports,
    /// and with none in range the result is null with SearchRange as its distance.
    /// </summary>
    static (KW_Airport? Airport, float Metres) Nearest(float latitude, float longitude, string? exceptIdent = null)
    {
        (KW_Airport? Airport, float Metres) best = (null, SearchRange);
        foreach (KW_Airport airport in LoadAirports())
        {
            float metres = Distance(latitude, longitude, airport.Latitude, airport.Longitude);
            if (metres < best.Metres && airport.Ident != exceptIdent)
                best = (airport, metres);
        }
        return best;
    }

    static KW_FlightPlan LoadUserPlan()
    {
        var plan = new KW_FlightPlan();
        if (!plan.LoadData())
        {
            // Without a stored plan, one that starts at the home airport is made and saved at
            // once, so that later starts can load it.
            plan.Reset();
            plan.AddTarget(getAirport(HomeAirport));
            plan.SaveData();
        }
        return plan;
    }

    static KW_FlightPlan WeeklyPlan(DateTime today)
    {
        var plan = new KW_FlightPlan();
        // With a single airport the modulus below would be 0 and the division would throw.
        if (Airports.Count >= 2)
        {
            // Day 100 of 2024 gives 14 + 2024 = 2038. With 501 airports the indexes are 2038 % 500
            // = 38 and 2238 % 500 = 238. The date alone decides, so the same airport list gives
            // the same pair all week.
            int week = today.DayOfYear / 7 + today.Year;
            plan.AddTarget(Airports[week % (Airports.Count - 1)]);
            plan.AddTarget(Airports[(week + 200) % (Airports.Count - 1)]);
        }
        return plan;
    }
}
