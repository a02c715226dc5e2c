using System.Globalization;
using System.Text.RegularExpressions;

namespace Sorvani.Pilot.Novice;

/// <summary>A key that the crew asks for: tapped, held for some seconds, or held until the crew says something else.</summary>
public readonly record struct KeyRequest(Key Key, float Seconds, bool UntilNextMessage = false, float? UntilBelowKnots = null, bool Repeat = false);

/// <summary>What one message of the crew asks for, as a person understands it on reading it.</summary>
public sealed record Request
{
    public List<KeyRequest> Keys { get; init; } = [];

    /// <summary>The throttle lever's wanted place, 0 idle to 1 full.</summary>
    public float? Throttle { get; init; }

    /// <summary>A speed the crew names, in knots: one to fly at or to lift off at.</summary>
    public float? Speed { get; init; }

    public int? Flaps { get; init; }

    public bool? GearDown { get; init; }

    public bool TakeOff { get; init; }

    public bool Land { get; init; }

    public bool Brake { get; init; }

    /// <summary>The brakes are wanted until the speed is below this, in knots.</summary>
    public float? BrakeBelow { get; init; }

    public bool Reverse { get; init; }
}

/// <summary>Reads the crew's messages in English and tells what they ask for. It knows the keys only as the messages name them.</summary>
public static partial class Instructions
{
    /// <summary>Seconds that a held lever key is kept down when the message names no end.</summary>
    const float LeverSeconds = 1.5f;

    static readonly Dictionary<string, float> NumberWords = new(StringComparer.OrdinalIgnoreCase)
    {
        ["one"] = 1,
        ["two"] = 2,
        ["three"] = 3,
        ["four"] = 4,
        ["five"] = 5,
        ["ten"] = 10,
    };

    static readonly float[] FlapAngles = [0, 10, 15, 25, 40];

    public static Request Read(string message)
    {
        string text = Spaces().Replace(message, " ");
        var keys = new List<KeyRequest>();
        foreach (string clause in Clauses().Split(text))
            keys.AddRange(KeysOf(clause));

        return new Request
        {
            Keys = keys,
            Throttle = ThrottleOf(text),
            Speed = SpeedOf(text),
            Flaps = FlapsOf(text),
            GearDown = GearOf(text),
            TakeOff = TakeOffWords().IsMatch(text),
            Land = LandWords().IsMatch(text) && !NoLanding().IsMatch(text),
            Brake = BrakeWords().IsMatch(text),
            BrakeBelow = BrakeWords().IsMatch(text) && BelowKnots().Match(text) is { Success: true } below
                ? float.Parse(below.Groups[1].Value, CultureInfo.InvariantCulture) : null,
            Reverse = text.Contains("reverse", StringComparison.OrdinalIgnoreCase),
        };
    }

    /// <summary>
    /// The keys a clause names, in its order: after a word that calls for a key ("press Y", "Hold B", "key F", "or W"), in brackets
    /// ("(I)", "(key K)"), or in a list of keys ("switches Y U I O", "starters H J K L"). A key is held where the clause says to hold it,
    /// or where it works a control that the game's texts teach to hold, such as a starter; for as long as the clause says, or as the
    /// texts teach for that control.
    /// </summary>
    static IEnumerable<KeyRequest> KeysOf(string clause)
    {
        bool holds = HoldWords().IsMatch(clause) || clause.Contains("pull", StringComparison.OrdinalIgnoreCase);
        bool repeat = clause.Contains("keep pressing", StringComparison.OrdinalIgnoreCase);
        float? below = BelowKnots().Match(clause) is { Success: true } knots ? float.Parse(knots.Groups[1].Value, CultureInfo.InvariantCulture) : null;
        bool untilNext = holds && below == null && (clause.Contains("until", StringComparison.OrdinalIgnoreCase) || clause.Contains("to even", StringComparison.OrdinalIgnoreCase));
        int times = clause.Contains("twice", StringComparison.OrdinalIgnoreCase) ? 2 : 1;
        foreach (var (name, at) in KeysNamed(clause))
        {
            if (KeyFor(name) is not { } key || IsLever(key))
                continue;

            float? taught = Lessons.HeldFor(ControlBefore(clause, at));
            bool held = holds || taught != null;
            float seconds = Seconds(clause) ?? (taught is > 0 ? taught.Value : LeverSeconds);
            for (int i = 0; i < times; i++)
                yield return new KeyRequest(key, held ? seconds : Hands.ShortestPress, untilNext, below, repeat);
        }
    }

    /// <summary>The names of keys in a clause, each with where it stands.</summary>
    static IEnumerable<(string Name, int At)> KeysNamed(string clause)
    {
        var named = new SortedDictionary<int, string>();
        foreach (Match name in CalledKey().Matches(clause))
            named.TryAdd(name.Groups["key"].Index, name.Groups["key"].Value);
        foreach (Match list in KeyList().Matches(clause))
        {
            foreach (Capture name in list.Groups["key"].Captures)
                named.TryAdd(name.Index, name.Value);
        }

        return named.Select(pair => (pair.Value, pair.Key));
    }

    /// <summary>The control that the words before a key name: the last of them that is not another key's name, a number or a filler.</summary>
    static string ControlBefore(string clause, int at) =>
        Words().Matches(clause[..at]).Select(word => word.Value).Where(word => word.Length > 1).Select(word => word.ToLowerInvariant())
            .LastOrDefault(word => !Fillers.Contains(word)) ?? "";

    static readonly HashSet<string> Fillers = ["key", "keys", "the", "its", "their", "and", "or", "on", "off", "are", "is", "press", "with"];

    /// <summary>Throttle, gear, flaps and brakes are worked as the flying needs, from what the message asks of them.</summary>
    static bool IsLever(Key key) => key is Key.Q or Key.A or Key.G or Key.B or Key.Minus or Key.Plus;

    static Key? KeyFor(string name) => name switch
    {
        "Minus" => Key.Minus,
        "Plus" => Key.Plus,
        [char digit] when char.IsDigit(digit) => Key.Digit0 + (digit - '0'),
        [char letter] when char.IsAsciiLetterUpper(letter) && Enum.TryParse(name, out Key key) => key,
        _ => null,
    };

    /// <summary>The seconds that a text names, in figures or in words: "3 seconds", "about three seconds".</summary>
    public static float? SecondsIn(string clause) => Seconds(clause);

    static float? Seconds(string clause)
    {
        var match = SecondsWords().Match(clause);
        if (!match.Success)
            return null;
        string amount = match.Groups[1].Value;
        return NumberWords.TryGetValue(amount, out float word) ? word : float.Parse(amount, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The main throttle's wanted place: full, idle, or a share of the way up ("to half", "under two thirds"), aimed at a little under
    /// the share named and further under a limit. A numbered engine's own throttle ("throttle 3") is not the main one.
    /// </summary>
    static float? ThrottleOf(string text)
    {
        if (OwnThrottle().IsMatch(text))
            return null;
        if (FullThrottle().IsMatch(text))
            return 1;
        if (Idle().IsMatch(text))
            return 0;
        if (!text.Contains("throttle", StringComparison.OrdinalIgnoreCase) || ThrottleShare().Match(text) is not { Success: true } share)
            return null;
        float fraction = share.Groups["share"].Value.ToLowerInvariant() switch
        {
            "half" => 0.5f,
            "quarter" => 0.25f,
            "third" => 1 / 3f,
            "two thirds" => 2 / 3f,
            "three quarters" => 0.75f,
            string percent => float.Parse(percent.Split(' ')[0], CultureInfo.InvariantCulture) / 100,
        };
        return fraction - (share.Groups["limit"].Value.Length > 0 ? UnderALimit : UnderAShare);
    }

    /// <summary>How far under a named share of the throttle a person aims, and under a share named as a limit.</summary>
    const float UnderAShare = 0.05f, UnderALimit = 0.1f;

    static float? SpeedOf(string text) =>
        Knots().Match(text) is { Success: true } match ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    static int? FlapsOf(string text)
    {
        if (!text.Contains("flap", StringComparison.OrdinalIgnoreCase))
            return null;
        if (text.Contains("full flaps", StringComparison.OrdinalIgnoreCase) || text.Contains("all the way down", StringComparison.OrdinalIgnoreCase))
            return FlapAngles.Length - 1;
        if (FlapsUp().IsMatch(text))
            return 0;
        if (FlapNumber().Match(text) is { Success: true } match && Array.IndexOf(FlapAngles, float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)) is >= 0 and int notch)
            return notch;
        return text.Contains("twice", StringComparison.OrdinalIgnoreCase) ? 2 : null;
    }

    /// <summary>Which way the crew wants the gear: up when they say raise or up, or that it is still down; down when they say lower or down, or that it is still up or has come up, or ask for its key before a landing.</summary>
    static bool? GearOf(string text)
    {
        if (!text.Contains("gear", StringComparison.OrdinalIgnoreCase))
            return null;
        if (GearUp().IsMatch(text))
            return false;
        return GearDown().IsMatch(text) ? true : null;
    }

    [GeneratedRegex(@"\b(?:raise|retract)|gear (?:and flaps )?up\b|still down", RegexOptions.IgnoreCase)]
    private static partial Regex GearUp();

    /// <summary>"Flaps up", also after the gear: "gear and flaps up".</summary>
    [GeneratedRegex(@"\bflaps up\b", RegexOptions.IgnoreCase)]
    private static partial Regex FlapsUp();

    [GeneratedRegex(@"\b(?:lower|extend)|gear down\b|still up|come up|press g\b|\(g\)", RegexOptions.IgnoreCase)]
    private static partial Regex GearDown();

    [GeneratedRegex(@"(?<=[.!?;:])\s+|,\s+(?=then\b)|\s+then\s+")]
    private static partial Regex Clauses();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\b(hold|holding)\b", RegexOptions.IgnoreCase)]
    private static partial Regex HoldWords();

    /// <summary>A key after a word that calls for one, or in brackets: "press Y", "Hold B", "key F", "or W", "(I)", "(key K)".</summary>
    [GeneratedRegex(@"(?:\b(?i:press|click|hold|holding|key|keys|or|with)\s+|\((?i:key\s+)?)(?<key>[A-Z0-9](?![\w'])|Minus|Plus)")]
    private static partial Regex CalledKey();

    /// <summary>Two or more single letters in a row are keys, as in "switches Y U I O" or "J, K and L".</summary>
    [GeneratedRegex(@"(?<![\w'])(?<key>[A-Z])(?:(?:\s|,\s?|\s(?:and|or)\s)(?<key>[A-Z]))+(?![\w'])")]
    private static partial Regex KeyList();

    [GeneratedRegex(@"[A-Za-z]+")]
    private static partial Regex Words();

    [GeneratedRegex(@"\bthrottles? \d", RegexOptions.IgnoreCase)]
    private static partial Regex OwnThrottle();

    [GeneratedRegex(@"\b(?:full|maximum) (?:throttle|power|thrust)|every bit of thrust|all the way up|\bat the top|to the top", RegexOptions.IgnoreCase)]
    private static partial Regex FullThrottle();

    [GeneratedRegex(@"(?<!past )\bidle\b", RegexOptions.IgnoreCase)]
    private static partial Regex Idle();

    [GeneratedRegex(@"(?:(?<limit>under|below)|to|at)\s+(?:a\s+)?(?<share>half|quarter|two thirds|three quarters|third|\d+ percent)", RegexOptions.IgnoreCase)]
    private static partial Regex ThrottleShare();

    [GeneratedRegex(@"below (\d+) knots", RegexOptions.IgnoreCase)]
    private static partial Regex BelowKnots();

    [GeneratedRegex(@"(\d+|one|two|three|four|five|ten) seconds", RegexOptions.IgnoreCase)]
    private static partial Regex SecondsWords();

    [GeneratedRegex(@"(?:to|at) (\d+) knots", RegexOptions.IgnoreCase)]
    private static partial Regex Knots();

    [GeneratedRegex(@"(?:flaps|to) (\d+)\b", RegexOptions.IgnoreCase)]
    private static partial Regex FlapNumber();

    /// <summary>Words that send the aircraft down the runway, including a sentence that opens with the order "Take off".</summary>
    [GeneratedRegex(@"cleared for take-off|lift off|climb away|going around|(?:^|[.!?:]\s+)take off\b", RegexOptions.IgnoreCase)]
    private static partial Regex TakeOffWords();

    [GeneratedRegex(@"\bland\b|landing|line up|join the frames|frames down|cleared to land|approach|on the ground", RegexOptions.IgnoreCase)]
    private static partial Regex LandWords();

    [GeneratedRegex(@"too \w+ to land|not (?:yet )?(?:to )?land|n't land", RegexOptions.IgnoreCase)]
    private static partial Regex NoLanding();

    [GeneratedRegex(@"\bbrake|airbrake", RegexOptions.IgnoreCase)]
    private static partial Regex BrakeWords();
}
