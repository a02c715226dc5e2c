using Sorvani.Content.Scenes;

namespace Sorvani.Pilot;

/// <summary>
/// Plays at random, and throws at the first exception, NaN, missing piece of content or screen that does not lead home.
/// Everything that it does follows from the seed.
/// </summary>
public sealed partial class Monkey(Harness game, int seed, string dataFolder)
{
    const int Outings = 3, MovesPerOuting = 120;
    const int FramesBetweenInspections = 15;

    readonly Random random = new(seed);
    readonly Inspector inspector = new(game);
    int frames;

    /// <summary>Gets a line for every move.</summary>
    public Action<string>? Trace { get; init; }

    public float Seconds => frames * Harness.FrameTime;

    /// <summary>The views that were open at some time, each with its scene.</summary>
    public HashSet<string> Visited { get; } = [];

    public void Run()
    {
        game.AfterFrame = Watch;
        try
        {
            StartGame(unlock: random.Next(3) > 0);
            for (int outing = 0; outing < Outings; outing++)
            {
                if (random.Next(3) > 0)
                    OpenPlay(AnyPlay());
                for (int move = 0; move < MovesPerOuting; move++)
                    MakeMove();
                GoHome();
            }
        }
        finally
        {
            game.AfterFrame = null;
        }
    }

    /// <summary>A new process, on the settings that the last one left.</summary>
    void StartGame(bool unlock = false)
    {
        game.Restart(dataFolder);
        inspector.Listen();
        Resize(1280, 720);
        game.Launch(seed: random.Next(), language: Any(Launcher.Languages));
        Joysticks.Connect(pad = Joystick.Pad("Monkey's pad", "monkey"));
        if (unlock)
            Progress.UnlockEverything();
        game.AwaitView("Home");
    }

    /// <summary>Random clicks alone would seldom get as far as the later plays.</summary>
    void OpenPlay(string play)
    {
        Master.Aircraft = Any([.. AircraftsData.Aircraft.Keys]);
        Trace?.Invoke($"{play} with {Master.Aircraft}");
        PlayNames.Choose(play);
        MenuMaster.PlaySceneLevel(GameScenes.Flight);
    }

    string AnyPlay() => random.Next(6) switch
    {
        0 => "mission:" + Any(MissionSummary.getAllMissions()).missionId,
        1 or 2 => "challenge:" + Any(ChallengerBase.getAllChallengers()).challengerID,
        3 => "fastland:" + random.Next(FastLandLevels.Count),
        4 => "land:" + Any(KW_Main.LoadAirports()).Ident,
        _ => "takeoff:" + Any(KW_Main.LoadAirports()).Ident,
    };

    void GoHome()
    {
        Trace?.Invoke("going home");
        LetGo();
        if (App.IsQuitting)
            StartGame();
        game.GoHome();
    }

    void Watch()
    {
        if (++frames % FramesBetweenInspections != 0)
            return;
        inspector.Inspect();
        if (ScreenActions.OpenView != "")
            Visited.Add($"{Stage.SceneName}/{ScreenActions.OpenView}");
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    float Between(float least, float most) => least + random.NextSingle() * (most - least);
}
