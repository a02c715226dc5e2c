using System.Diagnostics;
using System.Globalization;

namespace Sorvani.Pilot;

/// <summary>
/// The two halves of ./dev kills. "winner" plays on a data folder at the pace of a real game and says on its output what the screen has
/// shown, until it is killed. "kept" opens the same folder as a new game would, and checks that all of that is still there.
/// </summary>
static class KillCommands
{
    const string MusicKey = "MusicVolume";
    const int FastLandHistory = 10;

    public static int RunWinner(string[] arguments)
    {
        if (arguments is not [var folder, var seedText] || !int.TryParse(seedText, CultureInfo.InvariantCulture, out var seed))
            return Usage("winner DIR SEED");
        var dice = new Random(seed);
        using var game = new Harness();
        var clock = Stopwatch.StartNew();
        long frames = 0;
        game.AfterFrame = () => KeepPace(clock, ++frames);
        for (var round = seed; ; round++)
        {
            game.Restart(folder);
            if (round % 3 == 0)
                WinFastLand(game, dice);
            else
                WinMission(game, dice);
            ChangeTheMusicVolume(game, dice);
        }
    }

    public static int RunKept(string[] arguments)
    {
        if (arguments is not [var folder, var log])
            return Usage("kept DIR LOG");
        var said = File.ReadAllLines(log);
        using var game = new Harness();
        game.Restart(folder);

        var lost = new List<string>();
        var missions = said.Where(line => line.StartsWith("WON mission ", StringComparison.Ordinal)).Select(line => line[12..]).ToList();
        lost.AddRange(missions.Where(id => SettingsStore.GetInt($"sv_mission_{id}_Success") != 1).Select(id => "mission " + id));
        var landings = said.Where(line => line.StartsWith("WON fastland ", StringComparison.Ordinal)).Select(line => int.Parse(line[13..], CultureInfo.InvariantCulture));
        if (landings.DefaultIfEmpty(0).Max() > StoredLandings())
            lost.Add($"fast landings: {StoredLandings()} stored of {landings.Max()}");
        if (!MusicVolumeIsOneSaid(said))
            lost.Add($"music volume {SettingsStore.GetFloat(MusicKey, -1)}");
        if (Directory.GetFiles(folder, SettingsStore.FileName + ".damaged*").Length > 0)
            lost.Add("the settings file was damaged");

        Console.WriteLine(lost.Count == 0
            ? $"KEPT {missions.Count} missions, {landings.Count()} fast landings"
            : "LOST " + string.Join("; ", lost));
        return lost.Count == 0 ? 0 : 1;
    }

    /// <summary>A mission flown to its end at once, an orbit of some length, and its summary.</summary>
    static void WinMission(Harness game, Random dice)
    {
        var mission = NextMission();
        game.Launch("mission:" + mission);
        FinishFlight(game);
        Say("WON mission " + mission);
        LookAtTheWin(game, dice);
    }

    static void WinFastLand(Harness game, Random dice)
    {
        game.Launch("fastland:0");
        FinishFlight(game);
        Say("WON fastland " + Math.Min(StoredLandings(), FastLandHistory));
        LookAtTheWin(game, dice);
    }

    /// <summary>The first mission not yet won, from the stored flags alone.</summary>
    static string NextMission()
    {
        foreach (var scenario in (int[])[0, 1, 2, 3, 5, 6])
        {
            for (var mission = 0; mission < 6; mission++)
            {
                var id = $"{scenario:00}{mission:00}";
                if (SettingsStore.GetInt($"sv_mission_{id}_Success") != 1)
                    return id;
            }
        }
        return "0000";
    }

    static void FinishFlight(Harness game)
    {
        game.RunUntil(() => Master.GameState == eGameState.PLAYING, 60);
        var level = Level.ActiveLevel!;
        level.Steps = [new LevelStep(new TextMessageEntity { text = "Done", duration = 0.1f })];
        level.SetStep(0);
        try
        {
            game.RunUntil(() => Master.GameState == eGameState.WIN, 10);
        }
        catch (TimeoutException)
        {
            // A mission's watcher that puts its own steps back is ended the way Skip ends it.
            level.Win();
        }
    }

    static void LookAtTheWin(Harness game, Random dice)
    {
        game.Run(0.2f + 2.5f * dice.NextSingle());
        game.ClickOn("Skip", opens: "Win");
        Say("SUMMARY");
        game.Run(0.5f + dice.NextSingle());
        game.ClickOn("Home");
        game.GoHome();
    }

    static void ChangeTheMusicVolume(Harness game, Random dice)
    {
        game.ClickOn("Settings", opens: "Settings");
        game.ClickOn("Audio");
        Say("SETTING");
        game.Slide(MusicKey, dice.NextSingle());
        game.ClickOn("Back", opens: "Home");
        Say("SET " + SettingsStore.GetFloat(MusicKey).ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>The stored volume is the last one saved, or one of a change that was under way.</summary>
    static bool MusicVolumeIsOneSaid(string[] said)
    {
        var lastSaved = Array.FindLastIndex(said, line => line.StartsWith("SET ", StringComparison.Ordinal));
        if (lastSaved < 0)
            return true;
        var stored = SettingsStore.GetFloat(MusicKey, -1).ToString("R", CultureInfo.InvariantCulture);
        return said[lastSaved] == "SET " + stored || said.Skip(lastSaved).Contains("SETTING");
    }

    static int StoredLandings() => Enumerable.Range(1, FastLandHistory).Count(slot => SettingsStore.Has("LandScore" + slot));

    static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    /// <summary>Frames take as long as a real game's, so that a kill falls where a player's would.</summary>
    static void KeepPace(Stopwatch clock, long frames)
    {
        var ahead = TimeSpan.FromSeconds(frames * Harness.FrameTime) - clock.Elapsed;
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
    }

    static int Usage(string form)
    {
        Console.Error.WriteLine("Usage: Sorvani.Pilot " + form);
        return 2;
    }
}
