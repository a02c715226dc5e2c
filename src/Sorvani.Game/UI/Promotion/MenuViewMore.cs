/*
 * InitView opens the first page, requests a list from the games already stored and starts a
 * refresh that gets reloadMoreGames as its callback. Each rebuild empties the list and, after a
 * short delay, runs repos1 to fill it.
 */
namespace Sorvani.UI;

/// <summary>The more-games view, which rebuilds its list when a new one arrives.</summary>
public class MenuViewMore : MoreGamesView
{
    const float TimeOut = 10;

    /// <summary>The view to return to.</summary>
    public static string SourceMenu = "";

    public ScrollView ScrollView1 = null!;
    public Grid grid1 = null!;

    protected override ScrollView List => ScrollView1;

    protected override Grid Entries => grid1;

    public override void InitView()
    {
        base.InitView();
        ShowPage(Panels[0]);
        reloadMoreGames();
        Run(checkMoreGames());
    }

    public void reloadMoreGames() => Rebuild(repos1);

    public void repos1()
    {
        // The desktop titles are added only on the Apple market, and only when a stored list
        // exists.
        var extra = MoreGames.Stored != "" && Master.Market == eMarket.APPLE ? MoreGames.DesktopTitles : [];
        foreach (var game in MoreGames.Listed(StringSplitOptions.None).Concat(extra))
            AddEntry(game);
        FinishList();
    }

    public IEnumerator<Wait> checkMoreGames() => MoreGames.Refresh(TimeOut, reloadMoreGames);

    public void CrossFadeMiddle()
    {
        // Needs nextPanel, which More sets before it starts the cross-fade.
        ShowPage(nextPanel);
        reloadMoreGames();
    }

    public void Back() => ReturnTo(SourceMenu);
}
