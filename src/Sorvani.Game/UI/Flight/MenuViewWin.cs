/*
 * Fills the panel that suits the finished play (mission, challenge or fast landing) and leads on
 * to the next one. InitView shows the result, records the win through the base class, then loads
 * the next play's data before it decides whether the next button works and which button takes the
 * focus. Next either opens the "NextLevel" view in this scene or returns to the menu with the
 * campaign's scenario and tab already chosen.
 */
namespace Sorvani.UI;

/// <summary>The result of a successful play, and the way to the next one.</summary>
public class MenuViewWin : MenuViewResult
{
    public Button nextButton = null!;

    /// <summary>Takes the focus when there is no next play.</summary>
    public SceneObject homeButton = null!;

    /// <summary>All three start hidden, and stay so for a free flight.</summary>
    public SceneObject MissionResult = null!, ChallengeResult = null!, FastLandResult = null!;

    public MenuMapManager menuMissionMapManager = null!, menuFastLandMapManager = null!;
    public MenuWeatherManager missionWeatherManager = null!, fastlandWeatherManager = null!;
    public ChallengerResultManager challengerResultManager = null!;
    public UILabelWriter challengerTitle = null!, challengerResult = null!, challengerResultDesc = null!, totalStars = null!;
    public Label missionTitle = null!;

    /// <summary>The medal over a challenge's result, in the colour of the medal won.</summary>
    public Sprite challengerMedal = null!;

    /// <summary>
    /// A challenge is graded by the stars of its last attempt, while other plays count as 1.
    /// </summary>
    protected override int Grade => Play.isChallenge ? Play.challenge!.startsAcquiredForLastPlay : 1;

    /// <summary>
    /// Gives the empty text when there is no new trophy, so callers can append the result directly;
    /// "mission" looks up "mission_result_newtrophy".
    /// </summary>
    public static string getNewThrophyString(string forWhat) =>
        Master.newThrophy() is { } stat ? Strings.Format(forWhat + "_result_newtrophy", stat.title) : "";

    public override void InitView()
    {
        iAD.LoadBannerIfNeeded(iAD.BANNER_GAME_END_WIN);
        base.InitView();
        if (Play.isMission)
            initFromMission(Play.levelTitle, Play.mission!, animated: false);
        else if (Play.isChallenge)
            initFromChallenger(Play.challenge!, animated: false);
        else if (Play.isFastLand)
            initFromFastLand(Play.levelTitle, Play.fastland!, animated: false);

        RecordOutcome(won: true);
        Play.loadDataForNextPlay();
        nextButton.Interactable = Play.hasNextLevel;
        FocusOn(Play.hasNextLevel ? nextButton.Object : homeButton);
    }

    public void Next()
    {
        if (Play.goToMenu)
        {
            // Home starts the way to the menu, so the scenario, tab and automatic start are set
            // before it. nextScenarioID has to be non-null whenever goToMenu is true.
            Master.ActiveMenu = "Campaign";
            Master.CampaignScenario = Play.nextScenarioID!;
            SettingsStore.SetInt(ScenarioMenuCampaign.TabKey(Master.CampaignScenario), Play.nextTabIndex);
            Master.AutoStartNext = true;
            Home();
            return;
        }

        KAnalytics.DesignEvents("CAREER", "Results", "MissionNext", Play.PlayID + "_Next");
        iAD.StaticShowInterstitialAndCall(iAD.GAME_END, () => Open("NextLevel"));
    }

    public void initFromMission(string scenario, MissionSummary mission, bool animated)
    {
        ShowOnly(MissionResult);
        menuMissionMapManager.initFromAirport(scenario, mission.airport, animated);
        missionTitle.Text = Strings.Get("mission_result_success") + getNewThrophyString("mission");
        missionWeatherManager.initFromMission(mission, animated);
    }

    public void initFromChallenger(ChallengerBase challenger, bool animated)
    {
        ShowOnly(ChallengeResult);
        var targets = challenger.targets;
        // A last record of -1 means that there was none before. Otherwise the challenge's own
        // compareValue decides, and a negative result stands for a new record.
        var record = targets.lastRecord == -1 ? "_first"
            : challenger.compareValue(targets.lastRecord, targets.userRecord) < 0 ? "_newrecord"
            : "_norecord";
        // The title rates the last attempt and the description the user's record, so their medals
        // can differ. A silver attempt that sets a new record uses
        // "challenge_result_silver_title_newrecord"; a first one uses
        // "challenge_result_silver_title".
        var titleKey = $"challenge_result_{Medal(challenger, targets.lastPlay)}_title{(record == "_newrecord" ? record : "")}";
        var description = Strings.Get($"challenge_result_{Medal(challenger, targets.userRecord)}{record}");

        challengerMedal.Color = MedalColor(Medal(challenger, targets.lastPlay));
        challengerTitle.setText(Play.TitleAndNumber, animated);
        challengerResult.setText(challenger.formatValue(targets.lastPlay) + "\n" + Strings.Get(titleKey), animated);
        challengerResultDesc.setText(description + getNewThrophyString("challenge"), animate: true);
        challengerResultManager.initFromChallenger(challenger, true);
        var scenario = ChallengerBase.getChallengers(Play.level);
        // A challenge counts for three stars in the total, so 8 challenges give a sum out of 24.
        totalStars.setText($"{ChallengerBase.getSumOfStarsOf(scenario)}/{3 * scenario.Count}", animated);
    }

    public void initFromFastLand(string scenario, FastLand fastLand, bool animated)
    {
        ShowOnly(FastLandResult);
        menuFastLandMapManager.initFromAirport(scenario, fastLand.airport, animated);
        fastlandWeatherManager.initFromFastLand(fastLand, animated);
        fastLandResultManager.InitForSuccessLanding();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The key follows the button's state, so it does nothing when there is no next play.
        if (nextButton.Interactable && JoypadBridge.GetButtonUp("KeyPause"))
            Next();
    }

    void ShowOnly(SceneObject result)
    {
        foreach (var panel in new[] { MissionResult, ChallengeResult, FastLandResult })
            panel.SetActive(panel == result);
    }

    /// <summary>The colours of the medal titles in the texts.</summary>
    static Color MedalColor(string medal) => medal switch
    {
        "gold" => Color.Hex(0xFFCB45),
        "silver" => Color.Hex(0xCFD8E4),
        "bronze" => Color.Hex(0xD9925B),
        _ => Theme.DimText,
    };

    /// <summary>
    /// The highest medal is tested first, so a value that satisfies several limits takes the best;
    /// one that meets none is "fail".
    /// </summary>
    static string Medal(ChallengerBase challenger, float value) =>
        challenger.hasGold(value) ? "gold" : challenger.hasSilver(value) ? "silver" : challenger.hasBronze(value) ? "bronze" : "fail";
}
