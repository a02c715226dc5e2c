using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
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
            Console.Error.WriteLine("./dev fly PLAY... [--aircraft ID] [--seed N] [--language NAME] [--window] [--trace] [--jobs N] [--novice] [--crew]");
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
        string[] plays = MissionsFirst(Expand(options.Plays));
        if (options.Window)
            OpenWindow(game);

        if (workers <= 1)
            return plays.Count(play => !Print(Fly(game, play, options))) == 0 ? 0 : 1;

        var lengths = PlayLengths.Read();
        var waiting = new PlayQueue(lengths.LongestFirst(plays), lengths.Of, AircraftOf(plays, options));
        int lost = Spread(waiting, started, options, lengths);
        lengths.Write();
        return lost == 0 ? 0 : 1;
    }

    /// <summary>How many plays the list can stand for before it is expanded: a whole catalogue counts as many.</summary>
    static int MostPlays(List<string> plays) => plays.Sum(play => play.EndsWith(":all", StringComparison.Ordinal) ? int.MaxValue / 1024 : 1);

    /// <summary>A mission takes several times as long as a challenge, so missions go first and the last plays to end are short.</summary>
    static string[] MissionsFirst(IEnumerable<string> plays) => [.. plays.OrderBy(IsMission)];

    static bool IsMission(string play) => play.StartsWith("mission:", StringComparison.Ordinal);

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
            KeptModels.HoldAll();
            var crew = options.Crew ? new CrewChecker(game) : null;
            try
            {
                if (options.Novice)
                    return FlyAsNovice(game, play, options, start);
                var sortie = new Sortie(game) { Trace = options.Trace ? Console.Error.WriteLine : null };
                return Line(play, sortie.Fly(), sortie.GameSeconds, Stopwatch.GetElapsedTime(start));
            }
            finally
            {
                crew?.Stop(game);
                foreach (var contradiction in crew?.Contradictions ?? [])
                    Console.Error.WriteLine($"{play}: the crew contradicts the instruments: {contradiction}");
            }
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

    /// <summary>The aircraft that each play flies, where the catalogues name one.</summary>
    static Dictionary<string, string> AircraftOf(string[] plays, Options options)
    {
        if (options.Aircraft is { } chosen)
            return plays.ToDictionary(play => play, _ => chosen);
        var missions = MissionSummary.getAllMissions().Select(mission => ($"mission:{mission.scenarioIndex:00}{mission.missionIndex:00}", mission.aircraft));
        var challenges = ChallengerBase.getAllChallengers().Select(challenge => ($"challenge:{challenge.challengerID}", challenge.aircraft));
        return missions.Concat(challenges).DistinctBy(pair => pair.Item1).ToDictionary(pair => pair.Item1, pair => pair.Item2);
    }

    static int Spread(PlayQueue waiting, Process[] workers, Options options, PlayLengths lengths) => workers
        .Select(worker => Task.Factory.StartNew(() => Feed(waiting, worker, options, lengths), TaskCreationOptions.LongRunning))
        .ToList()
        .Sum(feeder => feeder.Result);

    /// <summary>Hands plays to a worker until none is left, and counts those lost. A worker that dies costs only its play.</summary>
    static int Feed(PlayQueue waiting, Process first, Options options, PlayLengths lengths)
    {
        int lost = Drive(first, waiting, options, lengths);
        while (!waiting.IsEmpty)
            lost += Drive(StartWorker(options), waiting, options, lengths);

        return lost;
    }

    /// <summary>Flies plays in one worker until it dies or none is left, and lets it end.</summary>
    static int Drive(Process worker, PlayQueue waiting, Options options, PlayLengths lengths)
    {
        using (worker)
        {
            int lost = 0;
            var flown = new HashSet<string>();
            for (bool alive = true; alive && waiting.TryTake(flown, out string? play);)
            {
                worker.StandardInput.WriteLine(play);
                string? line = worker.StandardOutput.ReadLine();
                alive = line != null;
                if (alive)
                    lengths.Note(line!);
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
        string[] novice = [.. options.Novice ? ["--novice"] : Array.Empty<string>(), .. options.Crew ? ["--crew"] : Array.Empty<string>()];
        string[] program = Program.AssemblyFile is { } assembly ? [assembly] : [];
        string[] arguments = [.. program, "fly", WorkerFlag, "--seed", $"{options.Seed}", .. aircraft, .. language, .. novice];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        // There is a worker for every core, so a collector thread that runs beside the game would only take a core from another
        // worker: a worker collects its garbage on its own thread.
        start.Environment["DOTNET_gcConcurrent"] = "0";
        // A flight's terrain and meshes come in arrays of a few hundred kilobytes, each of which would count towards a full
        // collection of the whole heap, so that nearly every collection was one: they are allocated young instead, as smaller
        // ones are, up to 8 MB (the value is read as hexadecimal).
        start.Environment["DOTNET_GCLOHThreshold"] = "800000";
        return Process.Start(start)!;
    }

    /// <summary>
    /// The game seconds of each play when it was last spread over workers, kept beside the pilot. Known plays are handed out longest
    /// first, after those never flown, so that the workers end together rather than one finishing a long play alone.
    /// </summary>
    sealed class PlayLengths
    {
        static readonly string file = Path.Combine(AppContext.BaseDirectory, "play-lengths.txt");

        readonly ConcurrentDictionary<string, float> seconds = new();

        public static PlayLengths Read()
        {
            var lengths = new PlayLengths();
            foreach (string line in File.Exists(file) ? File.ReadLines(file) : [])
            {
                if (line.Split(' ') is [var play, var value] && float.TryParse(value, CultureInfo.InvariantCulture, out float played))
                    lengths.seconds[play] = played;
            }

            return lengths;
        }

        public float Of(string play) => seconds.GetValueOrDefault(play);

        public string[] LongestFirst(string[] plays) =>
            [.. plays.OrderBy(seconds.ContainsKey).ThenByDescending(play => seconds.GetValueOrDefault(play))];

        /// <summary>Takes the game seconds from a play's line.</summary>
        public void Note(string line)
        {
            if (line.Split(' ') is [var play, _, var value, ..] && float.TryParse(value, CultureInfo.InvariantCulture, out float played))
                seconds[play] = played;
        }

        /// <summary>Replaces the file whole, so that a run that is stopped, or another beside it, leaves a whole one.</summary>
        public void Write()
        {
            string fresh = $"{file}.{Environment.ProcessId}";
            File.WriteAllLines(fresh, seconds.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => FormattableString.Invariant($"{pair.Key} {pair.Value:0.0}")));
            File.Move(fresh, file, overwrite: true);
        }
    }

    sealed class Options
    {
        public readonly List<string> Plays = [];
        public string? Aircraft, Language;
        public int Seed = 1, Jobs = Environment.ProcessorCount;
        public bool Window, Trace, IsWorker, Novice, Crew;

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
                    "--crew" => options.Crew = true,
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
