/*
 * Tests the screens around a flight: pause, win, end, replay and delayed start, by keys and by
 * clicks. A test starts a flight with Fly and a play code, brings it to the wanted state, then
 * compares the open view with the clock, the stored settings or Master.currentPlayBox. FinishSteps
 * forces a win and the pause menu's Exit forces a failure, so no test has to fly a mission
 * properly.
 */
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.UI;

public class FlightScreenTests : ScreenFixture
{
    /// <summary>
    /// Looked up at each use, so after a restart or a next mission it means the new level and no
    /// longer the old one.
    /// </summary>
    static Level Flight => Level.ActiveLevel!;

    /// <summary>Leaves the flight no step to wait for, so that it counts down to its win.</summary>
    void FinishSteps()
    {
        // A single message of 0.1 seconds replaces the mission's steps. SetStep(0) makes it the
        // current one, and the wait then covers its end and the countdown.
        Flight.Steps = [new LevelStep(new TextMessageEntity { text = "Done", duration = 0.1f })];
        Flight.SetStep(0);
        RunUntil(() => Master.GameState == eGameState.WIN);
    }

    [Fact]
    public void EscapePausesOnceAndResumesOnce()
    {
        Fly("land:LIPX");
        Keys(Key.Escape);
        // A pause is judged by two signs together: the view that is open and a clock scale of 0,
        // which stops the flight.
        Assert.Equal(("Pause", 0f), (ScreenActions.OpenView, Clock.Scale));
        Assert.True(IsOnScreen("Resume"));
        Assert.False(IsOnScreen("Centre tilt"), "A desktop has no tilt to centre.");
        AssertKeysReachEverything();

        Keys(Key.Escape);
        Assert.Equal(("InGame", 1f), (ScreenActions.OpenView, Clock.Scale));
    }

    /// <summary>
    /// The arrows also fly the aircraft, so one pressed on the pause screen, by a player about to resume with P and turn, is no
    /// lasting choice: the next pause offers Resume again, and Enter goes on with the flight instead of starting it over.
    /// </summary>
    [Fact]
    public void EveryPauseOpensOnResume()
    {
        Fly("land:LIPX");
        Keys(Key.P, Key.LeftArrow);
        Assert.Equal("Restart", WidgetInput.Selected!.Name);

        // The first P resumes and the second pauses anew, so the selection checked next belongs to
        // a fresh opening of the screen.
        Keys(Key.P, Key.P);
        Assert.Equal(("Pause", "Resume"), (ScreenActions.OpenView, WidgetInput.Selected!.Name));
        Keys(Key.Return);
        Assert.Equal(("InGame", 1f), (ScreenActions.OpenView, Clock.Scale));
    }

    /// <summary>A pilot who pauses to think and resumes sees the flight from the frame it runs again, not a fade for its first moments.</summary>
    [Fact]
    public void AResumedFlightIsInSightAtOnce()
    {
        Fly("final:LIPX");
        Keys(Key.P);
        Press(Key.P);
        // Checked straight after the press, with no further wait, so a view that only faded in
        // later would fail.
        Assert.Equal(("InGame", 1f), (ScreenActions.OpenView, Clock.Scale));
    }

    [Fact]
    public void AShortPressChangesTheViewAndALongOneReturnsToTheChase()
    {
        Fly("land:LIPX");
        this.ClickOn("InGame/View");
        Assert.Equal(Level.CockpitView, Flight.currentView);

        // The pointer still rests on the View button from the click above. Holding the mouse
        // button for 0.5 seconds makes this the long press.
        InputQueue.SetMouseButton(MouseButton.Left, true);
        Run(0.5f);
        InputQueue.SetMouseButton(MouseButton.Left, false);
        Frames(3);
        Assert.Equal(Level.ChaseView, Flight.currentView);
    }

    [Fact]
    public void KeysAloneLeadFromAWonMissionThroughItsReplayToTheNext()
    {
        Fly("mission:0000");
        Run(3);
        FinishSteps();
        Keys(Key.Return);
        // The same setting holds 10 after a win and 5 after a flight ended from the pause menu, as
        // another test here expects.
        Assert.Equal(("Win", 10), (ScreenActions.OpenView, SettingsStore.GetInt("CareerMissionFailed_" + Master.currentPlayBox.PlayID)));
        AssertKeysReachEverything();

        this.ClickOn("Replay", opens: "Replay");
        AssertKeysReachEverything();
        // Escape leaves the replay for the win screen, where Return takes the selected button and
        // opens NextLevel.
        Keys(Key.Escape, Key.Return);
        Assert.Equal("NextLevel", ScreenActions.OpenView);
        AssertKeysReachEverything();

        Keys(Key.Return);
        this.AwaitView("InGame");
        // The play code 0000 was level 0, subLevel 0, so the next mission is subLevel 1.
        Assert.Equal(1, Master.currentPlayBox.subLevel);
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Return)]
    public void EitherKeySkipsTheOrbitAfterAWin(Key key)
    {
        Fly("mission:0000");
        FinishSteps();
        Keys(key);
        Assert.Equal("Win", ScreenActions.OpenView);
    }

    [Fact]
    public void NextAfterTheLastMissionBriefsTheFirstChallengeInTheMenus()
    {
        Fly("mission:0005");
        // Marks the five missions before this one as won. FinishSteps then wins the sixth, 0005,
        // and Next has no mission left in this group.
        WinMissions(0, 5);
        FinishSteps();
        this.ClickOn("Skip", opens: "Win");
        this.ClickOn("Next");
        this.AwaitControl("Simulation");

        Assert.Equal(GameScenes.Menu, Stage.SceneName);
        Assert.True(Master.currentPlayBox is { isChallenge: true, level: 0, subLevel: 0 });
    }

    [Fact]
    public void AFlightEndedAtOnceCanBeReplayedAndLeftForMenusThatWork()
    {
        Fly("mission:0000");
        this.ClickOn("InGame/Pause", opens: "Pause");
        this.ClickOn("Exit", opens: "End");
        // Read while currentPlayBox still describes the flight just ended, since its PlayID forms
        // the key.
        Assert.Equal(5, SettingsStore.GetInt("CareerMissionFailed_" + Master.currentPlayBox.PlayID));
        AssertKeysReachEverything();

        this.ClickOn("Replay", opens: "Replay");
        // A flight ended at once has hardly any length, and a position worked out as a share of it
        // must not become NaN or infinite.
        Assert.True(float.IsFinite(Shown<MenuViewReplay>().ThumbReplay.LocalPosition.X));
        this.ClickOn("Back", opens: "End");
        this.ClickOn("Home", opens: "Campaign");
        Keys(Key.Escape);
        Assert.Equal("Home", ScreenActions.OpenView);
    }

    /// <summary>Ending a flight from the pause menu is a failure like any other, and its screen says why, in every kind of play.</summary>
    [Theory]
    [InlineData("mission:0100", "english")]
    [InlineData("mission:0302", "english")]
    [InlineData("challenge:0100", "english")]
    [InlineData("land:LIPX", "chinese")]
    [InlineData("final:LIPX", "german")]
    public void EndingTheFlightFromThePauseMenuSaysSo(string play, string language)
    {
        Fly(play);
        Master.SwitchLanguage(language);
        this.ClickOn("InGame/Pause", opens: "Pause");
        this.ClickOn("Exit", opens: "End");
        Run(3);
        // Fetched after the language switch, so the expected text is in the row's language. The
        // check that it is not empty keeps two missing texts from passing as equal.
        var reason = Strings.Get("flight_ended_by_pilot");
        Assert.NotEmpty(reason);
        Assert.Equal(reason, Flight.EndMessage);
        Assert.Equal(reason, Shown<MenuViewEnd>().debrifing.label.Text);
    }

    [Fact]
    public void AReplayOfNoFramesKeepsItsThumbAtTheStart()
    {
        Fly("land:LIPX");
        ((Level_Replay)Flight).ResetReplay();
        // The recording is emptied just before the flight ends, so the replay opens with a frame
        // count of 0.
        Flight.GameOver();
        this.ClickOn("Replay", opens: "Replay");

        Assert.Equal(0, ((Level_Replay)Flight).ReplayFrameCount);
        // Positions count from the middle of the frame, so its left edge is -FrameWidth / 2 and
        // the track begins one margin further in.
        Assert.Equal(MenuViewReplay.TrackMargin - WidgetRoot.FrameWidth / 2, Shown<MenuViewReplay>().ThumbReplay.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ADelayedStartHoldsTheFlightUntilItsButtonIsPressed()
    {
        Fly("land:LIPX");
        InputManager.ActiveInputManager.SetStartDelayed();
        Run(0.5f);
        Assert.Equal(("StartDelayed", 0f), (ScreenActions.OpenView, Clock.Scale));
        Assert.Same(Master.LoadingTexture, Shown<MenuViewStart>().Background.Texture);

        // One key has to undo the whole hold: the view, the clock scale and the Paused flag are
        // compared together.
        Keys(Key.Return);
        Assert.Equal(("InGame", 1f, false), (ScreenActions.OpenView, Clock.Scale, Master.Paused));
    }

    [Fact]
    public void LeavingFromPauseAddsTheFlightTimeOnce()
    {
        Fly("land:LIPX");
        Run(5);
        Keys(Key.P);
        // Taken before F9, because afterwards Flight is a new level with a time of its own.
        var flown = Flight.FlightTime;
        Keys(Key.F9);
        this.AwaitView("InGame");

        Assert.InRange(flown, 4, 7);
        // Exact equality shows a single addition: counted twice, the stored time would be double
        // the flown one. The range above rules out a trivial zero.
        Assert.Equal(flown, SettingsStore.GetFloat("flighttime"));
    }
}
