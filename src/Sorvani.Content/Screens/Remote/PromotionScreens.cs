/*
 * Builds the screens that promote other games and a privacy page that shares their card. AddAll
 * creates the views at once, while Register stores builders for a list entry and a banner, to be
 * run when those templates are asked for. The two list views share AddList, and the advertisement
 * and privacy page share AddCard and Buttons. Builders hand pictures, labels and lists back
 * through out parameters that point straight at the view's fields, so the views can fill them
 * later.
 */
namespace Sorvani.Content.Screens;

/// <summary>The more-games lists, the house advertisement, the privacy page and the intro banner.</summary>
public sealed class PromotionScreens : IContentSet
{
    const float ListWidth = 960, ListHeight = 600, EntryWidth = ListWidth - 32, EntryHeight = 112;
    const float CardWidth = 800, CardHeight = 400;

    public void Register()
    {
        Resources.RegisterTemplate("Menu/MoreItem", BuildEntry);
        Resources.RegisterTemplate("Menu/IntroBanner", BuildBanner);
    }

    public static void AddAll(SceneObject screens)
    {
        var more = screens.AddView<MenuViewMore>("More");
        more.Panels = [AddList(more, more.Back, out more.ScrollView1, out more.grid1)];

        var pages = screens.AddView<MenuViewMorePages>("MorePages");
        // The array is just long enough for MoreGamesPage to be its last index. The earlier slots
        // stay null, so code that walks through Panels must allow for that.
        pages.Panels = new SceneObject?[MenuViewMorePages.MoreGamesPage + 1];
        pages.Panels[^1] = AddList(pages, pages.Back, out pages.ScrollViewMoreGames, out pages.gridMoreGames);

        AddHouseAd(screens.AddView<MenuViewKovaltAds>("KovaltAds"));
        AddPrivacyPage(screens.AddView<MenuViewKovaltPrivacy>("KovaltPrivacy"));
    }

    /// <summary>Returns the page with the list.</summary>
    static SceneObject AddList(MoreGamesView view, Action back, out ScrollView list, out Grid grid)
    {
        var main = view.Main!;
        view.Object.AddBackdrop("home", brightness: 0.5f);
        view.BtnBack = main.AddHeader("more_title", back).Object;
        view.BtnMore = main.AddButton("More", "more_refresh", view.More, 200, icon: "icon_restart_do_better", style: ButtonStyle.Card)
            .At(Layout.Right - 100, Layout.HeaderY).Object;
        view.FirstControlFocus = view.BtnMore;

        var pages = main.AddPanel("Pages").At(0, -40).Object;
        // The fade starts disabled, so it does nothing until it is enabled.
        view.CrossFade = pages.Add(new MenuCrossFade { Target = view.Object, ModeIn = true, Enabled = false });
        var page = pages.AddChild(MoreGamesView.PageName);
        // The note lies in the list's area and starts hidden.
        view.EmptyNote = page.AddText("more_empty", 22, ListWidth, Pivot.Center).At(0, 40).Hidden().Object;
        list = page.AddScrollView("List", ListWidth, ListHeight);
        // A cell is one Unit taller than an entry, which makes the space between rows. No entries
        // are made here; BuildEntry gives them the matching size.
        grid = list.Content.Object.Add(new Grid { CellSize = new Vector2(EntryWidth, EntryHeight + Theme.Unit), Columns = 1 });
        return page;
    }

    static void BuildEntry(SceneObject root)
    {
        // The text starts one Gap and one Unit to the right of the icon, whose right edge is at
        // -368.
        const float IconSide = 80, TextLeft = IconSide + 2 * Layout.Gap + Theme.Unit - EntryWidth / 2, TextWidth = EntryWidth - 200;
        var box = root.Add<MoreBox>();
        // The widget gets its size before Clickable, and MoreBox exists already because its
        // ItemClick is the callback.
        var button = root.Add(new Widget { Size = new Vector2(EntryWidth, EntryHeight) }).Clickable(box.ItemClick);
        // The button colours this box, so the fill starts white and takes the normal and hover
        // colours from the button.
        button.Target = root.AddBox("Fill", EntryWidth, EntryHeight, Color.White);
        (button.NormalColor, button.HoverColor) = (Theme.Card, Theme.Control);
        // The logo is a first picture that code can replace through TexIcon. Its centre at -408
        // leaves one Gap between the icon and the entry's left edge.
        box.TexIcon = AddIcon(root, "logo", IconSide).At(Layout.Gap + (IconSide - EntryWidth) / 2, 0);
        box.LblTitle = root.AddLabel("Title", "", Theme.HeadingSize, TextWidth).Bold().At(TextLeft, 22);
        box.LblDescription = root.AddLabel("Description", "", 16, TextWidth, Pivot.TopLeft, 42).Tinted(Theme.DimText).At(TextLeft, -2);
        root.AddSprite("Arrow", "icon_right", 24).Tinted(Theme.Accent).At(EntryWidth / 2 - 36, 0);
    }

    static void BuildBanner(SceneObject root)
    {
        var banner = root.Add(new Picture { Texture = Resources.Load<Texture>("backdrops/intro") });
        // The frame is 16:9, 960 by 540.
        root.Add(new FitInside { Frame = new Vector2(960, 540) });
        banner.Clickable(root.Add<RemoteIntroAds>().OpenUrl);
    }

    static void AddHouseAd(MenuViewKovaltAds view)
    {
        var card = AddCard(view, "logo", out view.BtnTexture, out view.LblTitle, out view.LblDescription);
        // Next comes last and so has the focus. It also answers the cancel key, so backing out of
        // the advertisement continues just as the button does.
        Buttons(view,
            card.AddAction("Link", "ad_open", "icon_globe", view.LinkClick, 264),
            card.AddAction("Next", "ad_continue", "icon_next", view.NextClick, 264, ButtonStyle.Primary).AsCancel());
    }

    static void AddPrivacyPage(MenuViewKovaltPrivacy view)
    {
        var card = AddCard(view, "icon_locked", out view.BtnTexture, out view.LblTitle, out view.LblDescription);
        view.BtnTexture.Tinted(Theme.Accent);
        // AddCard makes the labels empty; here the string table supplies the words, where the
        // advertisement leaves them to its view.
        view.LblTitle.Object.Add(new LocalizedText { Key = "privacy_title" });
        view.LblDescription.Object.Add(new LocalizedText { Key = "privacy_text" });
        // The focus is on Link, as the last button, while cancel goes to Back. The lambda reads
        // MenuMaster.instance when clicked, so it need not be set while the page is built.
        Buttons(view,
            card.AddAction("Back", "ui_back", "icon_back", () => MenuMaster.instance!.LoadView("Home"), 264).AsCancel(),
            card.AddAction("Link", "privacy_link", "icon_globe", view.LinkClick, 264, ButtonStyle.Primary));
    }

    /// <summary>A card with a picture at the left of a title and a text.</summary>
    static SceneObject AddCard(MenuView view, string icon, out Picture picture, out Label title, out Label description)
    {
        // Left is -352 and the text starts at -352 + 176 + 40 = -136. Its width of 488 ends at
        // 352, so both side margins are 48.
        const float IconSide = 176, Left = 48 - CardWidth / 2, TextLeft = Left + IconSide + 40, TextWidth = -Left - TextLeft;
        view.Object.AddBackdrop("home", brightness: 0.5f);
        var card = view.Main!.AddCard("Card", CardWidth, CardHeight);
        picture = AddIcon(card, icon, IconSide).At(Left + IconSide / 2, 56);
        title = card.AddLabel("Title", "", 30, TextWidth).Bold().At(TextLeft, 124);
        description = card.AddLabel("Description", "", 19, TextWidth, Pivot.TopLeft, 144).Tinted(Theme.DimText).At(TextLeft, 84);
        return card;
    }

    /// <summary>
    /// Draws the sprite into a 256 by 256 texture, because the views' fields hold a Picture, which
    /// shows a texture and not a sprite.
    /// </summary>
    static Picture AddIcon(SceneObject parent, string sprite, float side) =>
        parent.AddWidget<Picture>("Icon", side, side).With(icon => (icon.Texture, icon.Cover) = (SpriteLibrary.ToTexture(sprite, 256, 256), true));

    /// <summary>The last button has the focus.</summary>
    static void Buttons(MenuView view, params Button[] buttons)
    {
        // The row's centre is 64 above the card's lower edge, at y -136. At least one button is
        // needed, since the next line reads the last one.
        Placing.Row(0, 64 - CardHeight / 2, Pivot.Center, Layout.Gap, buttons);
        view.FirstControlFocus = buttons[^1].Object;
    }
}
