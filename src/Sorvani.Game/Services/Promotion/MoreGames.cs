namespace Sorvani.Services;

/// <param name="Icon">The name of a picture under "Menu/More/", or the address of one.</param>
public record PromotedGame(string Icon, string Title, string Description, string Link);

/// <summary>The list of the maker's other games: one "icon;title;description;link" a line, kept in the settings as last downloaded.</summary>
public static class MoreGames
{
    public const string Key = "moregames";

    /// <summary>What is listed until a list has been downloaded.</summary>
    public static IReadOnlyList<PromotedGame> BuiltIn => [];

    /// <summary>What follows a downloaded list in the market that also sells desktop games.</summary>
    public static IReadOnlyList<PromotedGame> DesktopTitles => [];

    public static string Stored => SettingsStore.GetText(Key);

    public static IEnumerable<PromotedGame> Listed(StringSplitOptions emptyParts) => Stored == "" ? BuiltIn : Parse(Stored, emptyParts);

    /// <summary>Downloads the list and stores it when it differs. A body that is neither empty nor a list is refused.</summary>
    public static IEnumerator<Wait> Refresh(float timeOut, Action? changed = null)
    {
        if (!App.IsOnline)
            return Enumerable.Empty<Wait>().GetEnumerator();
        return RemoteFiles.FetchText(ContentServer.AddressOf(ContentServer.MarketFile("more")), timeOut, text =>
        {
            if (text == Stored || (text != "" && !Parse(text, StringSplitOptions.None).Any(game => WebAddress.TryParse(game.Link, out _))))
                return;
            SettingsStore.SetText(Key, text);
            changed?.Invoke();
        });
    }

    static IEnumerable<PromotedGame> Parse(string text, StringSplitOptions emptyParts)
    {
        foreach (var line in RemoteFiles.Lines(text))
        {
            if (line.Split(';', emptyParts) is [var icon, var title, var description, var link, ..])
                yield return new PromotedGame(icon, title, description, link);
        }
    }
}
