namespace Sorvani.Tests.Missions;

/// <summary>Every message that the radio box begins to show, and a check of what it says in each frame that it stays in the box.</summary>
sealed class RadioLog
{
    readonly List<Said> lines = [];
    readonly Func<string, string?>? untruth;
    int shown;

    /// <param name="untruth">Given the text in the box, what is untrue about it now, or null.</param>
    public RadioLog(Harness game, Func<string, string?>? untruth = null)
    {
        this.untruth = untruth;
        game.AfterFrame += Listen;
    }

    public IReadOnlyList<Said> Lines => lines;

    /// <summary>What was untrue while it was in the box: the text, when, and why; once for each message.</summary>
    public List<string> Untruths { get; } = [];

    /// <summary>A text with its line breaks and runs of spaces made single spaces, as the box wraps it.</summary>
    public static string Flat(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    void Listen()
    {
        if (Manager.instance?.GUIMessage is not { Label.WholeText: { } text } radio)
            return;
        if (radio.MessagesShown != shown)
        {
            shown = radio.MessagesShown;
            lines.Add(new Said(Flat(text), Level.ActiveLevel!.LevelTime));
        }

        if (radio.IsStillShowing(shown) && untruth?.Invoke(lines[^1].Text) is { } why && lines[^1].Checked is not false)
        {
            lines[^1] = lines[^1] with { Checked = false };
            Untruths.Add($"\"{lines[^1].Text}\" at {Level.ActiveLevel!.LevelTime:0.0} s: {why}");
        }
    }

    public sealed record Said(string Text, float Time, bool? Checked = null);
}
