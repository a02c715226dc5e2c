namespace Sorvani.UI;

/// <summary>The screen over a running flight: view, pause, editor and Skip buttons, and their keys.</summary>
public class MenuViewInGame : MenuView
{
    const float LongPressSeconds = 0.3f;
    const float FastTimeScale = 3;

    /// <summary>The level hides it when the flight ends, which also silences the view and pause keys.</summary>
    public Widget BtnView = null!;

    /// <summary>The cockpit's controls, which show only while this view is open.</summary>
    public Panel Controls = null!;

    public SceneObject SkipButton = null!;
    public SceneObject? MeteoEditor, TimeEditor, SetupEditor, MeteoButton, TimeButton;

    /// <summary>The real time at which the view button went down; 0 while no press is pending.</summary>
    float pressTime;

    static InputManager Hub => InputManager.ActiveInputManager;

    /// <summary>The pause, the end of the flight and the loading screen all put the cockpit's controls away.</summary>
    public static bool ShowsControls => !Master.Paused && MenuMaster.instance?.ActiveMenuView is MenuViewInGame;

    public void Pause()
    {
        if (Master.Paused)
            Hub.SetResumed();
        else
            Hub.SetPaused();
    }

    public void OnViewPress(bool pressed)
    {
        if (!pressed && pressTime > 0 && Clock.RealTime - pressTime < LongPressSeconds)
            Hub.SetViewChanged();
        pressTime = pressed ? Clock.RealTime : 0;
    }

    public void Skip()
    {
        var level = Level.ActiveLevel!;
        if (level.skipPressed)
            return;
        level.skipPressed = true;
        SkipButton.SetActive(false);

        // After a crash the level sees the flag in its next step and ends the play itself.
        if (level.ActiveAircraft.Stato == eAereoState.ESPLOSO)
            return;
        if (Master.GameState != eGameState.WIN)
            level.Win();
        level.ShowWinSummary();
    }

    public void EnableSkip()
    {
        Level.ActiveLevel!.missionTimer.Live()?.Object.SetActive(false);
        MeteoButton?.SetActive(false);
        TimeButton?.SetActive(false);
        HideMeteoInterface();
        HideTimeInterface();
        SkipButton.SetActive(true);
    }

    public void ShowMeteoInterface() => ToggleEditor(MeteoEditor, TimeEditor);

    public void ShowTimeInterface() => ToggleEditor(TimeEditor, MeteoEditor);

    public void HideMeteoInterface() => ShowEditor(MeteoEditor, false);

    public void HideTimeInterface() => ShowEditor(TimeEditor, false);

    public void SetupInterface() => ToggleEditor(SetupEditor, null);

    public void TimeAccPressed() => Clock.Scale = Clock.Scale > 1 ? 1 : FastTimeScale;

    protected override void OnEnable() => Controls.Alpha = 1;

    protected override void OnDisable() => Controls.Alpha = 0;

    protected override void OnFrame()
    {
        if (pressTime > 0 && Clock.RealTime - pressTime > LongPressSeconds)
        {
            pressTime = 0;
            Hub.SetViewBase();
        }

        if (!Master.InputKeyboard)
            return;
        if (!Master.Paused)
            PollKeys();
        else if (SkipButton.ActiveSelf && JoypadBridge.GetButtonUp(ControllerActions.Pause))
            Skip();
    }

    void PollKeys()
    {
        var flying = BtnView.Object.ActiveSelf;
        if (flying && JoypadBridge.GetButtonDown(ControllerActions.View))
            Hub.SetViewChanged();

        var pauseKey = JoypadBridge.GetButtonUp(ControllerActions.Pause);
        if (flying && (pauseKey || Keyboard.WentUp(Key.Escape)))
            Hub.SetPaused();
        if (pauseKey && SkipButton.ActiveSelf)
            Skip();
    }

    static void ToggleEditor(SceneObject? editor, SceneObject? rival)
    {
        if (editor == null)
            return;
        rival?.SetActive(false);
        ShowEditor(editor, !editor.ActiveSelf);
    }

    /// <summary>An open editor takes the drags that would otherwise turn the view.</summary>
    static void ShowEditor(SceneObject? editor, bool open)
    {
        editor?.SetActive(open);
        var level = Level.ActiveLevel!;
        level.touchCamera.InteractionEnabled = level.cockpitTouch.InteractionEnabled = !open;
    }
}
