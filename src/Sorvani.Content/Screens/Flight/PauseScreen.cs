/*
 * Lays out the pause screen over a blurred picture of the flight. Add puts the place card on one
 * side, builds a challenge card and a controls card for the other, and sets the buttons along the
 * foot. The view keeps references to the cards, the crew's words and the key guide, because it
 * fills and rearranges them when it opens.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class PauseScreen
{
    /// <summary>Three lines of what the crew is saying fit between the heading and the keys.</summary>
    const float HeadingY = 200, CrewWordsHeight = 66;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewPause>("Pause");
        view.Require<Panel>().Depth = ScreenParts.PreFlightDepth;
        var blur = new ScreenBlurInGame { AtEndTargetObject = view.Object, AtEndTargetMessage = nameof(view.endblur) };
        view.Background = view.Object.AddBlur(blur).Require<Picture>();
        // The blur alone is just a picture. The touch area makes it take touches, so that they
        // stop at the pause screen.
        view.Background.Object.Add<TouchArea>();

        var main = view.Main!;
        (view.menuMapManager, view.menuWeatherManager) = PlayCards.AddPlace(main, BriefingScreen.PlaceWidth);
        view.challengerInfoBox = PlayCards.AddSideCard(main, "Challenge", BriefingScreen.SideWidth);
        (view.challengerTitle, view.challengerText, view.challengerResultManager) = PlayCards.AddChallenge(view.challengerInfoBox);

        var card = view.missionInfoBox = PlayCards.AddSideCard(main, "Controls", BriefingScreen.SideWidth);
        var inner = PlayCards.InnerWidth(card);
        card.AddText("ui_paused", Theme.HeadingSize, inner).Bold().At(-inner / 2, HeadingY);
        view.crewWords = card.AddLabel("CrewWords", "", 17, inner, Pivot.TopLeft, CrewWordsHeight).Tinted(Theme.Accent)
            .At(-inner / 2, HeadingY - Theme.HeadingSize);
        // The guide starts below the full space kept for the crew's words: 200, less the heading's
        // size, less 66, less one unit. The view is given that height and gap as well, so change
        // them through the constants and not here.
        view.keyGuide = KeyGuide.Add(card, inner).At(0, HeadingY - Theme.HeadingSize - CrewWordsHeight - Theme.Unit);
        (view.crewWordsHeight, view.guideGap) = (CrewWordsHeight, Theme.Unit);

        var buttons = view.ButtonsMobile = main.AddChild("Buttons");
        // Answers both the confirm and the cancel key, so either one leads back to the flight. It
        // is made ahead of the rows because it also takes the first focus.
        var resume = buttons.AddAction("Resume", "ui_resume", "icon_play", view.Resume, style: ButtonStyle.Primary).AsCancel().AsDefault();
        view.FirstControlFocus = resume.Object;
        Placing.Row(Left, FooterY, Pivot.Left, Gap,
            buttons.AddAction("Home", "ui_menu", "icon_home", view.Home, 240),
            buttons.AddAction("Exit", "ui_end_flight", "icon_flag", view.Exit, 240));
        // The tilt button is spread in as a list of one or none, so without it the row closes up
        // and leaves no hole.
        Placing.Row(Right, FooterY, Pivot.Right, Gap, [
            .. TiltButton(buttons, view),
            buttons.AddAction("Restart", "ui_restart", "icon_restart_do_better", view.Restart),
            resume]);
    }

    /// <summary>Only a device that steers by tilting has a tilt to centre.</summary>
    static Button[] TiltButton(SceneObject buttons, MenuViewPause view) =>
        Master.IsMobile ? [buttons.AddAction("Calibrate", "ui_calibrate", "icon_calibrate", view.Calibrate)] : [];
}
