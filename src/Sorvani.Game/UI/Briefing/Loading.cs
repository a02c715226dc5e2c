/*
 * Takes the pre-flight panel from its opening to the flight or back to the menu. StartLoading
 * shows the briefing layer and either briefs the play or, for a free flight, hands over at once.
 * Play and PlaySim pass through an interstitial to HandOver, whose fade ends in LoadFlight; close
 * has a fade that ends in Closed. The leaving flag is set as either fade begins and cleared at the
 * next opening.
 */
namespace Sorvani.UI;

/// <summary>The pre-flight panel's outer layer: its buttons, and the hand-over to the flight scene.</summary>
public class Loading : Component
{
    const float FadeSeconds = 0.25f;

    public StartPanelManager startPanelManager = null!;
    public SceneObject? FirstControlFocus;
    public Button backButton = null!, startButton = null!;
    public Widget LoadingText = null!;
    public Transform FastLandSelectionGroup = null!;
    public Label FastLandLabel = null!;

    /// <summary>One of the three buttons has been pressed, so all are ignored.</summary>
    bool leaving;

    static PlayBox CurrentPlay => Master.currentPlayBox;

    Panel Briefing => startPanelManager.Require<Panel>();

    /// <summary>
    /// Undoes the fade of close, which leaves this alpha at 0.
    /// </summary>
    public void FadeIn() => Require<Panel>().Alpha = 1;

    /// <summary>The panel's backdrop sends this once per opening, when it has blurred the menu.</summary>
    public void StartLoading()
    {
        SetLeaving(false);
        MenuView.FocusOn(FirstControlFocus);
        if (Object.GetInChildren<ScreenBlurBase>() is { } blur)
            Master.LoadingTexture = blur.GetBlurredTexture();

        // Closed and LoadFlight switch this layer off, so it must be on again before Brief sends
        // it a message.
        startPanelManager.Object.SetActive(true);
        if (CurrentPlay.isFlightSimulator)
            HandOver(fadeBriefing: false);
        else
            Brief();
        showMenuUnder(false);
    }

    public void Play() => StartFlight(simulation: false);

    public void PlaySim() => StartFlight(simulation: true);

    public void close()
    {
        if (leaving)
            return;
        SetLeaving(true);
        Run(MenuAnimation.Run(FadeSeconds, progress => Require<Panel>().Alpha = Briefing.Alpha = 1 - progress, Closed));
        // Does not wait for the fade: Home is asked for while the panel is still fading, and
        // Closed later shows whichever view is active by then.
        if (CurrentPlay.isFastLand)
            MenuMaster.instance!.LoadView("Home");
    }

    public void FastLandLevelChangeLevel() => FastLandLevels.TakeChoice(CurrentPlay);

    public void showMenuUnder(bool show)
    {
        var view = MenuMaster.instance!.ActiveMenuView;
        view?.Object.SetActive(show);
        view?.Main?.SetActive(show);
    }

    void Brief()
    {
        startPanelManager.Object.Send("StartFade");
        startPanelManager.initFromPlay(CurrentPlay, animated: true);
        // Up and down lead from the back button to the first level toggle. For other plays null
        // clears a link left by an earlier fast land briefing.
        backButton.Navigation.selectOnUp = backButton.Navigation.selectOnDown =
            CurrentPlay.isFastLand ? FastLandSelectionGroup.Children[0].Object.Get<KeyNavigation>() : null;
        if (!CurrentPlay.isFastLand)
            return;
        FastLandLevels.ShowStored(FastLandSelectionGroup);
        // Sets the level on the play directly, so it does not depend on the toggle reporting a
        // change.
        FastLandLevels.ApplyStored(CurrentPlay);
        FastLandLabel.Text = Strings.Get("fastland_promo_pro");
    }

    void StartFlight(bool simulation)
    {
        if (leaving)
            return;
        // Set before the interstitial, so the mode is in place by the time the flight scene loads.
        Master.SimulationMode = simulation;
        iAD.StaticShowInterstitialAndCall(iAD.GAME_START, () => HandOver(fadeBriefing: true));
    }

    void HandOver(bool fadeBriefing)
    {
        SetLeaving(true);
        LoadingText.Object.SetActive(true);

        // A free flight has no briefing, and must not show the last one.
        var briefingAlpha = fadeBriefing ? 1 : 0;
        Run(MenuAnimation.Run(FadeSeconds, Show, LoadFlight));

        void Show(float progress)
        {
            LoadingText.Color = new Color(1, 1, 1, progress);
            Briefing.Alpha = briefingAlpha * (1 - progress);
        }
    }

    void LoadFlight()
    {
        startPanelManager.Object.SetActive(false);
        InputManager.ActiveInputManager.SetCalibration();
        MenuMaster.PlaySceneLevel(Master.SelectedSceneName);
    }

    void Closed()
    {
        startPanelManager.Object.SetActive(false);
        Object.SetActive(false);
        showMenuUnder(true);
    }

    /// <summary>
    /// Keeps the flag and the two buttons' state in step, so change them only through here.
    /// </summary>
    void SetLeaving(bool value)
    {
        leaving = value;
        startButton.Interactable = backButton.Interactable = !value;
    }
}
