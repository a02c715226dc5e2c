namespace Sorvani.Platform.Audio;

/// <summary>Plays a clip. It is playing for the clip's length in real time, whether or not anything can be heard.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    bool started, held;
    double position, positionAt;

    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The playing speed; 1 is as recorded.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    } = 1;

    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; set; }

    /// <summary>Heard from where its object is, and fainter with distance.</summary>
    public bool Positional { get; set; }

    /// <summary>A positional sound is at full volume within this many metres, and at half at twice as many.</summary>
    public float FullDistance { get; set; } = 50;

    public float SilentDistance { get; set; } = 5000;

    /// <summary>For music and menus, which go on while the listener is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>How much of the true pitch shift is heard as a positional source comes and goes.</summary>
    public float Doppler { get; set; }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return started && !held;
        }
    }

    internal bool IsSilencedByPause => SoundListener.Paused && !IgnoresPause;

    internal bool IsHeld => held;

    double Now => IgnoresPause ? Clock.ExactReal : SoundListener.Time;

    /// <summary>Plays from the start, or from so many seconds in.</summary>
    public void Play(float from = 0)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        (started, position, positionAt) = (true, from, Now);
        voice = Mixer.Start(this, Clip, from, volume: 1, oneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing, with this source's volume and place.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Start(this, clip, 0, volume, oneShot: true);
    }

    public void Stop()
    {
        (started, held, position) = (false, false, 0);
        voice?.Stop();
        voice = null;
    }

    public void Pause()
    {
        CatchUp();
        held = started;
    }

    /// <summary>Goes on after <see cref="Pause"/>.</summary>
    public void Resume()
    {
        CatchUp();
        held = false;
    }

    protected internal override void OnCopied() => (voice, started, held, position) = (null, false, false, 0);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>The loudness in the left and right ear.</summary>
    internal Vector2 Gains()
    {
        float volume = Volume * SoundListener.Volume, pan = Pan;
        if (Positional && SoundListener.Ears is { } ears)
        {
            Vector3 offset = ears.DirectionToLocal(Transform.Position - ears.Position);
            float distance = MathF.Max(offset.Length(), FullDistance);
            volume *= FullDistance / distance * Scalar.InverseLerp(SilentDistance, SilentDistance / 2, distance);
            pan += 0.7f * offset.X / distance;
        }
        return new Vector2(Scalar.Clamp01(1 - pan), Scalar.Clamp01(1 + pan)) * volume;
    }

    void CatchUp()
    {
        if (!started)
            return;
        if (!held)
            position += (Now - positionAt) * MathF.Abs(Pitch);
        positionAt = Now;
        if (position < Clip!.Length)
            return;
        started = Loop && Clip.Length > 0;
        position = started ? position % Clip.Length : 0;
    }
}
