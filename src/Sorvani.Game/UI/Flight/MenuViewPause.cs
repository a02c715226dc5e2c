namespace Sorvani.UI;

/// <summary>The pause screen: a reminder of the play, and the ways to go on or leave.</summary>
public class MenuViewPause : MenuView
{
    public Picture Background = null!;
    public MenuMapManager menuMapManager = null!;
    public MenuWeatherManager menuWeatherManager = null!;
    public SceneObject challengerInfoBox = null!, missionInfoBox = null!, ButtonsMobile = null!;
    public SceneObject? ButtonsStandAlone;
    public ChallengerResultManager challengerResultManager = null!;
    public UILabelWriter challengerTitle = null!, challengerText = null!;

    /// <summary>What the crew is saying as the pause begins, in full: the pause covers the radio box.</summary>
    public Label crewWords = null!;

    /// <summary>The keys under the crew's words, which follow the words' lines and take their place when nobody is speaking.</summary>
    public SceneObject keyGuide = null!;

    /// <summary>The most that the crew's words may take.</summary>
    public float crewWordsHeight;

    /// <summary>The space between the crew's words, or the heading when there are none, and the keys.</summary>
    public float guideGap;

    public override void InitView()
    {
        base.InitView();
        var play = Master.currentPlayBox;
        if (play.isMission)
            initFromMission(play.levelTitle, play.mission!, animated: false);
        else if (play.isChallenge)
            initFromChallenger(play.levelTitle, play.challenge!, animated: false);
        else if (play.isFastLand)
            initFromFastLand("", play.fastland!, animated: false);
        else if (play.isFlightSimulator)
            initFromFlightSimulator(play.levelTitle, play.flightSimulator!, animated: false);
        ShowCrewWords();
    }

    void ShowCrewWords()
    {
        var words = Manager.instance?.GUIMessage?.Saying;
        var quiet = string.IsNullOrEmpty(words);
        crewWords.Text = quiet ? "" : Strings.Format("pause_crew_says", words!);
        var height = quiet ? 0 : MathF.Min(crewWords.TextSize.Y, crewWordsHeight);
        var place = keyGuide.Transform.LocalPosition;
        keyGuide.Transform.LocalPosition = place with { Y = crewWords.Object.Transform.LocalPosition.Y - height - guideGap };
    }

    public void initFromMission(string scenario, MissionSummary mission, bool animated)
    {
        ShowPlace(scenario, mission.airport, isChallenge: false, animated);
        menuWeatherManager.initFromMission(mission, animated);
    }

    public void initFromChallenger(string scenario, ChallengerBase challenger, bool animated)
    {
        ShowPlace(scenario, challenger.airport, isChallenge: true, animated);
        challengerText.setText(ChallengeBriefing.For(challenger), animated);
        challengerTitle.setText(Strings.Get("CHALLENGER_TITLE_" + challenger.challengerType), animated);
        challengerResultManager.initFromChallenger(challenger, animated);
        menuWeatherManager.initFromChallenger(challenger, animated);
    }

    public void initFromFastLand(string scenario, FastLand fastLand, bool animated)
    {
        ShowPlace(scenario, fastLand.airport, isChallenge: false, animated);
        menuWeatherManager.initFromFastLand(fastLand, animated);
    }

    public void initFromFlightSimulator(string scenario, FlightSimulator flightSimulator, bool animated)
    {
        ShowPlace(scenario, flightSimulator.airport, isChallenge: false, animated);
        menuWeatherManager.initFromFlightSimulator(flightSimulator, animated);
    }

    public void Resume()
    {
        Report("Resume");
        InputManager.ActiveInputManager.SetResumed();
    }

    public void Calibrate()
    {
        Report("Calibrate");
        InputManager.ActiveInputManager.SetCalibration();
        Resume();
    }

    public void Restart()
    {
        Report("Restart");
        InputManager.ActiveInputManager.SetCalibration();
        AbandonFlight();
        FlightExits.Reload();
    }

    public void Home()
    {
        Report("Exit");
        AbandonFlight();
        FlightExits.ToMenu();
    }

    public void Exit()
    {
        Report("Exit");
        Master.Paused = false;
        Clock.Scale = 1;
        SoundListener.Paused = false;
        Level.ActiveLevel!.GameOver();
    }

    public void Map() { }

    public void endblur() => Master.LoadingTexture = Background.Texture;

    /// <summary>Every pause offers Resume first, wherever the arrows, which also fly the aircraft, left the focus the last time.</summary>
    protected override void OnEnable()
    {
        ButtonsStandAlone?.SetActive(false);
        ButtonsMobile.SetActive(true);
        base.OnEnable();
    }

    protected override void OnFrame()
    {
        if (JoypadBridge.GetButtonUp("KeyRestart"))
            Restart();
        else if (JoypadBridge.GetButtonUp("KeyPause"))
            Resume();
    }

    void ShowPlace(string scenario, KW_Airport airport, bool isChallenge, bool animated)
    {
        menuMapManager.initFromAirport(scenario, airport, animated);
        challengerInfoBox.SetActive(isChallenge);
        missionInfoBox.SetActive(!isChallenge);
    }

    /// <summary>The play does not end this way, so the level never adds its time to the pilot's hours.</summary>
    static void AbandonFlight()
    {
        Level.ActiveLevel!.StoreFlightTime();
        MenuMaster.instance!.LoadViewImmediate("Loading");
        SoundListener.Paused = false;
    }

    static void Report(string action) => KAnalytics.DesignEvents("GAMEPAUSE", "Pause", action, $"{Master.currentPlayBox.PlayID}_{action}");
}
