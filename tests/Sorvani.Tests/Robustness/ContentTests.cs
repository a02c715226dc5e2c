using System.Text.RegularExpressions;
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Robustness;

/// <summary>
/// Walks all content for broken references. What the game asks for as it runs is watched while every scene, template, aircraft and kind of
/// play is opened; what it would ask for only in rare moments is read from the sources. A missing clip or required child throws by itself.
/// </summary>
public class ContentTests : Harness
{
    /// <summary>A string literal that is a whole argument, and not the first part of a name.</summary>
    const string Literal = """
        "([^"{}]+)"\s*[,)]
        """;

    /// <summary>Named on purpose though absent: optional cloud emitters, messages that need no receiver, and one old tablet's sky.</summary>
    static readonly string[] Optional = ["CloudsSystem/Clouds1", "CloudsSystem/Clouds2", "ViewAirportList", "Map_Updated", "Scene/SkyBox"];

    readonly Inspector inspector;
    readonly HashSet<string> objectNames = [];

    public ContentTests() => inspector = new Inspector(this);

    [Fact]
    public void EverythingThatTheGameAsksForExists()
    {
        inspector.Listen();
        Launch();
        Look();
        Progress.UnlockEverything();
        this.AwaitView("UIIntro");
        Look();
        this.AwaitView("Home");
        Look();
        FlyEveryAircraft();
        BuildEveryTemplate();
        OpenEveryKindOfPlay();

        string[] broken = [.. BrokenLiterals()];
        Assert.True(broken.Length == 0, string.Join('\n', broken));
    }

    void Look()
    {
        inspector.Inspect(includeInactive: true);
        foreach (Transform root in Stage.Roots)
            NoteNames(root);
    }

    void NoteNames(Transform part)
    {
        objectNames.Add(part.Name);
        foreach (Transform child in part.Children)
            NoteNames(child);
    }

    /// <summary>During a flight, since the panels fit themselves to its aircraft.</summary>
    void BuildEveryTemplate()
    {
        SceneObject shelf = new SceneObject("Shelf").SetActive(false);
        foreach (string path in Resources.RegisteredPaths.Append("kworld/airports/LIPX").ToList())
            (Resources.Require<object>(path) as Template)?.Instantiate(shelf);
        Look();
        shelf.Destroy();
    }

    /// <summary>Each at one of the detail levels, through all views and panels, with gear and flaps on the move.</summary>
    void FlyEveryAircraft()
    {
        string[] details = [QualitySet.Full, QualitySet.Medium, QualitySet.Low];
        Key[] keys = [Key.G, Key.Minus, Key.C, Key.C, Key.C, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.P];
        foreach ((int index, string aircraft) in AircraftsData.Aircraft.Keys.Index())
        {
            SettingsStore.SetText(QualitySet.DetailLevelKey, details[index % details.Length]);
            QualitySet.Init();
            Master.Aircraft = aircraft;
            Open("land:LIPX");
            foreach (Key key in keys)
            {
                Press(key);
                Run(0.2f);
            }
            Look();
        }
    }

    /// <summary>One play for each course, storm map and zone that any of them names.</summary>
    void OpenEveryKindOfPlay()
    {
        HashSet<object> met = [];
        var challenges = ChallengerBase.getAllChallengers().Where(challenge =>
            met.Add((challenge.challengerType, challenge.subType)) | met.Add(challenge.weatherCondition.WeatherTemplate) | met.Add(challenge.airport));
        string[] plays =
        [
            "fastland:0", "fastland:6", "takeoff:LIPX", .. MissionSummary.getAllMissions().Select(mission => "mission:" + mission.missionId),
            .. challenges.Select(challenge => "challenge:" + challenge.challengerID),
        ];
        foreach (string play in plays)
        {
            Open(play);
            Press(Key.P);
            Run(0.2f);
            Look();
        }
    }

    void Open(string play)
    {
        PlayNames.Choose(play);
        MenuMaster.PlaySceneLevel(GameScenes.Flight);
        Frame();
        this.AwaitView("InGame");
    }

    IEnumerable<string> BrokenLiterals()
    {
        HashSet<string> operations = [.. new[] { typeof(Stage), typeof(Master), typeof(Launcher) }.SelectMany(type => type.Assembly.DefinedTypes)
            .SelectMany(type => type.DeclaredMethods).Select(method => method.Name)];
        (string Pattern, Func<string, bool> Exists)[] references =
        [
            (@"(?:Strings\.Get|Strings\.Format|AddText)\(" + Literal, Strings.Has),
            (@"Resources\.(?:Load|Require|Instantiate|Read\w+)(?:<\w+>)?\(" + Literal, IsResource),
            (@"""(Audio/[\w/ -]*[^\W_])""(?!\s*\+)", IsResource),
            (@"SpriteName = ""(\w+)""(?!\s*\+)", SpriteLibrary.Contains),
            (@"(?:Stage\.Find|\.FindChild|\.Child|\.FindDescendant)\(" + Literal, path => path.Trim('/').Split('/').All(objectNames.Contains)),
            (@"\.Send\(" + Literal, operations.Contains),
        ];
        return
            from file in Directory.EnumerateFiles(Path.Combine(Resources.Folder, "../src"), "*.cs", SearchOption.AllDirectories)
            let source = File.ReadAllText(file)
            from reference in references
            from match in Regex.Matches(source, reference.Pattern)
            let name = match.Groups[1].Value
            where !reference.Exists(name) && !Optional.Contains(name)
            select $"{Path.GetFileName(file)}: {match.Value}";
    }

    static bool IsResource(string path) => Resources.FileAt(path, "", ".txt", ".json", ".ogg", ".png", ".jpg") != null || Resources.Load<object>(path) != null;
}
