/*
 * Fills the pilot's card each time InitView runs and turns each button into a move to another
 * screen. Several buttons first report an event, and some also set static fields that the next
 * screen reads, so those assignments have to come before Open. OnCreate chooses the button set and
 * links it for key navigation.
 */
namespace Sorvani.UI;

/// <summary>The home screen: the pilot's card and the way to every part of the game.</summary>
public class MenuViewHome : MenuView
{
    /// <summary>With fewer of the first scenario's missions won, fast land first advises training.</summary>
    const int MissionsBeforeFastLand = 3;

    public Label LblPilotName = null!, LblFlightHour = null!;

    /// <summary>The rank's insignia and its stars.</summary>
    public Sprite grado = null!, star = null!;

    public UILabelWriter gradoLabel = null!;
    public SceneObject liteButtons = null!, liteFirstController = null!;

    /// <summary>A fuller edition's buttons, which this game never shows.</summary>
    public SceneObject? proButtons, proFirstController;

    public UIButtonKeysE? proCampaignButton, proStatButton;
    public UIButtonKeysE PrevButton = null!, NextButton = null!, liteCampaignButton = null!, liteStatButton = null!;

    public override void InitView()
    {
        iAD.HideBannerIfNeeded();
        ActivityIndicator.Instance?.Hide();
        base.InitView();
        LblPilotName.Text = Master.ShownUsername;
        var seconds = (int)Master.TotalFlightTime;
        // Whole minutes, with the rest cut off: 7384 seconds give 7384 / 3600 = 2 and 184 / 60 =
        // 3, shown as 02:03. Hours keep counting past 24.
        LblFlightHour.Text = string.Format(Master.AppCulture, "{0:00}:{1:00}", seconds / 3600, seconds % 3600 / 60);

        var stat = Master.getUserStat();
        gradoLabel.setText(stat.title, animate: true);
        // The sprite names carry two numbers, completed scenarios and stars. The insignia leaves
        // the second at 0 and the star sprite leaves the first at 0.
        grado.SpriteName = $"grado_{stat.scenariosCompleted}_0";
        // With no stars the sprite is switched off, though its name is still set.
        star.Enabled = stat.starsAcquired > 0;
        star.SpriteName = $"grado_0_{stat.starsAcquired}";
        ProgressNotices.TellIfUnreadable();
    }

    public void FastLand()
    {
        KAnalytics.DesignEvents("LANDNOW", "View");
        // Counts the successes among the missions of scenario 0: two lead to the advice screen,
        // three go straight to the pre-flight.
        if (MissionSummary.getMissions(0).Count(mission => mission.success) < MissionsBeforeFastLand)
            Open("ConsiglioAtterraOra");
        else
            FastLandLevels.OpenPreFlight();
    }

    public void Campaign()
    {
        KAnalytics.DesignEvents("CAREER", "View");
        Open("Campaign");
    }

    public void FlightSimulator()
    {
        KAnalytics.DesignEvents("FLIGHTSIM", "View");
        Open("FlightSimulator");
    }

    public void Settings() => MenuViewSettings.OpenAt("Controls");

    public void Stats()
    {
        KAnalytics.DesignEvents("SETTINGS", "FromName");
        MenuViewSettings.OpenAt("Profile");
    }

    public void Moregames()
    {
        // Without an active view there is no name to record as the source, so the press does
        // nothing.
        if (MenuMaster.instance?.ActiveMenuView is not { } open)
            return;
        MenuViewMorePages.SourceMenu = open.Name;
        MenuViewMorePages.TargetPanel = MenuViewMorePages.MoreGamesPage;
        Open("MorePages");
    }

    public void Aircraft()
    {
        KAnalytics.DesignEvents("MAINMENU", "Info", "View", Master.ShowedAircraft);
        // Makes the aircraft screen report under MAINMENU and return to Home rather than to free
        // flight.
        MenuViewAircraft.fromFreeFlight = false;
        Open("Aircraft");
    }

    public void Home() => Open("Home");

    public void Quit() => Open("ConfermaUscita");

    /// <summary>
    /// Turns on the lite buttons, makes their first control the focus and links the two button rows
    /// in both directions, so that down from PrevButton reaches liteStatButton and up leads back.
    /// </summary>
    protected override void OnCreate()
    {
        liteButtons.SetActive(true);
        proButtons?.SetActive(false);
        FirstControlFocus = liteFirstController;
        (PrevButton.selectOnDown, liteStatButton.selectOnUp) = (liteStatButton, PrevButton);
        (NextButton.selectOnDown, liteCampaignButton.selectOnUp) = (liteCampaignButton, NextButton);
    }
}
