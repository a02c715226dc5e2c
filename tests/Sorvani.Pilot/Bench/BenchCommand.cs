using System.Diagnostics;
using Sorvani.Content.Scenes;
using Sorvani.Desktop;
using Sorvani.Desktop.Drawing;

namespace Sorvani.Pilot;

/// <summary>./dev bench: measures the game's speed and memory, and prints a figure a line.</summary>
static class BenchCommand
{
    /// <summary>The command that times a cold start, which needs a process of its own.</summary>
    public const string ColdStart = "cold-start";

    /// <summary>The command that weighs fifty flights, in a process that has done nothing else.</summary>
    public const string FiftyFlights = "fifty-flights";

    /// <summary>The figure, and the command that measures it alone.</summary>
    public const string SimulationSpeedName = "sim_speed";

    const string Approach = "land:TNCM";

    const int SimulationRuns = 5;

    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080)];

    static readonly (string Name, Func<Harness, FrameSamples> Measure)[] Scenes =
    [
        ("approach", game => BenchScenes.Approach(game, QualitySet.Full)),
        ("cockpit_night_rain", BenchScenes.CockpitNightRain),
        ("streamed_takeoff", BenchScenes.StreamedTakeOff),
    ];

    public static int Run()
    {
        RunApart(ColdStart);
        RunApart(FiftyFlights);

        using var game = new Harness();
        Print(SimulationSpeedName, SimulationSpeed(game));

        Print("map_pan_ms", MapPanning.Measure(game).Milliseconds.Average());

        game.OpenWindow();
        var smallest = new List<FrameSamples>();
        foreach ((int width, int height) in Sizes)
        {
            game.Window!.Resize(width, height);
            foreach ((string name, Func<Harness, FrameSamples> measure) in Scenes)
            {
                FrameSamples samples = measure(game);
                PrintScene($"{name}_{width}x{height}", samples, BenchScenes.BareFramesPerSecond(game.Window, samples.MeanWork));
                if (width == Sizes[0].Width)
                    smallest.Add(samples);
            }
        }

        game.Window!.Resize(Sizes[0].Width, Sizes[0].Height);
        Print("fps_full", smallest[0].FramesPerSecond);
        Print("fps_low", BenchScenes.Approach(game, QualitySet.Low).FramesPerSecond);
        double[] all = [.. smallest.SelectMany(samples => samples.Milliseconds).Order()];
        Print("frame_p99_ms", all[all.Length * 99 / 100]);
        Print("alloc_bytes_per_frame", smallest[0].SteadyBytesPerFrame);
        Print("peak_mb", Endurance.PeakMegabytes);
        return 0;
    }

    /// <summary>Measures the simulation's speed alone, as the whole bench does.</summary>
    public static int RunSimulationSpeed()
    {
        using var game = new Harness();
        Print(SimulationSpeedName, SimulationSpeed(game));
        return 0;
    }

    /// <summary>Times one scene at one size, as the whole bench does, and writes each frame's figures to a file when one is named.</summary>
    public static int RunScene(string name, string size, string? log)
    {
        using var game = new Harness();
        Print(SimulationSpeedName, SimulationSpeed(game, runs: 1));
        game.OpenWindow();
        string[] sides = size.Split('x');
        game.Window!.Resize(int.Parse(sides[0]), int.Parse(sides[1]));
        using StreamWriter? writer = log is null ? null : new StreamWriter(log);
        FrameSamples.Log = writer;
        FrameSamples samples = Scenes.Single(scene => scene.Name == name).Measure(game);
        FrameSamples.Log = null;
        PrintScene($"{name}_{size}", samples, BenchScenes.BareFramesPerSecond(game.Window, samples.MeanWork));
        Print("alloc_bytes_per_frame", samples.SteadyBytesPerFrame);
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

    public static int RunFiftyFlights() => Endurance.Run();

    /// <summary>Runs a command in a process of its own, with the desktop program's runtime settings rather than the pilot's.</summary>
    static void RunApart(string command)
    {
        string settings = Path.Combine(AppContext.BaseDirectory, "Sorvani.Desktop.runtimeconfig.json");
        using Process apart = Process.Start(Environment.ProcessPath!, ["exec", "--runtimeconfig", settings, Program.AssemblyFile!, command]);
        apart.WaitForExit();
        if (apart.ExitCode != 0)
            throw new InvalidOperationException($"The bench's {command} failed.");
    }

    /// <summary>The median of a few whole flights without a window.</summary>
    static double SimulationSpeed(Harness game, int runs = SimulationRuns)
    {
        double[] speeds = [.. Enumerable.Range(0, runs).Select(_ =>
        {
            game.Restart();
            SettingsStore.SetText(QualitySet.DetailLevelKey, QualitySet.Full);
            game.Launch(Approach);
            var sortie = new Sortie(game);
            var clock = Stopwatch.StartNew();
            sortie.Fly();
            return sortie.GameSeconds / clock.Elapsed.TotalSeconds;
        }).Order()];
        return speeds[speeds.Length / 2];
    }

    static void PrintScene(string scene, FrameSamples samples, double limit)
    {
        Print($"fps_full_{scene}", samples.FramesPerSecond);
        Print($"fps_limit_{scene}", limit);
        Print($"fps_full_ratio_{scene}", samples.FramesPerSecond / limit);
        Print($"frame_median_ms_{scene}", samples.MedianMilliseconds);
        Print($"frame_max_ms_{scene}", samples.MaxMilliseconds);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
