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
    /// <summary>A starter is held this long unless the message says otherwise.</summary>
    const float StarterSeconds = 3;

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

    /// <summary>The keys a clause names, in its order: "press Y", "Hold B", "(key F)", "switch on (I)", "starters J K L".</summary>
    static IEnumerable<KeyRequest> KeysOf(string clause)
    {
        bool holds = HoldWords().IsMatch(clause) || clause.Contains("pull", StringComparison.OrdinalIgnoreCase);
        bool starter = clause.Contains("starter", StringComparison.OrdinalIgnoreCase);
        bool repeat = clause.Contains("keep pressing", StringComparison.OrdinalIgnoreCase);
        float? below = BelowKnots().Match(clause) is { Success: true } knots ? float.Parse(knots.Groups[1].Value, CultureInfo.InvariantCulture) : null;
        float seconds = Seconds(clause) ?? (starter ? StarterSeconds : LeverSeconds);
        bool untilNext = holds && below == null && (clause.Contains("until", StringComparison.OrdinalIgnoreCase) || clause.Contains("to even", StringComparison.OrdinalIgnoreCase));
        foreach (Match name in KeyNames().Matches(clause))
        {
            if (KeyFor(name.Groups["key"].Value) is not { } key || IsLever(key))
                continue;

            bool held = holds || (starter && name.Index > clause.IndexOf("starter", StringComparison.OrdinalIgnoreCase));
            int times = clause.Contains("twice", StringComparison.OrdinalIgnoreCase) ? 2 : 1;
            for (int i = 0; i < times; i++)
                yield return new KeyRequest(key, held ? seconds : Hands.ShortestPress, untilNext, below, repeat);
        }
    }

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

    static float? Seconds(string clause)
    {
        var match = SecondsWords().Match(clause);
        if (!match.Success)
            return null;
        string amount = match.Groups[1].Value;
        return NumberWords.TryGetValue(amount, out float word) ? word : float.Parse(amount, CultureInfo.InvariantCulture);
    }

    static float? ThrottleOf(string text) => text switch
    {
        _ when Regex.IsMatch(text, @"full (throttle|power)|maximum power|throttle all the way up", RegexOptions.IgnoreCase) => 1,
        _ when Regex.IsMatch(text, @"throttle back to half", RegexOptions.IgnoreCase) => 0.45f,
        _ when Regex.IsMatch(text, @"below half", RegexOptions.IgnoreCase) => 0.4f,
        _ when Regex.IsMatch(text, @"(throttle|throttles)( back)? to idle|at idle", RegexOptions.IgnoreCase) => 0,
        _ => null,
    };

    static float? SpeedOf(string text) =>
        Knots().Match(text) is { Success: true } match ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    static int? FlapsOf(string text)
    {
        if (!text.Contains("flap", StringComparison.OrdinalIgnoreCase))
            return null;
        if (text.Contains("full flaps", StringComparison.OrdinalIgnoreCase) || text.Contains("all the way down", StringComparison.OrdinalIgnoreCase))
            return FlapAngles.Length - 1;
        if (FlapNumber().Match(text) is { Success: true } match && Array.IndexOf(FlapAngles, float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)) is >= 0 and int notch)
            return notch;
        return text.Contains("twice", StringComparison.OrdinalIgnoreCase) ? 2 : null;
    }

    static bool? GearOf(string text)
    {
        if (!text.Contains("gear", StringComparison.OrdinalIgnoreCase))
            return null;
        if (Regex.IsMatch(text, @"raise|gear up|gear is still down", RegexOptions.IgnoreCase))
            return false;
        return Regex.IsMatch(text, @"lower|press g|\(g\)|flaps and gear|gear has come up", RegexOptions.IgnoreCase) ? true : null;
    }

    [GeneratedRegex(@"(?<=[.!?;:])\s+|,\s+(?=then\b)|\s+then\s+")]
    private static partial Regex Clauses();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\b(hold|holding)\b", RegexOptions.IgnoreCase)]
    private static partial Regex HoldWords();

    [GeneratedRegex(@"(?:\b(?i:press|click|hold|holding|key|keys|are|or|with)\s+|\()(?<key>[A-Z0-9](?![a-z'])|Minus|Plus)|(?<=\b(?:switches|starters) are(?:\s+[A-Z])*)\s+(?<key>[A-Z])\b|(?<=\bstarters\s(?:[A-Z]\s)*)(?<key>[A-Z])\b")]
    private static partial Regex KeyNames();

    [GeneratedRegex(@"below (\d+) knots", RegexOptions.IgnoreCase)]
    private static partial Regex BelowKnots();

    [GeneratedRegex(@"(\d+|one|two|three|four|five|ten) seconds", RegexOptions.IgnoreCase)]
    private static partial Regex SecondsWords();

    [GeneratedRegex(@"(?:to|at) (\d+) knots", RegexOptions.IgnoreCase)]
    private static partial Regex Knots();

    [GeneratedRegex(@"(?:flaps|to) (\d+)\b", RegexOptions.IgnoreCase)]
    private static partial Regex FlapNumber();

    [GeneratedRegex(@"cleared for take-off|lift off|climb away|going around", RegexOptions.IgnoreCase)]
    private static partial Regex TakeOffWords();

    [GeneratedRegex(@"\bland\b|landing|line up|join the frames|frames down|cleared to land|approach|on the ground", RegexOptions.IgnoreCase)]
    private static partial Regex LandWords();

    [GeneratedRegex(@"too \w+ to land|not (?:yet )?(?:to )?land|n't land", RegexOptions.IgnoreCase)]
    private static partial Regex NoLanding();

    [GeneratedRegex(@"\bbrake|airbrake", RegexOptions.IgnoreCase)]
    private static partial Regex BrakeWords();
}
