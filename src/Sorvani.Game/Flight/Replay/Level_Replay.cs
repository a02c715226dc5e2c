namespace Sorvani.Flight;

/// <summary>A level that records its flight and can play it back on the same objects, with no simulation running.</summary>
public class Level_Replay : Level
{
    /// <summary>A replay can start at each fifth of the recording.</summary>
    public const int StartPositions = 5;

    const int FollowCamera = -1;
    const int NoCameraChosen = -2;

    /// <summary>The first frames show the chase camera settling, so a replay starts after them.</summary>
    const int SettlingFrames = 30;

    /// <summary>Metres beyond which a camera is not offered, and within which nothing is taken to block its view.</summary>
    const float CameraReach = 6000, CameraClearRange = 100;

    static readonly string[] WeatherEffects = ["Rain", "Snow", "Storm"];

    /// <summary>The next frame to show.</summary>
    public int replayIndex;

    /// <summary>The least time between two frames, in seconds.</summary>
    public float frameSpan = 0.0334f;

    public List<ReplayCamera> replayCameras = [];

    readonly Recording replayFrames = new();
    int replayCameraIndex = NoCameraChosen;

    /// <summary>The playback clock, and what it read when the last frame was shown.</summary>
    double replayTime, lastReplayFrame;

    /// <summary>The level's time when the last frame was recorded.</summary>
    float lastFrame;

    public int ReplayFrameCount => replayFrames.Count;

    /// <summary>Null while the replay is seen through the camera that followed the flight.</summary>
    public ReplayCamera? ActiveReplayCamera => replayCameraIndex >= 0 ? replayCameras[replayCameraIndex] : null;

    /// <summary>Writes a camera's name on the replay screen.</summary>
    public static void ShowCameraTitle(string title) => Views.ShowCameraTitle(title);

    public int GetReplayFramesCount() => ReplayFrameCount;

    /// <summary>Forgets the recording.</summary>
    public override void ResetReplay() => replayFrames.Clear();

    public override void MoveReplay(Vector3 offset) => replayFrames.MoveWithWorld(offset);

    /// <summary>Freezes the world at one of the five start positions.</summary>
    public override void InitReplay(int index)
    {
        replayIndex = StartFrame(index);
        Manager.instance.GUIMessage.Stop();
        SwapWeatherEffects();
        Clock.Scale = 0;
        if (ReplayFrameCount == 0)
            return;

        AircraftBrokeManager.instance?.Reset();
        var frame = replayFrames[replayIndex];
        for (int i = 0; i < ReplayObjectList.Count; i++)
        {
            if (frame[i] is { } record)
                ReplayObjectList[i].Live()?.InitReplay(record);
        }

        SwitchOffLandingLightsIfTooCostly();
        PrepareCameras();
    }

    public override void StartReplay()
    {
        if (ReplayFrameCount > 0)
            SetPlaying(true);
    }

    public override void StopReplay()
    {
        if (ReplayFrameCount == 0 || !Master.Replay)
            return;

        SetPlaying(false);
        touchCamera.Enabled = false;
    }

    public override void PlayPauseReplay()
    {
        if (ReplayFrameCount > 0 && Master.Replay)
            SetPlaying(Clock.Scale != 1);
    }

    /// <summary>Looks through that replay camera, or through the follow camera if there is none of that index.</summary>
    public override void SetReplayCamera(int index)
    {
        foreach (var camera in replayCameras)
            camera.Enabled = false;

        replayCameraIndex = index >= 0 && index < replayCameras.Count ? index : FollowCamera;
        if (ActiveReplayCamera is { } chosen)
        {
            chosen.Enabled = true;
            MainDetailCamera.SetActive(false);
        }
        else
        {
            MountMainCamera(CameraGroup.Transform);
            SetOutsideFieldOfView(60);
            SplitDepthRange(farCameraStart: 90);
            ShowCameraTitle(Strings.Get("FOLLOW"));
        }

        if (QualitySet.RealtimeShadows)
            Shadow?.Get<ILowShadow>()?.SetLowShadow(ActiveReplayCamera?.UseLowShadows ?? false);
        Commands().ResetView();
    }

    public override void NextReplayCamera()
    {
        if (AircraftRecord(replayIndex) is { } aircraft)
            SetReplayCamera(replayCameras.FindIndex(Math.Max(replayCameraIndex + 1, 0), camera => IsUsable(camera, aircraft.Position)));
    }

    public override void ResetCameraCinema() => (ActiveReplayCamera as ReplayCameraDynamic)?.Reset();

    protected override void OnPhysicsStep()
    {
        if (Master.Replay && replayIndex < ReplayFrameCount)
        {
            PlayBack();
            return;
        }

        if (Master.GameState != eGameState.PLAYING)
            return;

        if (LevelTime - lastFrame > frameSpan)
        {
            lastFrame = LevelTime;
            replayFrames.Record(ReplayObjectList);
        }

        base.OnPhysicsStep();
    }

    static bool IsUsable(ReplayCamera camera, Vector3 aircraft)
    {
        var sight = aircraft - camera.Transform.Position;
        float distance = sight.Length();
        if (distance >= CameraReach && !camera.AlwaysInclude)
            return false;

        return distance < CameraClearRange || !Physics.Raycast(camera.Transform.Position, sight / distance, out _, distance, Layers.GroundMask);
    }

    static void SwapWeatherEffects()
    {
        foreach (string effect in WeatherEffects)
        {
            if (Stage.Find(effect + "(Clone)") is not { } live)
                continue;

            // Hidden at once: it lasts until the end of the frame, and must not be swapped twice.
            live.SetActive(false);
            live.Destroy();
            Resources.Instantiate($"Scene/{effect}Replay");
        }
    }

    /// <summary>The frame of a start position, or of an earlier one if the aircraft is a wreck by then.</summary>
    int StartFrame(int position)
    {
        for (; position > 0; position--)
        {
            int frame = ReplayFrameCount * position / StartPositions;
            if (frame > 0 && AircraftRecord(frame)?.StatoAereo != eAereoState.ESPLOSO)
                return frame;
        }

        return ReplayFrameCount > SettlingFrames ? SettlingFrames : 0;
    }

    ObjectFrameAircraft? AircraftRecord(int frame) =>
        frame < ReplayFrameCount ? replayFrames[frame][ReplayObjectList.IndexOf(FlownAircraft.Replayed)] as ObjectFrameAircraft : null;

    void PrepareCameras()
    {
        if (AircraftRecord(ReplayFrameCount - 1) is { } end)
        {
            foreach (var site in Stage.FindAll<ReplayCameraSite>())
                site.Place(FlownAircraft, end);
        }

        // Sorted, because carrying a camera on the aircraft changes the order in which the scene lists them.
        replayCameras = [.. Stage.FindAll<ReplayCamera>().OrderBy(camera => camera.Name, StringComparer.Ordinal)];
        SetReplayCamera(replayCameraIndex == NoCameraChosen ? replayCameras.FindIndex(camera => camera.Important) : replayCameraIndex);
        touchCamera.Enabled = true;
    }

    void SetPlaying(bool playing)
    {
        Clock.Scale = playing ? 1 : 0;
        FlownAircraft.ReplayPauseChanged(!playing);
    }

    void PlayBack()
    {
        replayTime += Clock.Step;
        if (replayTime - lastReplayFrame <= frameSpan)
            return;

        lastReplayFrame = replayTime;
        ShowFrame(replayIndex);
        if (++replayIndex == ReplayFrameCount)
            InitReplay(0);

        ActiveReplayCamera?.AnimationStep();
    }

    void ShowFrame(int index)
    {
        var frame = replayFrames[index];
        for (int i = 0; i < ReplayObjectList.Count; i++)
        {
            if (frame[i] is { } record)
                ReplayObjectList[i].Live()?.SetReplayFrame(record);
        }

        if (AircraftRecord(index) is { } aircraft)
            FlownAircraft.Altitude = aircraft.Position.Y;
    }
}
