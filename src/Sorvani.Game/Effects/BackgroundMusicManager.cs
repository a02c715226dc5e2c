/*
 * Runs the music as a state machine: requests and setting changes choose a state, and OnFrame
 * moves the volume until the fade ends and the next state follows. Static members reach the
 * component through Player, which throws until OnCreate has set the instance. The settings are
 * static and are stored when their setters change them, while the clip and fade data belong to the
 * component. Turning the music off stops the clip after a fade, whereas the master switch only
 * silences the listener.
 */
namespace Sorvani.Effects;

public enum BackgroundMusicManagerState
{
    FadeIn,
    FadeToMute,
    /// <summary>
    /// Silent because the music volume in force is 0. Raising it starts nextClip, whereas Stopped
    /// waits for FadeToMusic.
    /// </summary>
    Muted,
    FadeToOtherClip,
    Playing,
    FadeToStop,
    Stopped,
}

/// <summary>The one music player, which lasts across scenes and fades between numbered clips on real time. It also keeps the sound settings.</summary>
public class BackgroundMusicManager : Component
{
    /// <summary>
    /// AudioRadio reads this only when it is created, so a later change does not reach a radio that
    /// already exists.
    /// </summary>
    public static bool AudioRadioEnabled = true;

    static float musicVolume;
    static bool soundOn = true;
    static bool musicEnabled;

    public SoundClip?[] audioClips = [];
    public bool[] loopClip = [];

    /// <summary>In seconds.</summary>
    public float FadeTime = 1, FadeTimeForNotLooping = 0.1f;

    SoundSource audioSource = null!;
    /// <summary>
    /// The clip to begin after a fade-out or when the music is unmuted. Begin makes it equal to
    /// currentClip.
    /// </summary>
    int nextClip;
    float fadeStart;
    float fadeFrom;
    float fadeTo;

    public static BackgroundMusicManager? instance { get => field.Live(); set; }

    public static float MusicVolume
    {
        get => musicVolume;
        set
        {
            if (musicVolume == value)
                return;

            musicVolume = value;
            SettingsStore.SetFloat("MusicVolume", value);
            Player.ApplySettings();
        }
    }

    /// <summary>The master switch: off silences the whole game.</summary>
    public static bool SoundOn
    {
        get => soundOn;
        set
        {
            if (soundOn == value)
                return;

            soundOn = value;
            SettingsStore.SetInt("SoundOn", value ? 1 : 0);
            Player.ApplySettings();
        }
    }

    public static bool MusicEnabled
    {
        get => musicEnabled;
        set
        {
            musicEnabled = value;
            SettingsStore.SetText("MusicEnabled", value ? "1" : "");
            Player.ApplySettings();
        }
    }

    public BackgroundMusicManagerState state { get; private set; }
    public int currentClip { get; private set; }

    static BackgroundMusicManager Player => instance ?? throw new InvalidOperationException("Background Music Manager is not in the scene");

    /// <summary>
    /// The volume that fades aim for. SoundOn has no part in it, so music goes on playing unheard
    /// while the master switch is off.
    /// </summary>
    static float maxMusicVolume => musicEnabled ? musicVolume : 0;

    bool CurrentClipLoops => currentClip >= loopClip.Length || loopClip[currentClip];

    public static void FadeToMusic(int index) => Player.ChangeTo(index);

    public static void Stop() => Player.Fade(BackgroundMusicManagerState.FadeToStop, 0);

    /// <summary>Fades the music out if it is that clip that plays.</summary>
    public static void Stop(int index)
    {
        if (Player.state == BackgroundMusicManagerState.Playing && Player.currentClip == index)
            Stop();
    }

    public static void StopNow() => Player.audioSource.Stop();

    /// <summary>Applies the master switch.</summary>
    public static void SetCameraListener() => SoundListener.Volume = soundOn ? 1 : 0;

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes = true;
        // The fields are filled directly, since the setters would store the values again and call
        // ApplySettings before audioSource is set.
        musicVolume = SettingsStore.GetShare("MusicVolume", 0.3f);
        musicEnabled = SettingsStore.GetText("MusicEnabled", "1") != "";
        soundOn = SettingsStore.GetInt("SoundOn", 1) != 0;
        AudioRadioEnabled = SettingsStore.GetText("AudioRadioEnabled", "1") != "";

        audioSource = Require<SoundSource>();
        audioSource.Volume = 0;
        // Needs the settings loaded above. From Stopped the first FadeToMusic begins at once; from
        // Muted it is only remembered.
        state = maxMusicVolume > 0 ? BackgroundMusicManagerState.Stopped : BackgroundMusicManagerState.Muted;
        SetCameraListener();
    }

    protected override void OnFrame()
    {
        if (state is BackgroundMusicManagerState.Muted or BackgroundMusicManagerState.Playing or BackgroundMusicManagerState.Stopped)
            return;

        // A fade takes its full time whatever the distance: from 0 to 0.3 with FadeTime 1, the
        // volume is 0.15 after half a second.
        float progress = (Clock.RealTime - fadeStart) / (CurrentClipLoops ? FadeTime : FadeTimeForNotLooping);
        audioSource.Volume = progress >= 1 ? fadeTo : Scalar.Lerp(fadeFrom, fadeTo, progress);
        if (state == BackgroundMusicManagerState.FadeIn)
            FinishFadeInIfLoud();
        else if (audioSource.Volume <= 0)
            FinishFadeOut();
    }

    void FinishFadeInIfLoud()
    {
        // Compares with the current setting, not fadeTo, so lowering the setting below the volume
        // already reached ends the fade-in on the next frame.
        if (audioSource.Volume < maxMusicVolume)
            return;

        audioSource.Volume = maxMusicVolume;
        state = BackgroundMusicManagerState.Playing;
    }

    void FinishFadeOut()
    {
        audioSource.Stop();
        if (state == BackgroundMusicManagerState.FadeToOtherClip)
            Begin(nextClip);
        else
            state = state == BackgroundMusicManagerState.FadeToMute ? BackgroundMusicManagerState.Muted : BackgroundMusicManagerState.Stopped;
    }

    void ChangeTo(int index)
    {
        if (state == BackgroundMusicManagerState.Stopped)
        {
            Begin(index);
            return;
        }

        if (index == currentClip)
            return;

        nextClip = index;
        // In the other states the source is silent or already fading out, so storing nextClip is
        // enough.
        if (state is BackgroundMusicManagerState.FadeIn or BackgroundMusicManagerState.Playing or BackgroundMusicManagerState.FadeToStop)
            Fade(BackgroundMusicManagerState.FadeToOtherClip, 0);
    }

    /// <summary>
    /// The index must lie within both audioClips and loopClip, or the array access throws.
    /// </summary>
    void Begin(int index)
    {
        currentClip = nextClip = index;
        audioSource.Clip = audioClips[index];
        audioSource.Loop = loopClip[index];
        // Set before Play, so the clip starts silent, and before Fade, which takes its starting
        // point from this volume.
        audioSource.Volume = 0;
        audioSource.Play();
        Fade(BackgroundMusicManagerState.FadeIn, maxMusicVolume);
    }

    void Fade(BackgroundMusicManagerState kind, float volume)
    {
        state = kind;
        // Starting from the present volume lets a fade be turned round midway without a jump.
        fadeFrom = audioSource.Volume;
        fadeTo = volume;
        fadeStart = Clock.RealTime;
    }

    void ApplySettings()
    {
        SetCameraListener();
        float volume = maxMusicVolume;
        switch (state)
        {
            // Music switched back on during its fade-out rises again without restarting: at 0.1
            // with a setting of 0.3, it fades from 0.1 to 0.3.
            case BackgroundMusicManagerState.FadeToMute when volume > audioSource.Volume:
                Fade(BackgroundMusicManagerState.FadeIn, volume);
                break;
            // The condition below belongs to FadeToMute alone. A fade-in is retargeted even to 0,
            // and then ends as Playing at volume 0.
            case BackgroundMusicManagerState.FadeIn:
            case BackgroundMusicManagerState.FadeToMute when volume > 0:
                fadeTo = volume;
                break;
            case BackgroundMusicManagerState.Muted when volume > 0:
                // The source was stopped when the fade to mute ended, so the clip starts again
                // from its beginning.
                Begin(nextClip);
                break;
            case BackgroundMusicManagerState.Playing when volume > 0:
                audioSource.Volume = volume;
                break;
            // Reached only at volume 0, because the case above takes the positive volumes.
            case BackgroundMusicManagerState.Playing:
                Fade(BackgroundMusicManagerState.FadeToMute, 0);
                break;
        }
    }
}
