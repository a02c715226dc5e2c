namespace Sorvani.Tests.Missions;

/// <summary>Every message that the radio box begins to show, with the flight as it stood at that moment.</summary>
sealed class RadioLog
{
    readonly List<Said> lines = [];
    string? shown;

    public RadioLog(Harness game) => game.AfterFrame += Listen;

    public IReadOnlyList<Said> Lines => lines;

    /// <summary>A text with its line breaks and runs of spaces made single spaces, as the box wraps it.</summary>
    public static string Flat(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    void Listen()
    {
        if (Manager.instance?.GUIMessage.Label?.WholeText is not { } text || ReferenceEquals(text, shown))
            return;
        shown = text;
        lines.Add(new Said(Flat(text), Level.ActiveLevel!.LevelTime));
    }

    public sealed record Said(string Text, float Time);
}
