using System.Collections.Concurrent;
using System.Diagnostics;
using Sorvani.Content.Scenes;

namespace Sorvani.Pilot;

/// <summary>./dev fly: the game's state is process-wide, so plays are spread over worker processes that each fly one after another.</summary>
static class FlyCommand
{
    const string WorkerFlag = "--worker";

    /// <summary>A worker process pays for its start only with a few plays to fly.</summary>
    const int FewestPlaysPerWorker = 2;

    public static int Run(string[] arguments)
    {
        if (Options.Parse(arguments) is not { } options || (options.Plays.Count == 0 && !options.IsWorker))
        {
            Console.Error.WriteLine("./dev fly PLAY... [--aircraft ID] [--seed N] [--language NAME] [--window] [--trace] [--jobs N] [--novice]");
            return 2;
        }

        if (options.IsWorker)
        {
            using var worker = new Harness();
            return Work(worker, options);
        }

        int workers = options.Window || options.Trace ? 1 : Math.Min(options.Jobs, MostPlays(options.Plays) / FewestPlaysPerWorker);
        // The workers start their runtime and the game while this process lists the plays.
        Process[] started = workers > 1 ? [.. Enumerable.Range(0, workers).Select(_ => StartWorker(options))] : [];
        using var game = new Harness();
        string[] plays = LongestFirst(Expand(options.Plays));
        if (options.Window)
            OpenWindow(game);

        int lost = workers > 1 ? Spread(plays, started, options) : plays.Count(play => !Print(Fly(game, play, options)));
        return lost == 0 ? 0 : 1;
    }

    /// <summary>How many plays the list can stand for before it is expanded: a whole catalogue counts as many.</summary>
    static int MostPlays(List<string> plays) => plays.Sum(play => play.EndsWith(":all", StringComparison.Ordinal) ? int.MaxValue / 1024 : 1);

    /// <summary>A mission takes several times as long as a challenge, so missions go first and the last plays to end are short.</summary>
    static string[] LongestFirst(string[] plays) => [.. plays.OrderBy(play => play.StartsWith("mission:", StringComparison.Ordinal) ? 0 : 1)];

    static void OpenWindow(Harness game)
    {
        game.OpenWindow();
        game.ShowsEveryFrame = true;
    }

    static string[] Expand(List<string> plays)
    {
        Launcher.RegisterContent();
        Master.SetUp();
        return [.. plays.SelectMany(play => play switch
        {
            "mission:all" => MissionSummary.getAllMissions().Select(mission => $"mission:{mission.scenarioIndex:00}{mission.missionIndex:00}"),
            "challenge:all" => ChallengerBase.getAllChallengers().Select(challenge => $"challenge:{challenge.challengerID}"),
            _ => [play],
        })];
    }

    /// <summary>Prints a play's line and tells whether it was won or medalled.</summary>
    static bool Print(string line)
    {
        Console.WriteLine(line);
        return Enum.Parse<Outcome>(line.Split(' ')[1], ignoreCase: true) <= Outcome.Bronze;
    }

    static string Line(string play, Outcome outcome, float gameSeconds, TimeSpan wallTime, int? tries = null) =>
        $"{play} {outcome.ToString().ToLowerInvariant()} {gameSeconds:0.0} {wallTime.TotalSeconds:0.00}{(tries is { } count ? $" {count}" : "")}";

    static string Fly(Harness game, string play, Options options)
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            game.Restart();
            game.Launch(play, options.Aircraft, options.Seed, options.Language ?? "english");
            if (options.Novice)
                return FlyAsNovice(game, play, options, start);
            var sortie = new Sortie(game) { Trace = options.Trace ? Console.Error.WriteLine : null };
            return Line(play, sortie.Fly(), sortie.GameSeconds, Stopwatch.GetElapsedTime(start));
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{play}: {(exception is ArgumentException ? exception.Message : exception)}");
            return Line(play, Outcome.Error, Level.ActiveLevel?.LevelTime ?? 0, Stopwatch.GetElapsedTime(start), options.Novice ? 0 : null);
        }
    }

    static string FlyAsNovice(Harness game, string play, Options options, long start)
    {
        var sortie = new NoviceSortie(game, options.Seed) { Trace = options.Trace ? Console.Error.WriteLine : null };
        Outcome outcome = sortie.Fly();
        return Line(play, outcome, sortie.GameSeconds, Stopwatch.GetElapsedTime(start), sortie.Tries);
    }

    static int Work(Harness game, Options options)
    {
        while (Console.ReadLine() is { } play)
            Console.WriteLine(Fly(game, play, options));

        return 0;
    }

    static int Spread(string[] plays, Process[] workers, Options options)
    {
        var waiting = new ConcurrentQueue<string>(plays);
        return workers
            .Select(worker => Task.Factory.StartNew(() => Feed(waiting, worker, options), TaskCreationOptions.LongRunning))
            .ToList()
            .Sum(feeder => feeder.Result);
    }

    /// <summary>Hands plays to a worker until none is left, and counts those lost. A worker that dies costs only its play.</summary>
    static int Feed(ConcurrentQueue<string> waiting, Process first, Options options)
    {
        int lost = Drive(first, waiting, options);
        while (!waiting.IsEmpty)
            lost += Drive(StartWorker(options), waiting, options);

        return lost;
    }

    /// <summary>Flies plays in one worker until it dies or none is left, and lets it end.</summary>
    static int Drive(Process worker, ConcurrentQueue<string> waiting, Options options)
    {
        using (worker)
        {
            int lost = 0;
            for (bool alive = true; alive && waiting.TryDequeue(out string? play);)
            {
                worker.StandardInput.WriteLine(play);
                string? line = worker.StandardOutput.ReadLine();
                alive = line != null;
                lost += Print(line ?? Line(play, Outcome.Error, 0, TimeSpan.Zero, options.Novice ? 0 : null)) ? 0 : 1;
            }

            worker.StandardInput.Close();
            worker.WaitForExit();
            return lost;
        }
    }

    static Process StartWorker(Options options)
    {
        string[] aircraft = options.Aircraft == null ? [] : ["--aircraft", options.Aircraft];
        string[] language = options.Language == null ? [] : ["--language", options.Language];
        string[] novice = options.Novice ? ["--novice"] : [];
        string[] arguments = [typeof(FlyCommand).Assembly.Location, "fly", WorkerFlag, "--seed", $"{options.Seed}", .. aircraft, .. language, .. novice];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    sealed class Options
    {
        public readonly List<string> Plays = [];
        public string? Aircraft, Language;
        public int Seed = 1, Jobs = Environment.ProcessorCount;
        public bool Window, Trace, IsWorker, Novice;

        public static Options? Parse(string[] arguments)
        {
            var options = new Options();
            for (var rest = new Queue<string>(arguments); rest.TryDequeue(out string? word);)
            {
                bool understood = word switch
                {
                    "--aircraft" => rest.TryDequeue(out options.Aircraft),
                    "--language" => rest.TryDequeue(out options.Language),
                    "--seed" => rest.TryDequeue(out string? seed) && int.TryParse(seed, out options.Seed),
                    "--jobs" => rest.TryDequeue(out string? jobs) && int.TryParse(jobs, out options.Jobs),
                    "--window" => options.Window = true,
                    "--trace" => options.Trace = true,
                    "--novice" => options.Novice = true,
                    WorkerFlag => options.IsWorker = true,
                    _ => options.AddPlay(word),
                };
                if (!understood)
                    return null;
            }

            return options;
        }

        bool AddPlay(string play)
        {
            Plays.Add(play);
            return play.Contains(':') && !play.Any(char.IsWhiteSpace);
        }
    }
}
