/*
 * Fills a career page's six boxes with the missions or challenges of the selected tab. OnEnable
 * counts the successful missions and restores the stored tab at once; a click on a tab goes
 * through the fade of ScenarioMenu instead. Both ways pass through selectTab, which works out the
 * lock before initInterface fills the boxes and getInfoText picks the text. currentTabSelected
 * decides nearly everything else here, from the first challenge's index to whether a text may go
 * on typing.
 */
namespace Sorvani.UI;

/// <summary>A career scenario: tabs of six boxes, the missions first, opened one after another by the player's progress.</summary>
public class ScenarioMenuCampaign : ScenarioMenu
{
    const int BoxesPerTab = 6, MissionsToOpenChallenges = 3, StarsToOpenTab = 6, StarsPerChallenge = 3;
    const float AutoStartDelay = 0.25f;

    public SceneObject[] Buttons = [];
    public Widget[] tabs = [];
    public bool thisScenarioHasMissions = true;

    PlayBoxManager[] playboxs = [];
    SceneObject[] tabsOns = [];
    int missionSuccessCount;

    public int currentTabSelected { get; private set; } = -1;

    public int Level => ProductScenarioInformations.GetLevelOfScenarioId(ScenarioID);

    bool isMission => thisScenarioHasMissions && currentTabSelected == 0;

    /// <summary>The index of the first challenge on the selected tab.</summary>
    int baseChallenger => Math.Max(0, currentTabSelected - (thisScenarioHasMissions ? 1 : 0)) * BoxesPerTab;

    /// <summary>The setting that holds a scenario's selected tab.</summary>
    public static string TabKey(string scenario) => scenario + "_tabSelected";

    public void SelectTab1() => selectTab(0);

    public void SelectTab2() => selectTab(1);

    public void SelectTab3() => selectTab(2);

    public void SelectTab4() => selectTab(3);

    public void SelectTab5() => selectTab(4);

    public void selectTab(int tab, bool withoutAnimation = false)
    {
        // Set before anything else, because isLevelLocked and the info text are worked out from
        // it.
        currentTabSelected = tab;
        SettingsStore.SetInt(TabKey(ScenarioID), tab);
        for (var i = 0; i < tabs.Length; i++)
        {
            // The selected tab's button is disabled, so a click cannot select it again.
            tabs[i].Require<Button>().Interactable = i != tab;
            tabsOns[i].SetActive(i == tab);
        }

        levelLocked = isLevelLocked();
        if (withoutAnimation)
            ShowAtOnce();
        else
            BeginFade(AnimationState.Out);
    }

    public override bool isLevelLocked()
    {
        if (isMission)
            return false;
        // The first challenge tab needs three successful missions, or nothing if the scenario has
        // no missions. Each later tab needs 6 stars on the tab before: with missions, tab 2 starts
        // at challenge 6 and so counts the stars of challenges 0 to 5.
        return baseChallenger == 0
            ? thisScenarioHasMissions && missionSuccessCount < MissionsToOpenChallenges
            : StarsOfTabFrom(baseChallenger - BoxesPerTab) < StarsToOpenTab;
    }

    public override void initInterface()
    {
        for (var i = 0; i < playboxs.Length; i++)
        {
            // Reads the mission that the previous pass gave to the box before, so the loop must
            // run upwards. The first mission is open, and each later one waits for the success of
            // the one before.
            playboxs[i].locked = levelLocked || (isMission && i > 0 && !playboxs[i - 1].playBox!.mission!.success);
            playboxs[i].playBox = isMission ? PlayBox.GetMission(Level, i) : PlayBox.GetChallenger(Level, i + baseChallenger);
            playboxs[i].BuildFromData();
        }
    }

    public override string getInfoText() => Strings.Get(isMission ? MissionInfoKey() : ChallengeInfoKey());

    public override int getInfoTextMessageId() => currentTabSelected;

    /// <summary>
    /// Changing the tab makes the id outdated, which ends the typing of the old tab's text.
    /// </summary>
    public override bool canContinueWriteInfoText(int id) => id == currentTabSelected;

    /// <summary>Briefs the next play, when a result screen has sent the player here for it.</summary>
    public IEnumerator<Wait> AutoStart()
    {
        yield return Wait.Seconds(AutoStartDelay);
        MenuMaster.OpenPreFlight(playboxs[Master.currentPlayBox.nextButtonIndex].playBox!, "Campaign");
    }

    protected override void OnCreate()
    {
        // selectTab and initInterface index these arrays, so they must be filled before the first
        // tab is selected. tabsOns runs parallel to tabs.
        tabsOns = [.. tabs.Select(tab => tab.Object.Child("tabOn"))];
        playboxs = [.. Buttons.Select(box => box.Require<PlayBoxManager>())];
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        // Counted before selectTab, whose lock test reads it. It is not counted again until the
        // page is next enabled.
        missionSuccessCount = MissionSummary.getMissions(Level).Count(mission => mission.success);
        selectTab(SettingsStore.GetIndex(TabKey(ScenarioID), tabs.Length), withoutAnimation: true);
        menuViewWithScenarios.LinkTo(tabs[0].Object, tabs[^1].Object, Buttons[3]);
    }

    protected override void OnDisable() => infoLabel.Text = "";

    void ShowAtOnce()
    {
        updateInfoText();
        // Sets each box's lock, which the auto-start test below reads. A locked next play is not
        // started, and the request is dropped.
        initInterface();
        ButtonsPanel.Alpha = 1;
        if (Master.AutoStartNext && !playboxs[Master.currentPlayBox.nextButtonIndex].locked)
            Run(AutoStart());
        else
            Master.AutoStartNext = false;
    }

    string MissionInfoKey() => missionSuccessCount == BoxesPerTab ? "info_mission_completed" : "info_mission";

    /// <summary>
    /// Builds keys such as "info_challenge2_medium". On an open tab, 0 to 5 stars give "base", 6 to
    /// 17 "medium" and all 18 "all"; a locked tab gives "locked", or "locked_new" if it is the
    /// first.
    /// </summary>
    string ChallengeInfoKey()
    {
        var number = baseChallenger / BoxesPerTab + 1;
        var state = levelLocked ? (number == 1 ? "locked_new" : "locked") : StarsOfTabFrom(baseChallenger) switch
        {
            < StarsToOpenTab => "base",
            BoxesPerTab * StarsPerChallenge => "all",
            _ => "medium",
        };
        return $"info_challenge{number}_{state}";
    }

    /// <summary>
    /// Sums the stars of the six challenges from the given index on, so first = 6 covers indexes 6
    /// to 11.
    /// </summary>
    int StarsOfTabFrom(int first) => ChallengerBase.getSumOfStarsOf(
        ChallengerBase.getChallengers(Level).FindAll(challenge => challenge.index >= first && challenge.index < first + BoxesPerTab));
}
