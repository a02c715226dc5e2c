/*
 * Drives the playback of a recorded flight and slides a thumb along a track to show how far it has
 * run. Opening the view raises Master.Replay and starts from the beginning, and the play buttons
 * jump to other starting points through PlayFrom. Back lowers the flag again and freezes game time
 * before it opens a result screen.
 */
namespace Sorvani.UI;

/// <summary>The player of the flight just recorded.</summary>
public class MenuViewReplay : MenuView
{
    /// <summary>How far inside the screen's edges the thumb's travel ends.</summary>
    public const float TrackMargin = 24;

    public Label CameraTitle = null!;
    public Transform ThumbReplay = null!;
    public SceneObject? BtnRecStart, BtnRecStop;

    static Level Flight => Level.ActiveLevel!;

    public override void InitView()
    {
        InputManager.ScreenSleepNever();
        base.InitView();
        BtnRecStart?.SetActive(false);
        BtnRecStop?.SetActive(false);
        Master.Replay = true;
        Restart();
        iAD.HideBannerIfNeeded();
    }

    public void Back()
    {
        InputManager.ScreenSleepSystem();
        Flight.StopReplay();
        Master.Replay = false;
        Clock.Scale = 0;
        Open(Master.GameState == eGameState.WIN ? "Win" : "End");
    }

    public void Restart() => PlayFrom(0);

    public void PlayPause() => Flight.PlayPauseReplay();

    public void View() => Flight.NextReplayCamera();

    public void replay_play1Click() => PlayFrom(0);

    public void replay_play2Click() => PlayFrom(1);

    public void replay_play3Click() => PlayFrom(2);

    public void replay_play4Click() => PlayFrom(3);

    public void replay_play5Click() => PlayFrom(4);

    public void RecStart() { }

    public void RecStop() { }

    protected override void OnFrame()
    {
        // A level that is not a replay, or has no frames, counts as 0, which also keeps the
        // division from a zero count.
        var played = Flight is Level_Replay { ReplayFrameCount: > 0 } replay ? (float)replay.replayIndex / replay.ReplayFrameCount : 0;
        var travel = WidgetRoot.FrameWidth - 2 * TrackMargin;
        // The track is centred on zero: a frame 1000 wide gives a travel of 952, so the thumb
        // moves from -476 to 476.
        ThumbReplay.LocalPosition = ThumbReplay.LocalPosition with { X = travel * (played - 0.5f) };
    }

    static void PlayFrom(int fifth)
    {
        Flight.InitReplay(fifth);
        Flight.StartReplay();
    }
}
