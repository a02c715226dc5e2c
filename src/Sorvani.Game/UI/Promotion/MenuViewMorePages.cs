/*
 * Opens on the page that TargetPanel names and fills the more-games list only when that page is
 * shown, at the start or after a cross-fade. Rebuild empties the list and later calls
 * reposMoreGames, which passes each game through CreateGameItem and closes with FinishList. If all
 * games are left out, FinishList shows the empty note.
 */
namespace Sorvani.UI;

/// <summary>The paged view that the home screen opens. Its more-games page leaves out the games that the player already has.</summary>
public class MenuViewMorePages : MoreGamesView
{
    public const int MoreGamesPage = 2;

    const float TimeOut = 30;

    /// <summary>The view to return to.</summary>
    public static string SourceMenu = "";

    /// <summary>The page that opens first.</summary>
    public static int TargetPanel;

    public ScrollView ScrollViewMoreGames = null!;
    public Grid gridMoreGames = null!;

    public static MenuViewMorePages? instance { get => field.Live(); set; }

    protected override ScrollView List => ScrollViewMoreGames;

    protected override Grid Entries => gridMoreGames;

    public static bool IsKovaltAppInstalled(string bundleId)
    {
        // An app counts as installed when a row of KovaltApps.BundleIds contains its id; the log
        // names the first id of that row.
        var row = Array.Find(KovaltApps.BundleIds, editions => editions.Contains(bundleId));
        Log.Info(row == null ? $"{bundleId} is not installed." : $"{row[0]} is installed.");
        return row != null;
    }

    public override void InitView()
    {
        instance = this;
        iAD.HideBannerIfNeeded();
        // TargetPanel is used as an index unchecked, so callers must set it within the bounds of
        // Panels before the view opens.
        ShowPage(Panels[TargetPanel]);
        if (TargetPanel == MoreGamesPage)
        {
            FirstControlFocus = BtnMore;
            Rebuild(reposMoreGames);
        }

        base.InitView();
        Run(checkMoreGames());
    }

    public void reposMoreGames()
    {
        KAnalytics.DesignEvents("MAINMORE", "View");
        foreach (var game in MoreGames.Listed(StringSplitOptions.RemoveEmptyEntries))
            CreateGameItem(game.Icon, game.Title, game.Description, game.Link);
        FinishList();
    }

    public void CreateGameItem(string iconName, string title, string description, string url)
    {
        if (!IsKovaltAppInstalled(KovaltApps.BundleIdOf(url)))
            AddEntry(new PromotedGame(iconName, title, description, url));
    }

    /// <summary>
    /// No callback is passed, unlike in MenuViewMore, so this refresh does not ask for a rebuild of
    /// the visible list.
    /// </summary>
    public IEnumerator<Wait> checkMoreGames() => MoreGames.Refresh(TimeOut);

    public void CrossFadeMiddle()
    {
        ShowPage(nextPanel);
        // Compares the name that More searches for, so a fade to another page leaves the list
        // alone.
        if (ActivePanel?.Name == PageName)
            Rebuild(reposMoreGames);
    }

    public void Back() => ReturnTo(SourceMenu);
}
