namespace Sorvani.UI;

/// <summary>What the two views with a more-games list share: their pages, and a list that the keys walk from the tab down to Back.</summary>
public abstract class MoreGamesView : MenuView
{
    public const string PageName = "Moregames";

    /// <summary>Game seconds from emptying the list to filling it again.</summary>
    const float RebuildDelay = 0.1f;

    /// <summary>The view's pages. A page that this game does not have is null.</summary>
    public SceneObject?[] Panels = [];

    public MenuCrossFade CrossFade = null!;
    public SceneObject BtnMore = null!, BtnBack = null!;
    public SceneObject? ActivePanel, nextPanel;

    /// <summary>Shown in place of an empty list.</summary>
    public SceneObject? EmptyNote;

    KeyNavigation? previous;

    protected abstract ScrollView List { get; }

    protected abstract Grid Entries { get; }

    KeyNavigation LastLink => previous ?? BtnMore.Require<KeyNavigation>();

    public void More()
    {
        nextPanel = Array.Find(Panels, page => page?.Name == PageName);
        CrossFade.CrossFade();
    }

    protected static void ReturnTo(string sourceMenu) => Open(sourceMenu == "" ? "Home" : sourceMenu);

    protected void ShowPage(SceneObject? shown)
    {
        foreach (var page in Panels)
            page?.SetActive(false);
        ActivePanel = shown?.SetActive(true);
    }

    /// <summary>Empties the list now and fills it shortly, once, however often it is asked meanwhile.</summary>
    protected void Rebuild(Action fill)
    {
        foreach (var entry in Entries.Transform.Children)
            entry.Object.Destroy();
        previous = null;
        EmptyNote?.SetActive(false);
        CancelTimers();
        After(RebuildDelay, fill);
    }

    protected void AddEntry(PromotedGame game)
    {
        var entry = Resources.Require<Template>("Menu/MoreItem").Instantiate(Entries.Object);
        entry.Require<MoreBox>().LoadItem(game.Icon, game.Title, game.Description, game.Link);
        Link(entry.Require<KeyNavigation>());
    }

    protected void FinishList()
    {
        EmptyNote?.SetActive(previous == null);
        Link(BtnBack.Require<KeyNavigation>());
        Entries.Reposition();
        List.ResetToStart();
    }

    void Link(KeyNavigation next)
    {
        next.selectOnUp = LastLink;
        LastLink.selectOnDown = next;
        previous = next;
    }
}
