using System.Reflection;
using System.Text.RegularExpressions;
using Sorvani.Pilot.Novice;

namespace Sorvani.Tests.Robustness;

/// <summary>The novice is worth its word only while it keeps a person's limits.</summary>
public partial class NoviceTests : Harness
{
    /// <summary>What the novice's own files may name of the game: the keyboard, and plain maths.</summary>
    static readonly HashSet<string> Allowed = ["Key", "InputQueue", "Scalar"];

    /// <summary>The keys of the table of controls, and the menus' keys.</summary>
    static readonly HashSet<Key> PlayersKeys =
    [
        Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.Q, Key.A, Key.V, Key.N, Key.Minus, Key.Plus, Key.G, Key.B,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Space, Key.C, Key.X, Key.M, Key.P, Key.F9,
        Key.Return, Key.Escape, Key.Keypad2, Key.Keypad4, Key.Keypad6, Key.Keypad8,
    ];

    [Fact]
    public void OnlyTheEyesTouchTheGame()
    {
        var gameTypes = new[] { typeof(Stage), typeof(Master), typeof(Sorvani.Content.Scenes.Launcher) }
            .SelectMany(assembly => assembly.Assembly.GetTypes()).Where(type => type.IsPublic).Select(type => type.Name.Split('`')[0])
            .Concat(typeof(Harness).Assembly.GetTypes().Where(type => type.Namespace != typeof(Novice).Namespace).Select(type => type.Name))
            .Where(name => !Allowed.Contains(name)).ToHashSet();

        foreach (var file in Directory.GetFiles(NoviceFolder(), "*.cs").Where(file => Path.GetFileName(file) != "Eyes.cs"))
        {
            var named = Words().Matches(Code(File.ReadAllText(file))).Select(word => word.Value).Where(gameTypes.Contains).Distinct();
            Assert.True(!named.Any(), $"{Path.GetFileName(file)} reaches into the game past the eyes: {string.Join(", ", named)}");
        }
    }

    [Fact]
    public void DecidesNoFasterThanAPersonAndPressesKeysAsOnAKeyboard()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var novice = new Novice(seed: 1);
        float now = 0;
        for (; now < 90; now += FrameTime)
        {
            novice.Frame(now);
            Frame();
        }

        Assert.True(novice.Decisions.Count > 300, "It hardly decided anything.");
        Assert.All(novice.Decisions.Zip(novice.Decisions.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Novice.DecisionInterval - 1e-3f));
        var presses = novice.Hands.Presses.Where(press => !float.IsNaN(press.Up)).ToList();
        Assert.True(presses.Count > 20, "It hardly pressed a key.");
        Assert.All(presses, press => Assert.True(press.Up - press.Down >= Hands.ShortestPress - 1e-3f, $"{press.Key} was held {press.Up - press.Down:0.000} s"));
        Assert.All(novice.Hands.Presses, press => Assert.Contains(press.Key, PlayersKeys));
    }

    [Fact]
    public void TellsAReadoutThatShowsErrFromOneOutOfSight()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var eyes = new Eyes(seed: 1);
        Run(2);
        var working = eyes.Look(0);
        Assert.NotNull(working.Speed);
        Assert.NotNull(working.Altitude);
        Assert.False(working.SpeedFailed || working.HeightFailed);

        var failures = Level.ActiveLevel!.ActiveAircraft.damageManager;
        (failures.speedSensor.isCurrentyDamaged, failures.altitudeSensor.isCurrentyDamaged) = (true, true);
        var looks = new List<Sight>();
        for (int look = 0; look < 8; look++)
        {
            Run(0.25f);
            looks.Add(eyes.Look(look));
        }

        Assert.All(looks, sight => Assert.True(sight is { SpeedFailed: true, HeightFailed: true, Speed: null, Altitude: null }, $"{sight}"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void LandsAndStopsWithReadoutsThatShowErr(bool speedFailed, bool heightFailed)
    {
        Launch("final:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var failures = Level.ActiveLevel!.ActiveAircraft.damageManager;
        var novice = new Novice(seed: 1);
        for (float now = 0; now < 240 && Master.GameState == eGameState.PLAYING; now += FrameTime)
        {
            // The read-outs fail once the novice has seen them, on the final.
            if (now is > 20 and < 21)
                (failures.speedSensor.isCurrentyDamaged, failures.altitudeSensor.isCurrentyDamaged) = (speedFailed, heightFailed);
            novice.Frame(now);
            Frame();
        }

        Assert.True(Master.GameState == eGameState.WIN, $"{Master.GameState} at {Level.ActiveLevel?.LevelTime} {Level.ActiveLevel?.ActiveAircraft.Stato} {novice.Thought}");
    }

    [Fact]
    public void PutsOutTheFireThatTheBannerNamesByTheKeyDrawnOnItsHandle()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var novice = new Novice(seed: 1);
        float now = 0;
        void Fly(Func<bool> until, float seconds)
        {
            for (float end = now + seconds; now < end && !until(); now += FrameTime)
            {
                novice.Frame(now);
                Frame();
            }
        }

        Fly(() => false, 12);
        var aircraft = Level.ActiveLevel!.ActiveAircraft;
        var burning = aircraft.goEngineManager.engines[0];
        float fireAt = now;
        burning.FireEngine();
        Fly(() => burning.state != Engine.EngineState.Fired, 19);
        Fly(() => false, 2);

        Assert.True(burning.state == Engine.EngineState.Broken && aircraft.Stato != eAereoState.ESPLOSO, $"{burning}");
        var keys = novice.Hands.Presses.Where(press => press.Down >= fireAt).Select(press => press.Key).ToList();
        Assert.Equal(Key.Digit2, keys.Find(key => key is >= Key.Digit1 and <= Key.Digit6));
        Assert.Contains(Key.Space, keys);
        Assert.Equal(2, keys.Count(key => key == Key.Digit7));
        Assert.DoesNotContain(keys, key => key is Key.Digit8 or Key.Digit9 or Key.Digit0);
        Assert.Equal(Key.Digit1, keys.FindLast(key => key is >= Key.Digit1 and <= Key.Digit6));
    }

    [Theory]
    [InlineData("challenge:0004", 120f)]
    [InlineData("land:LIPX", null)]
    public void ReadsARaceAgainstTheClockOffItsPanel(string play, float? target)
    {
        Launch(play);
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        Run(3);
        var sight = new Eyes(seed: 1).Look(0);

        Assert.Equal(target, sight.RaceTarget);
        Assert.True(target == null ? sight.RaceTime == null : sight.RaceTime is >= 1 and <= 5, $"{sight}");
    }

    [Theory]
    [InlineData("The cockpit has six panels. Press 2 for the ENGINES panel.", "Digit2:0.1")]
    [InlineData("Click the switch of engine 1, or press Y.", "Y:0.1")]
    [InlineData("Hold starter 1 (key H) for about three seconds, then let go.", "H:3")]
    [InlineData("Now the other three. Their switches are U I O and their starters J K L.", "U:0.1 I:0.1 O:0.1 J:3 K:3 L:3")]
    [InlineData("Restart engine 3: switch on (I), then hold its starter (K) for three seconds.", "I:0.1 K:3")]
    [InlineData("Hold the left dump button (key W) until that tank is under half.", "W:1.5+")]
    [InlineData("Drag the flap lever down to 15, or press Minus twice.", "")]
    [InlineData("A passenger has collapsed!", "")]
    [InlineData("Tower: Return approved. An ambulance will meet you.", "")]
    public void ReadsTheKeysThatTheCrewAsksFor(string message, string keys)
    {
        var asked = Instructions.Read(message).Keys.Select(key => $"{key.Key}:{key.Seconds:0.#}{(key.UntilNextMessage ? "+" : "")}");

        Assert.Equal(keys, string.Join(' ', asked));
    }

    [Fact]
    public void ReadsWhatTheCrewWantsOfTheLevers()
    {
        Assert.Equal(2, Instructions.Read("Flaps add lift at low speed. Drag the flap lever down to 15, or press Minus twice.").Flaps);
        Assert.Equal(0, Instructions.Read("We have speed now. Move the flap lever up to 0 (Plus key).").Flaps);
        Assert.Equal(290, Instructions.Read("Hold B for the airbrake until we're below 290 knots.").BrakeBelow);
        Assert.Equal(0.45f, Instructions.Read("Pull the throttle back to half with A.").Throttle);
        Assert.Null(Instructions.Read("Running, but rough. Pull throttle 3 back to a quarter (key D).").Throttle);
        Assert.True(Instructions.Read("Press G for the gear and I'll set the flaps. Then nose down into the frames.").GearDown);
        Assert.False(Instructions.Read("Positive climb. Press G to raise the gear.").GearDown);
        Assert.True(Instructions.Read("Cleared for take-off. Hold Q for full throttle.").TakeOff);
        Assert.False(Instructions.Read("We need flaps 15 for take-off.").TakeOff);
        Assert.False(Instructions.Read("We're too heavy to land. Press 5 for the SYSTEMS panel.").Land);
        Assert.True(Instructions.Read("Join the frames and land. Remember flaps and gear.").Land);
        Assert.Equal(170, Instructions.Read("Stay on the centre line. At 170 knots, hold the Down arrow to lift off, then climb.").Speed);
    }

    static string NoviceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Sorvani.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "tests", "Sorvani.Pilot", "Novice");
    }

    /// <summary>The code without its comments and texts.</summary>
    static string Code(string source) => Strings().Replace(Comments().Replace(source, ""), "\"\"");

    [GeneratedRegex(@"//.*")]
    private static partial Regex Comments();

    [GeneratedRegex(@"@?\$?""(?:[^""\\]|\\.)*""")]
    private static partial Regex Strings();

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Words();
}
