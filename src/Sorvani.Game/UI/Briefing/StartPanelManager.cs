/*
 * Fills the briefing panel for one play. initFromPlay picks the method for the play's kind, and
 * each of these first calls Begin, which sets the map, the one box that fits the kind and the
 * buttons. It then fills that box and hands the play to MenuWeatherManager. The three kind methods
 * are public and can also be called directly.
 */
namespace Sorvani.UI;

/// <summary>The briefing: where the play takes place, its weather, and a box that depends on its kind.</summary>
public class StartPanelManager : Component
{
    public Widget buttons = null!;
    public float buttonAnimationTime = 0.5f;
    public MenuMapManager menuMapManager = null!;
    public MenuSuggerimentoManager menuSuggerimentoManager = null!;
    public MenuWeatherManager menuWeatherManager = null!;
    public SceneObject challengerInfoBox = null!, suggerimentoInfoBox = null!, fastLandSettingBox = null!;
    public ChallengerResultManager challengerResultManager = null!;
    public UILabelWriter challengerTitle = null!, challengerText = null!;

    public static StartPanelManager? instance { get => field.Live(); private set; }

    /// <summary>Briefs a mission, a challenge or a fast land; a free flight has no briefing.</summary>
    public void initFromPlay(PlayBox play, bool animated)
    {
        // The kind is tested before the matching member is read, since only that member is taken
        // to be non-null. A play of no listed kind leaves the panel unchanged.
        if (play.isMission)
            initFromMission(play.levelTitle, play.mission!, animated);
        else if (play.isChallenge)
            initFromChallenger(play.levelTitle, play.challenge!, animated);
        else if (play.isFastLand)
            initFromFastLand(play.fastland!, animated);
    }

    public void initFromMission(string scenarioTitle, MissionSummary mission, bool animated)
    {
        Begin(scenarioTitle, mission.airport, suggerimentoInfoBox, animated);
        menuSuggerimentoManager.initFromSuggerimento(mission.scenarioIndex, mission.missionIndex, animated);
        menuWeatherManager.initFromMission(mission, animated);
    }

    public void initFromChallenger(string scenarioTitle, ChallengerBase challenger, bool animated)
    {
        Begin(scenarioTitle, challenger.airport, challengerInfoBox, animated);
        challengerText.setText(ChallengeBriefing.For(challenger), animated);
        // MenuWeatherManager builds the challenge's title from the same key, so both places show
        // the same words.
        challengerTitle.setText(Strings.Get("CHALLENGER_TITLE_" + challenger.challengerType), animated);
        challengerResultManager.initFromChallenger(challenger, animated);
        menuWeatherManager.initFromChallenger(challenger, animated);
    }

    public void initFromFastLand(FastLand fastLand, bool animated)
    {
        Begin("", fastLand.airport, fastLandSettingBox, animated);
        menuWeatherManager.initFromFastLand(fastLand, animated);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The box passed in must be one of the three in the array: it is compared by reference, and
    /// one from elsewhere would leave all three hidden.
    /// </summary>
    void Begin(string title, KW_Airport airport, SceneObject box, bool animated)
    {
        menuMapManager.initFromAirport(title, airport, animated);
        foreach (var kind in new[] { challengerInfoBox, suggerimentoInfoBox, fastLandSettingBox })
            kind.SetActive(kind == box);
        // Progress is used directly as alpha, so the buttons fade in evenly over
        // buttonAnimationTime.
        if (animated)
            Run(MenuAnimation.Run(buttonAnimationTime, progress => buttons.Alpha = progress));
        else
            buttons.Alpha = 1;
    }
}
