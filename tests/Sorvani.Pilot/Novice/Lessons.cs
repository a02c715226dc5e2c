using System.Globalization;
using System.Text.RegularExpressions;

namespace Sorvani.Pilot.Novice;

/// <summary>
/// What the game's own texts teach a player who has read them: which controls are held rather than pressed, and for how long, as in
/// "hold its starter for about three seconds". The crew's lines are understood with it.
/// </summary>
static partial class Lessons
{
    static readonly Lazy<Dictionary<string, float>> held = new(() => Learn(Eyes.GameTexts()));

    static readonly HashSet<string> Fillers = ["the", "its", "their", "each", "a", "an", "all", "both", "our", "your", "it", "them", "this", "that"];

    /// <summary>Seconds that a control is taught to be held for, 0 if it is held with no time taught, or null if it is pressed.</summary>
    public static float? HeldFor(string control) =>
        held.Value.TryGetValue(Singular(control.ToLowerInvariant()), out float seconds) ? seconds : null;

    static Dictionary<string, float> Learn(IEnumerable<string> texts)
    {
        var learned = new Dictionary<string, float>();
        foreach (string sentence in texts.SelectMany(text => Sentences().Split(text)))
        {
            float seconds = Instructions.SecondsIn(sentence) ?? 0;
            foreach (Match held in HeldThing().Matches(sentence))
            {
                foreach (Capture word in held.Groups["word"].Captures)
                {
                    string control = Singular(word.Value.ToLowerInvariant());
                    if (!Fillers.Contains(control))
                        learned[control] = MathF.Max(learned.GetValueOrDefault(control), seconds);
                }
            }
        }

        return learned;
    }

    static string Singular(string word) => word.Length > 3 && word.EndsWith('s') ? word[..^1] : word;

    [GeneratedRegex(@"(?<=[.!?])\s+")]
    private static partial Regex Sentences();

    /// <summary>The words that follow "hold", up to a word that ends the thing held: "hold its starter for", "Hold the left dump button (key W)".</summary>
    [GeneratedRegex(@"\b(?i:hold|holding)\s+(?:(?!(?:for|until|to|and|then|while|so|as|at|in|with|when|of|down|up|on)\b)(?<word>[a-z]+)\s*)+")]
    private static partial Regex HeldThing();
}
