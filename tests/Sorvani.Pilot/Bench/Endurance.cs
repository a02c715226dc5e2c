using System.Diagnostics;
using Sorvani.Content.Scenes;

namespace Sorvani.Pilot;

/// <summary>
/// Long flights one after another in the same game, each from the home screen and back to it, to show what they leave behind. Each
/// approaches an airport on streamed terrain and cruises on to the nearest edge of the middle tile, where the world shifts, and on
/// until the tiles ahead stand. The clock is stepped as fast as the game can go, and one frame in a few is drawn, so that every tile,
/// airport and town that comes into sight is still made, drawn and freed as in a real flight.
/// </summary>
public sealed class Endurance(Harness game)
{
    public const int Flights = 50, Settled = 5;

    /// <summary>The most that memory may grow from the settled flights to the last.</summary>
    public const double MostGrowth = 0.10;

    const int DrawnOneIn = 60, DrawnAtEnd = 4;

    /// <summary>A prime, so that the flights are spread over the whole list.</summary>
    const int AirportStride = 577;

    /// <summary>Game seconds after a shift until the tiles ahead stand, and a little more so that they are seen.</summary>
    const float AfterShift = 4;

    /// <summary>Game seconds allowed to reach the edge of the middle tile.</summary>
    const float LongestCruise = 400;

    const float CruiseSpeed = 250;

    /// <summary>The views that the cruise goes through, one every few game seconds: the three cameras and a panel.</summary>
    static readonly Key[] Views = [Key.C, Key.C, Key.C, Key.Digit4];

    const float ViewSeconds = 4;

    /// <summary>A start this far from any ready-built zone lies on streamed terrain, and so does the cruise from it.</summary>
    const float ZoneClearance = 40000;

    const float HighestLatitude = 65;

    readonly List<KW_Airport> airports = StreamedAirports();

    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    /// <summary>Tile shifts in each flight so far.</summary>
    public List<int> Shifts { get; } = [];

    /// <summary>Real seconds of each flight so far, from the home screen back to it.</summary>
    public List<double> Seconds { get; } = [];

    /// <summary>Game seconds of each flight so far, from its first frame to the end of its cruise.</summary>
    public List<double> GameSeconds { get; } = [];

    /// <summary>Kilometres flown over the ground in each flight so far.</summary>
    public List<double> Kilometres { get; } = [];

    /// <summary>Flies them all, prints the memory after the settled flights and after the last, and fails when it grew too much.</summary>
    public static int Run()
    {
        using var game = new Harness();
        game.OpenWindow();
        game.Launch();
        game.AwaitView("Home");
        var endurance = new Endurance(game);
        double settled = 0;
        for (int flight = 1; flight <= Flights; flight++)
        {
            endurance.Fly(flight);
            if (flight == Settled)
                settled = ResidentMegabytes;
        }

        double last = ResidentMegabytes, growth = last / settled - 1;
        Print($"after_{Settled}_flights_mb", settled);
        Print($"after_{Flights}_flights_mb", last);
        Print($"peak_{Flights}_flights_mb", PeakMegabytes);
        Print($"growth_{Flights}_flights_pct", growth * 100);
        Print("fewest_tile_shifts_a_flight", endurance.Shifts.Min());
        Print($"tile_shifts_{Flights}_flights", endurance.Shifts.Sum());
        Print("game_seconds_a_flight", endurance.GameSeconds.Average());
        Print("km_a_flight", endurance.Kilometres.Average());
        Print("seconds_a_flight", endurance.Seconds.Average());
        Print($"seconds_{Flights}_flights", endurance.Seconds.Sum());
        if (growth > MostGrowth)
        {
            Console.Error.WriteLine($"Memory grew by {growth:0.0%} from flight {Settled} to flight {Flights}, more than {MostGrowth:0%}.");
            return 1;
        }
        return 0;
    }

    public void Fly(int number)
    {
        var clock = Stopwatch.StartNew();
        SettingsStore.SetText("Aircraft", Master.Aircraft = AircraftsData.Aircraft.GetAt(number % AircraftsData.Aircraft.Count).Key);
        PlayNames.Choose("land:" + airports[number * AirportStride % airports.Count].Ident);
        MenuMaster.PlaySceneLevel(GameScenes.Flight);
        game.AwaitView("InGame", seconds: 120);
        var sortie = new Sortie(game);
        Draw();
        Shifts.Add(CruiseThroughShift(sortie));
        GameSeconds.Add(sortie.GameSeconds);
        LetGo(sortie.Pilot.Controls);
        Draw();
        game.GoHome();
        Draw();
        Seconds.Add(clock.Elapsed.TotalSeconds);
    }

    /// <summary>Lets go of every key and unplugs the stick, which would otherwise stay in the game for the flights after.</summary>
    void LetGo(Controls controls)
    {
        controls.Send();
        game.Frame();
        controls.Unplug();
    }

    /// <summary>
    /// Cruises to the nearest edge of the middle tile, and on until the world has shifted across it and the new tiles stand. A start
    /// beyond the middle tile shifts at once; the cruise sets out once that has settled. Gives the shifts of the whole flight.
    /// </summary>
    int CruiseThroughShift(Sortie sortie)
    {
        KW_WorldManager world = KW_WorldManager.instance!;
        if (world.TerrainMode != KW_TerrainMode.Standard)
            throw new InvalidOperationException($"The flight to {Destination} is not over streamed terrain.");

        KW_TerrainManager streamer = world.TerrainManager;
        (int, int) window = (0, 0);
        int shifts = 0, frame = 0;
        double metres = 0;
        // Draws one frame in a few, and tells whether the world has shifted since the last frame.
        bool Step()
        {
            bool moved = (streamer.pxoffsetx, streamer.pxoffsety) != window;
            (window, shifts) = ((streamer.pxoffsetx, streamer.pxoffsety), shifts + (moved ? 1 : 0));
            game.ShowsEveryFrame = ++frame % DrawnOneIn == 0;
            metres += sortie.Pilot.GroundVelocity.Length() * Harness.FrameTime;
            return moved;
        }

        float heading = sortie.Pilot.Heading, height = sortie.Pilot.Position.Y;
        sortie.FlyUntil(pilot =>
        {
            Step();
            pilot.Cruise(heading, height, CruiseSpeed);
            return !streamer.IsLoading;
        }, LongestCruise);

        heading = TowardsNearestEdge(streamer, sortie.Pilot.Position);
        float shiftedAt = float.PositiveInfinity;
        sortie.FlyUntil(pilot =>
        {
            if (Step())
                shiftedAt = MathF.Min(shiftedAt, sortie.GameSeconds);
            if (frame % (int)(ViewSeconds / Harness.FrameTime) == 0)
                pilot.Controls.Tap(Views[frame / (int)(ViewSeconds / Harness.FrameTime) % Views.Length]);
            pilot.Cruise(heading, height, CruiseSpeed);
            return sortie.GameSeconds > shiftedAt + AfterShift && !streamer.IsLoading;
        }, LongestCruise);
        game.ShowsEveryFrame = false;
        Kilometres.Add(metres / 1000);

        return shiftedAt < float.PositiveInfinity && sortie.Pilot.Aircraft.Stato != eAereoState.ESPLOSO
            ? shifts
            : throw new InvalidOperationException($"Flight {Seconds.Count + 1}, to {Destination} in the {Master.Aircraft}, crossed no tile edge.");
    }

    static string Destination => KW_Main.FlightPlan.Points[^1].Ident;

    /// <summary>The bearing to the nearest edge of the middle tile.</summary>
    static float TowardsNearestEdge(KW_TerrainManager streamer, Vector3 position)
    {
        (float width, float height) = (streamer.LongitudeWidth / 2, streamer.LatitudeHeight / 2);
        (float Bearing, float Distance)[] edges =
        [
            (90, width - position.X),
            (270, width + position.X),
            (0, height - position.Z),
            (180, height + position.Z),
        ];
        return edges.MinBy(edge => edge.Distance).Bearing;
    }

    static List<KW_Airport> StreamedAirports()
    {
        KW_Main.Init();
        return [.. KW_Main.LoadAirports().Where(airport => MathF.Abs(airport.Latitude) < HighestLatitude && KW_Main.ZoneHDs.TrueForAll(zone =>
            KW_Main.Distance(airport.Latitude, airport.Longitude, zone.Latitude, zone.Longitude) > zone.RangeOut + ZoneClearance))];
    }

    void Draw()
    {
        game.ShowsEveryFrame = game.Window != null;
        game.Frames(DrawnAtEnd);
        game.ShowsEveryFrame = false;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
