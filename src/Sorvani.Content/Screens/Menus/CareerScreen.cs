/*
 * Builds the career screen as a carousel with one page per campaign scenario. Add sets up the
 * carousel with its Prev and Next buttons, and AddScenario fills a page with a counter, a grid of
 * play boxes and a row of tabs. The boxes are made once per page and serve all its tabs, so
 * choosing a tab changes what they show, not which boxes exist. Several parts are found later by
 * object name, so the names given here matter.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class CareerScreen
{
    const int Columns = 3;
    /// <summary>
    /// Three boxes and the two gaps between them fill the width exactly.
    /// </summary>
    const float BoxWidth = (Width - (Columns - 1) * Gap) / Columns, BoxHeight = 120, FirstRowY = -96;
    const float TabWidth = 184, TabHeight = 44, TabsY = 0;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewCampaign>("Campaign");
        var slide = ScenarioCarousel.Add<SlideCampaign>(view, "home_career", out var header);
        slide.Prev = header.AddIconButton("Prev", "icon_left", slide.PrevPage);
        slide.Next = header.AddIconButton("Next", "icon_right", slide.NextPage);
        Placing.Row(Right, HeaderY, Pivot.Right, Theme.Unit, slide.Prev, slide.Next);
        (view.btnPrev, view.btnNext) = (slide.Prev.Require<UIButtonKeysE>(), slide.Next.Require<UIButtonKeysE>());

        foreach (var scenario in ProductScenarioInformations.getCampaignInformations())
            AddScenario(ScenarioCarousel.AddPage<ScenarioMenuCampaign>(view, slide, scenario.scenarioID), scenario);
    }

    static void AddScenario(ScenarioMenuCampaign menu, CampaignInformation scenario)
    {
        var count = ProductScenarioInformations.getCampaignInformations().Length;
        menu.ScenarioPanelReference.Child("Title/Words").AddLabel("Count", $"{scenario.scenarioIndex + 1} / {count}", 16, 200)
            .Bold().Tinted(Theme.Accent).At(Left, 256);

        Action[] select = [menu.SelectTab1, menu.SelectTab2, menu.SelectTab3, menu.SelectTab4, menu.SelectTab5];
        menu.thisScenarioHasMissions = scenario.hasMission;
        menu.Buttons = [.. Enumerable.Range(0, CampaignInformation.PlaysPerTab).Select(index => AddBox(menu.ButtonsPanel.Object, index))];
        menu.Buttons[0].Require<Button>().AsDefault();
        // The tab that holds the last challenge gives the count: if it is tab 2, counted from
        // zero, there are three tabs. There are five select methods, so a scenario that needs a
        // sixth tab makes the slice below throw.
        var tabCount = scenario.TabOfChallenge(scenario.lastChallengeIndex) + 1;
        menu.tabs = [.. select[..tabCount].Select((clicked, tab) => AddTab(menu.Object, $"Tab{tab + 1}", TabKey(tab), clicked))];
        Placing.Row(Left, TabsY, Pivot.Left, Theme.Unit, menu.tabs);

        // Challenges are numbered from their own first tab. With challengerStartTab at 1, tab 0
        // reads tab_missions, tab 1 tab_challenges1 and tab 2 tab_challenges2.
        string TabKey(int tab) => tab < scenario.challengerStartTab ? "tab_missions" : $"tab_challenges{tab - scenario.challengerStartTab + 1}";
    }

    static Widget AddTab(SceneObject parent, string name, string key, Action clicked)
    {
        var tab = parent.AddButton(name, key, clicked, TabWidth, TabHeight, style: ButtonStyle.Card);
        tab.Dimmed = null;
        // Covers the whole button when shown, caption included, so it carries its own copy of the
        // text in the colour that suits the accent.
        var selected = tab.Object.AddBox("tabOn", TabWidth, TabHeight, Theme.Accent).Object;
        selected.AddText(key, Theme.BodySize, TabWidth - 2 * Gap, Pivot.Center).Bold().Tinted(Theme.OnAccent);
        return tab.Require<Widget>();
    }

    /// <summary>The box's manager finds its labels and sprites among its siblings, by these names.</summary>
    static SceneObject AddBox(SceneObject parent, int index)
    {
        // Text starts 76 in from the box's left edge and stops 72 short of its right edge, which
        // clears the icon by 14.
        const float TextLeft = 76 - BoxWidth / 2, TextWidth = BoxWidth - 148;
        // Fills row by row: index 4 is column 1 of row 1, one box and gap to the right and one
        // down.
        var entry = parent.AddChild($"Box{index + 1}")
            .At(Left + BoxWidth / 2 + index % Columns * (BoxWidth + Gap), FirstRowY - index / Columns * (BoxHeight + Gap));
        entry.AddBox("Ground", BoxWidth, BoxHeight, Theme.Card, radius: 6);
        var box = entry.AddSprite("Box", "box_mission", BoxWidth, BoxHeight);
        box.Clickable(null).Dimmed = box;
        box.Object.Add<PlayBoxManager>();
        entry.AddLabel("Number", "", 30, 56, Pivot.Center).Bold().Tinted(Color.White.WithAlpha(0.5f)).At(38 - BoxWidth / 2, 28);
        entry.AddLabel("Title", "", 21, TextWidth + 48).Bold().At(TextLeft, 30);
        entry.AddLabel("Airport", "", 15, TextWidth).Tinted(Theme.DimText).At(TextLeft, 2);
        entry.AddLabel("Nation", "", 14, TextWidth).Tinted(Theme.DimText).At(TextLeft, -18);
        entry.AddLabel("StateText", "", 14, TextWidth - 20).Tinted(Theme.AccentLit).At(TextLeft, -40);
        entry.AddSprite("icon", "", 36).At(BoxWidth / 2 - 40, -4);
        // Bronze, silver and gold stand 62, 42 and 22 in from the right edge. The state text above
        // is cut by 20 to end before the first of them.
        foreach (var (place, medal) in new[] { "Bronze", "Silver", "Gold" }.Index())
            entry.AddSprite("Star" + medal, "star", 18).At(BoxWidth / 2 - 62 + place * 20, -40);
        // Returns the clickable sprite and not the entry around it, since the caller looks for the
        // Button on this object.
        return box.Object;
    }
}
