/*
 * Lays out the screens that follow a flight, one for success and one for failure. Both begin in
 * Add, which makes the view, its shades and the Home and Replay buttons on the left of the footer;
 * AddWin and AddEnd then add their cards and the buttons on the right. The win screen holds three
 * alternative groups, for a mission, a challenge and a landing, which start inactive until the
 * view picks one. The end screen has a single layout.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The two result screens. Their cards keep to the sides, so that the camera's orbit shows between them.</summary>
static class ResultScreens
{
    const float CardWidth = 416;

    public static void AddWin(SceneObject screens)
    {
        var view = Add<MenuViewWin>(screens, "Win");
        var main = view.Main!;
        main.AddText("ui_flight_complete", 30, 360, Pivot.Center).Bold().Tinted(Theme.Good).At(0, HeaderY + 8);

        // The cards hang under this group and not under main, so that switching the group switches
        // all of them together.
        view.MissionResult = main.AddChild("MissionResult").SetActive(false);
        (view.menuMissionMapManager, view.missionWeatherManager) = PlayCards.AddPlace(view.MissionResult, CardWidth);
        view.missionTitle = AddVerdict(view.MissionResult, "icon_career", Theme.Accent);

        view.ChallengeResult = main.AddChild("ChallengeResult").SetActive(false);
        AddChallengeResult(view);

        view.FastLandResult = main.AddChild("FastLandResult").SetActive(false);
        (view.menuFastLandMapManager, view.fastlandWeatherManager) = PlayCards.AddPlace(view.FastLandResult, CardWidth);
        view.fastLandResultManager = PlayCards.AddFastLandScores(PlayCards.AddSideCard(view.FastLandResult, "Scores", CardWidth));

        view.nextButton = main.AddAction("Next", "ui_next", "icon_next", view.Next, style: ButtonStyle.Primary);
        // Add has already made this button, so it is fetched by name. Renaming "Home" there breaks
        // the lookup here.
        view.homeButton = main.Child("Home");
        var restart = main.AddAction("Restart", "ui_restart", "icon_restart_do_better", view.Restart);
        Placing.Row(Right, FooterY, Pivot.Right, Gap, restart, view.nextButton);
    }

    public static void AddEnd(SceneObject screens)
    {
        var view = Add<MenuViewEnd>(screens, "End");
        var main = view.Main!;
        view.resultTitle = main.AddLabel("ResultTitle", "", 40, Width).Bold().At(Left, HeaderY - 36);
        view.title = main.AddLabel("Title", "", Theme.BodySize, Width).Bold().Tinted(Theme.Accent).At(Left, HeaderY + 8);

        view.MissionChallengResultBox = main.AddChild("Debriefing");
        view.debrifing = AddVerdict(view.MissionChallengResultBox, "icon_warning", Theme.Danger, "ui_try_again").Typed(80);
        // Attached to main and not to the debriefing group, so hiding that group leaves the scores
        // in view. The view must switch the two separately.
        view.fastLandResultManager = PlayCards.AddFastLandScores(PlayCards.AddSideCard(main, "Scores", CardWidth));

        var restart = main.AddAction("Restart", "ui_restart", "icon_restart_do_better", view.Restart, style: ButtonStyle.Primary);
        view.FirstControlFocus = restart.Object;
        Placing.Row(Right, FooterY, Pivot.Right, Gap, restart);
    }

    /// <summary>
    /// T must be a MenuViewResult because the buttons are wired to its Home and Replay. The right
    /// end of the footer is left free for the caller's own row.
    /// </summary>
    static T Add<T>(SceneObject screens, string name) where T : MenuViewResult, new()
    {
        var view = screens.AddView<T>(name);
        view.Object.AddShade(Pivot.Top, 280);
        view.Object.AddShade(Pivot.Bottom, 200, 0.7f);
        Placing.Row(Left, FooterY, Pivot.Left, Gap,
            view.Main!.AddAction("Home", "ui_menu", "icon_home", view.Home, 200),
            view.Main!.AddAction("Replay", "ui_replay", "icon_replay", view.Replay, 200));
        return view;
    }

    /// <summary>A card with a large icon over a text, which it returns, and advice at its foot.</summary>
    static Label AddVerdict(SceneObject parent, string icon, Color color, string? adviceKey = null)
    {
        var card = PlayCards.AddSideCard(parent, "Verdict", CardWidth);
        var inner = PlayCards.InnerWidth(card);
        // Advice moves the icon and the text up by 48. The text then hangs from 56 down to -134,
        // and the advice fills -208 to -144, which leaves 10 between them. Without advice the text
        // may reach down to -182.
        card.AddSprite("Icon", icon, 104).Tinted(color).At(0, adviceKey == null ? 96 : 144);
        if (adviceKey != null)
            card.AddText(adviceKey, 16, inner, Pivot.Bottom, 64).Tinted(Theme.DimText).At(0, -208);
        return card.AddLabel("Text", "", 22, inner, Pivot.Top, 190).At(0, adviceKey == null ? 8 : 56);
    }

    /// <summary>
    /// Reads view.ChallengeResult, so that group must be assigned before the call.
    /// </summary>
    static void AddChallengeResult(MenuViewWin view)
    {
        var panel = view.ChallengeResult;
        view.challengerTitle = panel.AddLabel("Title", "", 40, Width).Bold().At(Left, HeaderY - 36).Typed();

        // Placed by its centre, so half the card's width is added to bring its left edge to the
        // screen's left margin.
        var result = panel.AddCard("Result", CardWidth, PlayCards.CardHeight).At(Left + CardWidth / 2, PlayCards.CardY);
        var inner = PlayCards.InnerWidth(result);
        view.challengerMedal = result.AddSprite("Icon", "icon_career", 88).Tinted(Theme.Accent).At(0, 156);
        view.challengerResult = result.AddLabel("Value", "", 34, inner, Pivot.Center, 96).Bold().At(0, 36).Typed();
        result.AddRule(inner).At(0, -40);
        view.challengerResultDesc = result.AddLabel("Description", "", 19, inner, Pivot.Top, 150).Tinted(Theme.DimText).At(0, -64).Typed(80);

        // As wide as the result card, which is why the inner width worked out above serves here
        // too.
        var medals = PlayCards.AddSideCard(panel, "Medals", CardWidth);
        medals.AddSprite("Star", "star", 56).Tinted(Theme.Accent).At(0, 176);
        view.totalStars = medals.AddLabel("TotalStars", "", 34, inner, Pivot.Center).Bold().At(0, 112).Typed();
        medals.AddCaption("ui_scenario_stars", inner, Pivot.Center).At(0, 72);
        view.challengerResultManager = PlayCards.AddMedals(medals);
    }
}
