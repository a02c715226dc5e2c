namespace Sorvani.Flight;

/// <summary>
/// One flight, from the loading of the world to a win or a failure. A mode level sets the start values, lets this class build
/// the flight, and adds its steps when the world has loaded. This file holds the clocks, the pause and the endings.
/// </summary>
public partial class Level : Component
{
    const int WinMusic = 1;
    const int GameOverMusic = 2;
    const int LoadingMusic = 7;

    /// <summary>Seconds of game time spent playing.</summary>
    public float LevelTime;

    /// <summary>Seconds of game time spent in the air.</summary>
    public float FlightTime;

    /// <summary>Seconds from the end of the last step to the win.</summary>
    public float endtimeLeft = 3;

    /// <summary>The world has loaded and the mission has begun.</summary>
    public bool Started;

    public bool skipPressed;

    /// <summary>Why the flight failed.</summary>
    public string EndMessage = "";

    public bool timerEnabled;
    public MissionTimer? missionTimer;

    /// <summary>The flaps follow the gear.</summary>
    public bool AutoFlaps;

    /// <summary>Everything that a replay records, in the order in which it started.</summary>
    public readonly List<ReplayObject> ReplayObjectList = [];

    float storedFlightTime;

    public static Level? ActiveLevel { get => field.Live(); set; }

    /// <summary>The screens over the flight; the wiring sets them.</summary>
    public static IFlightViews Views { get; set; } = null!;

    /// <summary>The scene's input commands; the wiring sets them.</summary>
    public static Func<IFlightCommands> Commands = null!;

    /// <summary>Notes the pilot's rank as a flight begins, so that its end can tell a new one; the wiring sets it.</summary>
    public static Action NoteRank = () => { };

    protected static PlayBox Play => Master.currentPlayBox;

    public virtual bool CanAutoPilot() => Play.isFlightSimulator;

    public virtual bool CheckAchievements() => false;

    /// <summary>The world has loaded. A mode level places the aircraft and adds its steps, then calls this.</summary>
    public virtual void StartMission()
    {
        BackgroundMusicManager.Stop();
        iAD.HideBannerIfNeeded();
        FlownAircraft.ResetStartEulerAngles();
        Master.Paused = false;
        InstantiateControls();
        SetView(ChaseView);
        SetStep(0);
        Clock.Scale = 1;
        Started = true;
        InitMission();
        QualitySet.ReleaseMemoryIfAsked();
    }

    public virtual void InitMission()
    {
        Rendering.Fog = true;
        LiftCameraGroup(50);
        ChaseCamera.Enabled = true;
        ChaseCamera.SmoothIn();
        if (startView != -1)
            Master.CameraView = startView;

        CameraView = Master.CameraView;
        SetView(CameraView);
        ActiveCockpit(true);
        Master.GameState = eGameState.PLAYING;
        Commands().Flaps = StartFlap;
    }

    public virtual void SetPaused()
    {
        Master.Paused = true;
        Clock.Scale = 0;
        SoundListener.Paused = true;
        setCameraRect(true);
        Views.Open("Pause", atOnce: true);
        iAD.LoadBannerIfNeeded("banner_game_pause");
    }

    public virtual void SetStartDelayed()
    {
        setCameraRect(false);
        Master.Paused = true;
        Clock.Scale = 0;
        SoundListener.Paused = false;
        Views.Open("StartDelayed", atOnce: true);
    }

    /// <summary>The flight runs again from this frame, so it is in sight from this frame too, not behind a fade.</summary>
    public virtual void SetResumed()
    {
        iAD.HideBannerIfNeeded();
        SoundListener.Paused = false;
        Master.Paused = false;
        Clock.Scale = 1;
        setCameraRect(false);
        Views.Open("InGame", atOnce: true);
    }

    /// <summary>Starts a countdown of that many seconds, which ends in <see cref="MissionTimeOut"/>.</summary>
    public void ActivateTimer(float time)
    {
        var timer = Manager.instance.FindControl("MissionTimer")!;
        missionTimer = timer.Require<MissionTimer>();
        missionTimer.missionTime = time;
        timer.SetActive(true);
        timerEnabled = true;
    }

    public virtual void MissionTimeOut() => GameOver(Strings.Get("mission_fail_time"));

    /// <summary>Ends the flight with success. The camera circles the aircraft until the player asks for the result.</summary>
    public virtual void Win()
    {
        WindDown(WinMusic);
        if (Master.GameState == eGameState.WIN)
            return;

        Master.GameState = eGameState.WIN;
        Master.Paused = true;
        StartOrbit();
    }

    public virtual void ShowWinSummary() => ShowResult("Win");

    /// <summary>The pilot ends the flight from the pause menu, and the result says so.</summary>
    public void GameOver() => GameOver(Strings.Get("flight_ended_by_pilot"));

    public virtual void GameOver(string message)
    {
        CloseOpenPhases("MissionStepFail", "_Fail");
        WindDown(GameOverMusic);
        if (Master.GameState == eGameState.GAMEOVER)
            return;

        Master.Paused = true;
        Manager.instance.GUIMessage.Stop();
        Master.GameState = eGameState.GAMEOVER;
        EndMessage = message;
        OrbitCamera.target = FlownAircraft.crashLookTarget?.Transform;
        StartOrbit();
        Shadow?.SetActive(false);
        ShowGameOverSummary();
    }

    public virtual void ShowGameOverSummary() => ShowResult("End");

    /// <summary>Adds to the pilot's total the flight time that is not in it yet.</summary>
    public void StoreFlightTime()
    {
        Master.TotalFlightTime += FlightTime - storedFlightTime;
        storedFlightTime = FlightTime;
    }

    public virtual void ResetCameraCinema()
    {
    }

    public virtual void ResetReplay()
    {
    }

    /// <summary>The world's origin has moved by this offset, and everything that flies with it.</summary>
    public virtual void MoveReplay(Vector3 offset)
    {
    }

    public virtual void InitReplay(int index)
    {
    }

    public virtual void StartReplay()
    {
    }

    public virtual void StopReplay()
    {
    }

    public virtual void PauseReplay()
    {
    }

    public virtual void PlayPauseReplay()
    {
    }

    public virtual void SetReplayCamera(int index)
    {
    }

    public virtual void NextReplayCamera()
    {
    }

    protected override void OnPhysicsStep()
    {
        if (Master.GameState != eGameState.PLAYING)
            return;

        float dt = Clock.Step;
        if (FlownAircraft.Stato == eAereoState.INVOLO && !Master.Replay)
            FlightTime += dt;
        LevelTime += dt;

        if (FlownAircraft.Stato == eAereoState.ESPLOSO)
            EndCrashIfSkipped();
        else if (CurrentStep != null)
            CurrentStep.Update();
        else
            CountDownToWin(dt);
    }

    /// <summary>The cockpit's controls leave for good: neither the result nor a replay shows them.</summary>
    static void ShowResult(string view)
    {
        Manager.instance.AirplaneControls.SetActive(false);
        Views.Open(view, atOnce: true);
    }

    void EndCrashIfSkipped()
    {
        if (!skipPressed)
            return;

        string key = Play.isChallenge ? "challenge_fail_collision" : Play.isFastLand ? "fastland_fail_collision" : "mission_fail_collision";
        GameOver($"{Strings.Get(key)}\n\n{FlownAircraft.CollisionDescription}");
    }

    void CountDownToWin(float dt)
    {
        endtimeLeft -= dt;
        if (endtimeLeft <= 0)
            Win();
    }

    void WindDown(int music)
    {
        QualitySet.ReleaseMemoryIfAsked();
        StoreFlightTime();
        BackgroundMusicManager.FadeToMusic(music);
        FlownAircraft.StopAudio();
    }
}
