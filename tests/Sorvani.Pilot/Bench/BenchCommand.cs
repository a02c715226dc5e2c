using System.Diagnostics;
using Sorvani.Content.Scenes;
using Sorvani.Desktop;

namespace Sorvani.Pilot;

/// <summary>./dev bench: measures the game's speed and memory, and prints a figure a line.</summary>
static class BenchCommand
{
    /// <summary>The command that times a cold start, which needs a process of its own.</summary>
    public const string ColdStart = "cold-start";

    /// <summary>The command that weighs fifty flights, in a process that has done nothing else.</summary>
    public const string FiftyFlights = "fifty-flights";

    const string Approach = "land:TNCM";

    /// <summary>Over streamed terrain, where the tiles shift.</summary>
    const string CrossCountry = "land:LFPG";

    const int MeasuredFrames = 900;

    public static int Run()
    {
        RunApart(ColdStart);
        RunApart(FiftyFlights);

        using var game = new Harness();
        Print("sim_speed", SimulationSpeed(game));

        Print("map_pan_ms", MapPanning.Measure(game).Milliseconds.Average());

        game.OpenWindow();
        FrameSamples full = FinalApproach(game, QualitySet.Full), shifting = TileShift(game);
        Print("fps_full", full.FramesPerSecond);
        Print("fps_low", FinalApproach(game, QualitySet.Low).FramesPerSecond);

        double[] all = [.. full.Milliseconds.Concat(shifting.Milliseconds).Order()];
        Print("frame_median_ms", all[all.Length / 2]);
        Print("frame_p99_ms", all[all.Length * 99 / 100]);
        Print("alloc_bytes_per_frame", full.BytesPerFrame);
        Print("peak_mb", Endurance.PeakMegabytes);
        return 0;
    }

    /// <summary>Does what the desktop program does, and then starts a flight from the home screen.</summary>
    public static int RunColdStart()
    {
        using var window = new GameWindow();
        void ShowUntil(Func<bool> done)
        {
            do
            {
                window.PumpEvents();
                Stage.Tick(Harness.FrameTime);
                window.Present();
            }
            while (!done());
        }

        Launcher.Start(new LaunchOptions { Language = "english" });
        WarmUp.Start();
        ShowUntil(() => Stage.SceneName == "intro");
        Print("start_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

        ShowUntil(() => Stage.SceneName == "menu" && ScreenActions.OpenView == "Home");
        var loading = Stopwatch.StartNew();
        PlayNames.Choose(Approach);
        Stage.LoadScene(Master.SelectedSceneName);
        ShowUntil(() => Master.GameState == eGameState.PLAYING);
        Print("load_s", loading.Elapsed.TotalSeconds);
        return 0;
    }

    public static int RunFiftyFlights()
    {
        using var game = new Harness();
        game.OpenWindow();
        game.Launch();
        game.AwaitView("Home");
        var endurance = new Endurance(game);
        for (int flight = 1; flight <= 50; flight++)
        {
            endurance.Fly(flight);
            if (flight is 5 or 50)
                Print($"after_{flight}_flights_mb", Endurance.ResidentMegabytes);
        }
        Print("peak_50_flights_mb", Endurance.PeakMegabytes);
        return 0;
    }

    static void RunApart(string command)
    {
        using Process apart = Process.Start(Environment.ProcessPath!, [typeof(BenchCommand).Assembly.Location, command]);
        apart.WaitForExit();
    }

    /// <summary>The best of a few whole flights; the first ones also warm the compiler up.</summary>
    static double SimulationSpeed(Harness game) => Enumerable.Range(0, 4).Max(_ =>
    {
        Sortie sortie = Begin(game, Approach, QualitySet.Full);
        var clock = Stopwatch.StartNew();
        sortie.Fly();
        return sortie.GameSeconds / clock.Elapsed.TotalSeconds;
    });

    static FrameSamples FinalApproach(Harness game, string detail)
    {
        Sortie sortie = Begin(game, Approach, detail);
        Transform runway = Level.ActiveLevel!.MissionReferencePoint!;
        sortie.FlyUntil(pilot => pilot.Land(runway) || pilot.Aircraft.Altitude is > 0 and < 90, seconds: 600);
        return Measure(game, sortie, pilot => pilot.Land(runway));
    }

    static FrameSamples TileShift(Harness game)
    {
        const float Speed = 220, Height = 1500;
        static void FlyEast(TestPilot pilot) => pilot.Cruise(heading: 90, Height, Speed);

        Sortie sortie = Begin(game, CrossCountry, QualitySet.Full);
        float nearEdge = KW_WorldManager.instance!.LatitudeHeight / 2 - Speed * 3;
        sortie.FlyUntil(pilot =>
        {
            FlyEast(pilot);
            return pilot.Position.X > nearEdge;
        }, seconds: 600);
        FrameSamples samples = Measure(game, sortie, FlyEast);
        return sortie.Pilot.Position.X < 0 ? samples : throw new InvalidOperationException("The measured flight crossed no tile edge.");
    }

    static Sortie Begin(Harness game, string play, string detail)
    {
        game.Restart();
        SettingsStore.SetText(QualitySet.DetailLevelKey, detail);
        game.Launch(play);
        return new Sortie(game);
    }

    /// <summary>Draws every frame, without the frame cap. The first second is not counted: a player's would have been drawn long before.</summary>
    static FrameSamples Measure(Harness game, Sortie sortie, Action<TestPilot> fly)
    {
        var samples = new FrameSamples(MeasuredFrames);
        game.ShowsEveryFrame = true;
        sortie.FlyFor(1, fly);
        game.AfterFrame = samples.Take;
        sortie.FlyFor(MeasuredFrames * Harness.FrameTime, fly);
        (game.AfterFrame, game.ShowsEveryFrame) = (null, false);
        return samples;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
