/*
 * Holds the novice, a simulated pilot, to what a person at the screen could see and do, and checks
 * that it still flies well enough within those limits. Two tests guard the boundary, one by the
 * words in the novice's source and one by what its compiled types reach: Eyes reads the game and
 * Hands feeds the input. The flight tests launch a play, wait until it is PLAYING, then step the
 * novice or its parts along with the game's frames and judge the logged decisions, looks and
 * presses. The tests of crew messages call Instructions.Read alone and need no flight.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Sorvani.Pilot.Novice;

namespace Sorvani.Tests.Robustness;

/// <summary>The novice is worth its word only while it keeps a person's limits.</summary>
public partial class NoviceTests : Harness
{
    /// <summary>What the novice's own files may name of the game: the keyboard's names of keys, and plain maths.</summary>
    static readonly HashSet<string> Allowed = ["Key", "Scalar"];

    /// <summary>The eyes are the one class that reads the game, over as many files as it takes; the hands the one that presses keys.</summary>
    static bool IsEyes(string file) => Path.GetFileName(file) == "Eyes.cs" || Path.GetFileName(file).StartsWith("Eyes.", StringComparison.Ordinal);

    /// <summary>
    /// Matches one exact name, unlike the eyes, so code that presses keys cannot be spread over
    /// further files.
    /// </summary>
    static bool IsHands(string file) => Path.GetFileName(file) == "Hands.cs";

    [Fact]
    public void OnlyTheEyesTouchTheGame()
    {
        // Names are compared without namespaces, and a generic loses its arity ("Pool`1" becomes
        // "Pool"). A word in the novice's code that merely equals a game type's name is therefore
        // reported too.
        var gameTypes = new[] { typeof(Stage), typeof(Master), typeof(Sorvani.Content.Scenes.Launcher) }
            .SelectMany(assembly => assembly.Assembly.GetTypes()).Where(type => type.IsPublic).Select(type => type.Name.Split('`')[0])
            .Concat(typeof(Harness).Assembly.GetTypes().Where(type => type.Namespace != typeof(Novice).Namespace).Select(type => type.Name))
            .Where(name => !Allowed.Contains(name)).ToHashSet();

        // Looks at the folder's own files only, not at subfolders.
        foreach (var file in Directory.GetFiles(NoviceFolder(), "*.cs"))
        {
            // InputQueue is left to the hands alone, so even the eyes may not name it; the other
            // game types are left to the eyes alone.
            var named = Words().Matches(Code(File.ReadAllText(file))).Select(word => word.Value).Where(gameTypes.Contains).Distinct()
                .Where(name => name == nameof(InputQueue) ? !IsHands(file) : !IsEyes(file));
            Assert.True(!named.Any(), $"{Path.GetFileName(file)} reaches into the game past the eyes or the hands: {string.Join(", ", named)}");
        }
    }

    /// <summary>What the compiled novice reaches, whatever names its source uses: the game's state only from the eyes, the keys only from the hands.</summary>
    [Fact]
    public void OnlyTheEyesReadTheGameAndOnlyTheHandsPressKeys()
    {
        // Nested types are left out here because CodeReach counts their code towards the type that
        // holds them.
        var parts = typeof(Novice).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Novice).Namespace && type.DeclaringType == null && !type.IsDefined(typeof(CompilerGeneratedAttribute))).ToList();
        // Guards against an empty or wrong list, over which the loop below would pass without
        // checking anything.
        Assert.Contains(typeof(Eyes), parts);

        foreach (var part in parts)
        {
            // Parts opens up compound types, so that a List<Level> or a Level[] counts as reaching
            // Level.
            var reached = CodeReach.Reached(part).SelectMany(reach => Parts(reach.Type).Select(type => (Type: type, reach.Member))).ToList();
            // InputQueue is checked apart, since IsGameState leaves it out: the hands may use it
            // but still may not read the game's state.
            var keys = reached.Where(reach => reach.Type == typeof(InputQueue)).Select(reach => reach.Member).Distinct().ToList();
            Assert.True(part == typeof(Hands) || keys.Count == 0, $"{part.Name} presses keys past the hands, in {string.Join(", ", keys)}");
            var game = reached.Where(reach => IsGameState(reach.Type)).Select(reach => $"{reach.Type.Name} in {reach.Member}").Distinct().ToList();
            Assert.True(part == typeof(Eyes) || game.Count == 0, $"{part.Name} reads the game past the eyes: {string.Join(", ", game)}");
        }
    }

    /// <summary>A type and the types it is made of: an array's elements, a generic's arguments.</summary>
    static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!) : type.IsGenericType ? type.GetGenericArguments().SelectMany(Parts).Prepend(type) : [type];

    /// <summary>The game's and the test pilot's own types, not the code that the compiler writes for them, but for the keyboard's names of keys and plain maths.</summary>
    static bool IsGameState(Type type)
    {
        var game = new[] { typeof(Stage), typeof(Master), typeof(Sorvani.Content.Scenes.Launcher), typeof(Harness) }.Select(known => known.Assembly);
        // A type without a namespace gives null here, which "== true" turns into false. The whole
        // namespace of Scalar is let through, not just that type.
        return game.Contains(type.Assembly) && type.Namespace?.StartsWith("Sorvani", StringComparison.Ordinal) == true && type.Namespace != typeof(Novice).Namespace && type != typeof(Key) && type != typeof(InputQueue)
            && type.Namespace != typeof(Scalar).Namespace;
    }

    [Fact]
    public void DecidesNoFasterThanAPersonAndPressesKeysAsOnAKeyboard()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var novice = new Novice(seed: 1);
        // The novice acts before the game's frame in each step, so that its key changes are there
        // for that frame.
        for (float flown = 0; flown < 90; flown += FrameTime)
        {
            novice.Frame();
            Frame();
        }

        Assert.True(novice.Decisions.Count > 300, "It hardly decided anything.");
        // Zip pairs each decision with the one after it; the thousandth of a second allows for
        // rounding in float times.
        Assert.All(novice.Decisions.Zip(novice.Decisions.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Novice.DecisionInterval - 1e-3f));
        // A key still down at the end has NaN as its Up time, and any comparison with that would
        // fail.
        var presses = novice.Hands.Presses.Where(press => !float.IsNaN(press.Up)).ToList();
        Assert.True(presses.Count > 20, "It hardly pressed a key.");
        Assert.All(presses, press => Assert.True(press.Up - press.Down >= Hands.ShortestPress - 1e-3f, $"{press.Key} was held {press.Up - press.Down:0.000} s"));
        // Contains compares floats exactly, so a press must carry the very time of a logged
        // decision, not one close to it.
        Assert.All(novice.Hands.Presses, press => Assert.True(press.Down - press.Look >= Hands.QuickestReaction - 1e-3f && novice.Decisions.Contains(press.Look),
            $"{press.Key} went down at {press.Down:0.000} s for a look at {press.Look:0.000} s"));
        // Grouped by key, because the gap is only asked between two presses of the same key;
        // different keys may follow closely or overlap.
        foreach (var (first, next) in presses.GroupBy(press => press.Key).SelectMany(key => key.Zip(key.Skip(1))))
            Assert.True(next.Down - first.Up >= Hands.ShortestGap - 1e-3f, $"{next.Key} went down again {next.Down - first.Up:0.000} s after it came up");
        // Must run while the flight is loaded, since part of the answer comes from the key binders
        // in the scene.
        var keys = PlayersKeys();
        Assert.All(novice.Hands.Presses, press => Assert.True(keys.Contains(press.Key), $"{press.Key} is in neither the table of controls nor the help"));
    }

    [Fact]
    public void LooksNoOftenerThanAPersonAndAnswersALookAMomentAfterIt()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var eyes = new Eyes(seed: 1);
        var hands = new Hands(eyes, seed: 1);
        // The hands answer a look, so a tap before the first look is refused.
        Assert.Throws<InvalidOperationException>(() => hands.Tap(Key.G));

        float look = eyes.Look().Time;
        // A second look at the same moment comes before the look interval has passed and is
        // refused.
        Assert.Throws<InvalidOperationException>(() => eyes.Look());
        hands.Tap(Key.G);
        // Ticks the hands but never looks, so that the presses in the log answer the look taken
        // before the wait.
        void Wait(float seconds)
        {
            for (float end = eyes.Now + seconds; eyes.Now < end;)
            {
                hands.Tick();
                Frame();
            }
        }

        // Stops two frames short of the quickest reaction, when no key may be down yet.
        Wait(Hands.QuickestReaction - 2 * FrameTime);
        Assert.Empty(hands.Presses);
        // Brings the total wait to the slowest reaction plus one frame: (Q - 2F) + (S - Q + 3F) =
        // S + F. By then the press must be logged.
        Wait(Hands.SlowestReaction - Hands.QuickestReaction + 3 * FrameTime);
        Assert.True(hands.Presses is [{ Key: Key.G } press] && press.Look == look && press.Down - look >= Hands.QuickestReaction, $"{string.Join(", ", hands.Presses)}");

        // A hold meant for a second lasts three quarters of one to a quarter more, and never twice alike.
        for (int hold = 0; hold < 8; hold++)
        {
            Wait(Eyes.LookInterval);
            eyes.Look();
            hands.Hold(Key.B, 1);
            // Leaves time for the reaction and the whole hold, as a key still down would have no
            // length to measure.
            Wait(2);
        }

        var held = hands.Presses.Where(press => press.Key == Key.B).Select(press => press.Up - press.Down).ToList();
        // A key can only change on a tick, so the measured length may be off by a frame either
        // way.
        Assert.All(held, seconds => Assert.InRange(seconds, 1 - Hands.HoldSpread - FrameTime, 1 + Hands.HoldSpread + FrameTime));
        Assert.True(held.Max() - held.Min() > Hands.HoldSpread / 2, $"The holds are as even as a machine's: {string.Join(" ", held)}");
    }

    /// <summary>The keys that a player is told of: the README's table of controls, and those that the help shows on the panels.</summary>
    static HashSet<Key> PlayersKeys()
    {
        // Three steps up from tests/Sorvani.Pilot/Novice is the folder that holds the README.
        string readme = File.ReadAllText(Path.Combine(NoviceFolder(), "..", "..", "..", "README.md"));
        string table = readme[readme.IndexOf("## Controls", StringComparison.Ordinal)..];
        // Cuts the table's section at the next heading of the same level. The README needs such a
        // heading after the controls, or IndexOf gives -1 and the range throws.
        table = table[..table.IndexOf("\n## ", 3, StringComparison.Ordinal)];
        var keys = new HashSet<Key>();
        // Splitting "| Action | Keys |" at the bars gives an empty text first, so index 2 is the
        // second column. Asking for a space after the bar skips a divider such as "|---|".
        foreach (var row in table.Split('\n').Where(line => line.StartsWith("| ", StringComparison.Ordinal)))
            keys.UnionWith(TableKeys(row.Split('|')[2]));

        foreach (var mapping in Stage.FindAll<KeyBinder>(includeInactive: true).SelectMany(binder => binder.keyMapping))
        {
            // A binding whose text is no name of a Key is passed over rather than failing the
            // test.
            if (Enum.TryParse(mapping.keyCode, out Key key))
                keys.Add(key);
        }

        return keys;
    }

    /// <summary>The keys that a cell of the table names: "arrows", "Q, A", "-, +", "hold B", "1 to 6", "keypad 4, 6, 8, 2", "F9", "Enter".</summary>
    static IEnumerable<Key> TableKeys(string cell)
    {
        // The cases below add up instead of excluding one another, and may yield a key twice; the
        // caller's set drops the repeats.
        if (cell.Contains("arrows", StringComparison.Ordinal))
        {
            foreach (var arrow in new[] { Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow })
                yield return arrow;
        }

        // "1 to 6" yields all six digits here; the word search further down finds only the 1 and
        // the 6.
        if (Regex.Match(cell, @"(\d) to (\d)") is { Success: true } range)
        {
            for (int digit = int.Parse(range.Groups[1].Value); digit <= int.Parse(range.Groups[2].Value); digit++)
                yield return Key.Digit0 + digit;
        }

        // Holds for the whole cell: in "keypad 4, 6, 8, 2" every digit becomes a keypad key.
        bool keypad = cell.Contains("keypad", StringComparison.Ordinal);
        // The look-arounds take a letter or digit only where it stands alone, so "hold B" yields B
        // and nothing from "hold".
        foreach (Match word in Regex.Matches(cell, @"(?<![\w])([A-Z]\d*|\d|[-+]|Enter|Escape|Space)(?![\w])"))
        {
            // The digit arm matches one-character texts and counts on from the zero key, so '4'
            // gives Digit4 or Keypad4. The rest, such as "Q", "F9" or "Space", must be a Key's own
            // name, or Parse throws and the test fails.
            yield return word.Value switch
            {
                "-" => Key.Minus,
                "+" => Key.Plus,
                "Enter" => Key.Return,
                [char digit] when char.IsDigit(digit) => keypad ? Key.Keypad0 + (digit - '0') : Key.Digit0 + (digit - '0'),
                _ => Enum.Parse<Key>(word.Value),
            };
        }

        // "the keypad" as a whole names no digits, so all ten of its number keys are added.
        if (cell.Contains("the keypad", StringComparison.Ordinal))
        {
            for (var key = Key.Keypad0; key <= Key.Keypad9; key++)
                yield return key;
        }
    }

    [Fact]
    public void TellsAReadoutThatShowsErrFromOneOutOfSight()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var eyes = new Eyes(seed: 1);
        Run(2);
        // A look with both read-outs working comes first, to show that the nulls after the failure
        // are due to the failure.
        var working = eyes.Look();
        Assert.NotNull(working.Speed);
        Assert.NotNull(working.Altitude);
        Assert.False(working.SpeedFailed || working.HeightFailed);

        var failures = Level.ActiveLevel!.ActiveAircraft.damageManager;
        (failures.speedSensor.isCurrentyDamaged, failures.altitudeSensor.isCurrentyDamaged) = (true, true);
        var looks = new List<Sight>();
        // Eight looks over two seconds must all agree, so that the result does not hang on the
        // moment of a single look.
        for (int look = 0; look < 8; look++)
        {
            Run(0.25f);
            looks.Add(eyes.Look());
        }

        Assert.All(looks, sight => Assert.True(sight is { SpeedFailed: true, HeightFailed: true, Speed: null, Altitude: null }, $"{sight}"));
    }

    /// <summary>The gear by a light or a lever on the panel, or the wheels in sight; the runway and the horizon only through clear enough air.</summary>
    [Fact]
    public void SeesTheGearTheRunwayAndTheHorizonOnlyWhereTheScreenShowsThem()
    {
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        Run(3);
        var eyes = new Eyes(seed: 1);
        var aircraft = Level.ActiveLevel!.ActiveAircraft;
        // Waits out the look interval first, since a look taken sooner throws.
        Sight Look()
        {
            Run(Eyes.LookInterval);
            return eyes.Look();
        }

        // Kept as the measure for the look in fog at the end.
        var clear = Look();
        Assert.True(clear is { RunwayNear: not null, GearDown: not null } && clear.AttitudeSeenOn.StartsWith("horizon", StringComparison.Ordinal), $"{clear}");
        Assert.Equal(aircraft.LandingGearState == eGearState.DOWN, clear.GearDown);

        // The fourth panel has no gear lever or lights, and from the cockpit the wheels are out of sight; the first shows the lever.
        Press(Key.Digit4);
        Master.CameraView = Level.CockpitView;
        Run(1);
        // Null means that the gear cannot be told, which is not the same as false for a gear that
        // is up.
        Assert.Null(Look().GearDown);
        Press(Key.Digit1);
        Run(1);
        Assert.Equal(aircraft.LandingGearState == eGearState.DOWN, Look().GearDown);
        Master.CameraView = Level.ChaseView;

        Rendering.FogDensity = ThickFog;
        var fogged = Look();
        Assert.True(fogged is { RunwayNear: null, RunwayFar: null } && !fogged.AttitudeSeenOn.StartsWith("horizon", StringComparison.Ordinal), $"{fogged}");
        // With the horizon gone, the novice must still judge its attitude, but less exactly.
        Assert.True(fogged.AttitudeSpread > clear.AttitudeSpread, $"{fogged.AttitudeSpread} against {clear.AttitudeSpread} in clear air");
    }

    /// <summary>A fog as thick as the densest that a mission sets: a few hundred metres of sight.</summary>
    const float ThickFog = 0.01f;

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
        // Leaves the loop as soon as the flight is won or lost; 240 seconds is only the limit.
        for (float now = 0; now < 240 && Master.GameState == eGameState.PLAYING; now += FrameTime)
        {
            // The read-outs fail once the novice has seen them, on the final.
            if (now is > 20 and < 21)
                (failures.speedSensor.isCurrentyDamaged, failures.altitudeSensor.isCurrentyDamaged) = (speedFailed, heightFailed);
            // Comes after the failures are set, so that the novice's next look already meets them.
            novice.Frame();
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
        // The clock "now" runs on from call to call, so fireAt can be compared with the times of
        // presses. The condition is tested before each frame, and the seconds only set a limit.
        void Fly(Func<bool> until, float seconds)
        {
            for (float end = now + seconds; now < end && !until(); now += FrameTime)
            {
                novice.Frame();
                Frame();
            }
        }

        // Lets the novice settle into the flight before anything burns.
        Fly(() => false, 12);
        var aircraft = Level.ActiveLevel!.ActiveAircraft;
        var burning = aircraft.goEngineManager.engines[0];
        float fireAt = now;
        burning.FireEngine();
        // Allows 19 seconds for the fire to go out, and stops at once when it does.
        Fly(() => burning.state != EngineState.Fired, 19);
        // Gives the novice time to turn back to the first panel, which the last check asks for.
        Fly(() => false, 2);

        // An engine whose fire was put out ends as Broken; that is the good outcome, as long as
        // the aircraft has not exploded.
        Assert.True(burning.state == EngineState.Broken && aircraft.Stato != eAereoState.ESPLOSO, $"{burning}");
        var keys = novice.Hands.Presses.Where(press => press.Down >= fireAt).Select(press => press.Key).ToList();
        // The first panel key after the fire must be 2. If none was pressed, Find returns the
        // default key, which is not Digit2.
        Assert.Equal(Key.Digit2, keys.Find(key => key is >= Key.Digit1 and <= Key.Digit6));
        Assert.Contains(Key.Space, keys);
        // Counts only presses since the fire began, and wants exactly two, so a novice that
        // hammers the key fails.
        Assert.Equal(2, keys.Count(key => key == Key.Digit7));
        Assert.DoesNotContain(keys, key => key is Key.Digit8 or Key.Digit9 or Key.Digit0);
        // The last panel key must be 1: having dealt with the fire, the novice goes back to the
        // first panel.
        Assert.Equal(Key.Digit1, keys.FindLast(key => key is >= Key.Digit1 and <= Key.Digit6));
    }

    /// <summary>
    /// "Press 5 and start the APU (key I)": the panel that hides the compass stays until its key is pressed, however lost the
    /// novice is without the compass's needle.
    /// </summary>
    [Fact]
    public void PressesTheKeyThatTheCrewNamesOnThePanelThatTheyName()
    {
        Launch("mission:0103");
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        var novice = new Novice(seed: 1);
        var hub = InputManager.ActiveInputManager!;
        // Bounded by the level's own time, so that a novice that never starts the APU ends the
        // loop and fails below with its keys listed.
        while (Level.ActiveLevel!.LevelTime < 100 && !hub.isApuOn)
        {
            novice.Frame();
            Frame();
        }

        var keys = novice.Hands.Presses.Select(press => press.Key).ToList();
        // The keys between the last 5 and the next I. If 5 was never pressed, LastIndexOf gives
        // -1, Skip(0) drops nothing, and the log is checked from its start.
        var afterPanel = keys.Skip(keys.LastIndexOf(Key.Digit5) + 1).TakeWhile(key => key != Key.I).ToList();
        Assert.True(hub.isApuOn, $"The APU is off at {Level.ActiveLevel.LevelTime:0} s; keys since 5: {string.Join(' ', afterPanel)}");
        // Any of 1 to 6 here would mean that the novice left the panel before it pressed the key.
        Assert.DoesNotContain(afterPanel, key => key is >= Key.Digit1 and <= Key.Digit6);
    }

    [Theory]
    [InlineData("challenge:0004", 120f)]
    [InlineData("land:LIPX", null)]
    public void ReadsARaceAgainstTheClockOffItsPanel(string play, float? target)
    {
        Launch(play);
        RunUntil(() => Master.GameState == eGameState.PLAYING, seconds: 120);
        // Lets the race clock run, so that the time read below is about three seconds, with two
        // seconds of room either way.
        Run(3);
        var sight = new Eyes(seed: 1).Look();

        Assert.Equal(target, sight.RaceTarget);
        // A play without a target must show no race time either.
        Assert.True(target == null ? sight.RaceTime == null : sight.RaceTime is >= 1 and <= 5, $"{sight}");
    }

    [Theory]
    [InlineData("The cockpit has six panels. Press 2 for the ENGINES panel.", "Digit2:0.1")]
    [InlineData("Click the switch of engine 1, or press Y.", "Y:0.1")]
    [InlineData("Hold starter 1 (key H) for about three seconds, then let go.", "H:3")]
    [InlineData("Now the other three. Their switches are U I O and their starters J K L.", "U:0.1 I:0.1 O:0.1 J:3 K:3 L:3")]
    [InlineData("Restart engine 3: switch on (I), then hold its starter (K) for three seconds.", "I:0.1 K:3")]
    [InlineData("Hold the left dump button (key W) until that tank is under half.", "W:1.5+")]
    [InlineData("Now press 2 and restart all four: switches Y U I O, starters H J K L.", "Digit2:0.1 Y:0.1 U:0.1 I:0.1 O:0.1 H:3 J:3 K:3 L:3")]
    [InlineData("Starters H J K L.", "H:3 J:3 K:3 L:3")]
    [InlineData("The storm has passed. I only hope no water got into our fuel.", "")]
    [InlineData("Drag the flap lever down to 15, or press Minus twice.", "")]
    [InlineData("A passenger has collapsed!", "")]
    [InlineData("Tower: Return approved. An ambulance will meet you.", "")]
    public void ReadsTheKeysThatTheCrewAsksFor(string message, string keys)
    {
        // Writes each key as name, colon and seconds, with "+" where it is held until the next
        // message: "W:1.5+". A message that asks for no key gives an empty text.
        var asked = Instructions.Read(message).Keys.Select(key => $"{key.Key}:{key.Seconds:0.#}{(key.UntilNextMessage ? "+" : "")}");

        Assert.Equal(keys, string.Join(' ', asked));
    }

    [Fact]
    public void ReadsWhatTheCrewWantsOfTheLevers()
    {
        // Flaps counts steps of the lever, not degrees: 15 degrees, or Minus pressed twice, is
        // step 2.
        Assert.Equal(2, Instructions.Read("Flaps add lift at low speed. Drag the flap lever down to 15, or press Minus twice.").Flaps);
        Assert.Equal(0, Instructions.Read("We have speed now. Move the flap lever up to 0 (Plus key).").Flaps);
        Assert.Equal(290, Instructions.Read("Hold B for the airbrake until we're below 290 knots.").BrakeBelow);
        // A plain "half" is read as 0.45, a little under the half itself.
        Assert.Equal(0.45f, Instructions.Read("Pull the throttle back to half with A.").Throttle);
        // Names a single engine's throttle, so it sets nothing for all of them.
        Assert.Null(Instructions.Read("Running, but rough. Pull throttle 3 back to a quarter (key D).").Throttle);
        // A limit is read with a tenth to spare: below half gives 0.5 - 0.1 = 0.4, and under two
        // thirds gives 2/3 - 0.1.
        Assert.Equal(0.4f, Instructions.Read("The throttle must be below half.").Throttle!.Value, 3);
        Assert.Equal(2 / 3f - 0.1f, Instructions.Read("Stay under two thirds throttle, or they'll burn!").Throttle!.Value, 3);
        Assert.Equal(1, Instructions.Read("We need every bit of thrust. Throttle to the top.").Throttle);
        Assert.Equal(0, Instructions.Read("Leave the throttles at idle until all four engines run.").Throttle);
        // Holding A past idle is reverse thrust, which must not be taken for a throttle setting.
        Assert.Null(Instructions.Read("Now hold A past idle for reverse thrust, down to 670 knots.").Throttle);
        // GearDown has three answers: true for down, false for up, and null where a message only
        // mentions the gear, as in "Remember flaps and gear."
        Assert.True(Instructions.Read("Press G for the gear and I'll set the flaps. Then nose down into the frames.").GearDown);
        Assert.False(Instructions.Read("Positive climb. Press G to raise the gear.").GearDown);
        Assert.False(Instructions.Read("Gear and flaps up, level off and fly straight to 16 miles. Two thirds, no more!").GearDown);
        Assert.Equal(0, Instructions.Read("Gear and flaps up, level off and fly straight to 16 miles. Two thirds, no more!").Flaps);
        Assert.True(Instructions.Read("The landing gear is still up. Lower it with G.").GearDown);
        Assert.Null(Instructions.Read("Join the frames and land. Remember flaps and gear.").GearDown);
        // Only a call to go now counts as TakeOff. Preparing for it ("flaps 15 for take-off") or
        // announcing it for later ("Today we start the engines and take off") does not.
        Assert.True(Instructions.Read("Cleared for take-off. Hold Q for full throttle.").TakeOff);
        Assert.False(Instructions.Read("We need flaps 15 for take-off.").TakeOff);
        Assert.True(Instructions.Read("Hurry. Take off and climb to 5000 feet.").TakeOff);
        Assert.False(Instructions.Read("Good morning, Captain. Today we start the engines and take off.").TakeOff);
        // The words "to land" alone are not enough, as here they say that landing is not possible
        // yet.
        Assert.False(Instructions.Read("We're too heavy to land. Press 5 for the SYSTEMS panel.").Land);
        Assert.True(Instructions.Read("Join the frames and land. Remember flaps and gear.").Land);
        Assert.Equal(170, Instructions.Read("Stay on the centre line. At 170 knots, hold the Down arrow to lift off, then climb.").Speed);
    }

    static string NoviceFolder()
    {
        // Climbs from the folder of the test binaries to the one with the solution file, so the
        // tests must run from within the source tree.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Sorvani.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "tests", "Sorvani.Pilot", "Novice");
    }

    /// <summary>The code without its comments and texts.</summary>
    static string Code(string source) => Strings().Replace(Comments().Replace(source, ""), "\"\"");

    /// <summary>
    /// The dot stops at a line break, so this takes the rest of one line only.
    /// </summary>
    [GeneratedRegex(@"//.*")]
    private static partial Regex Comments();

    /// <summary>
    /// An escaped quote does not end the text. Code puts an empty literal in its place, which keeps
    /// the words on either side apart.
    /// </summary>
    [GeneratedRegex(@"@?\$?""(?:[^""\\]|\\.)*""")]
    private static partial Regex Strings();

    /// <summary>
    /// Takes whole identifiers, so "Stages" does not count as "Stage", while "Stage.Find" gives
    /// both of its words.
    /// </summary>
    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Words();
}
