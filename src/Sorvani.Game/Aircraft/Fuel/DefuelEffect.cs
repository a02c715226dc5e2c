namespace Sorvani.Aircrafts;

/// <summary>The plume of dumped fuel under a wing. Its ramp is also the share of the full dump rate.</summary>
public class DefuelEffect : Component
{
    const float RampPerSecond = 0.5f;

    /// <summary>A dump lapses this many seconds after it was last asked for.</summary>
    const float RequestLifetime = 0.25f;

    public DefuelEffectState state;

    /// <summary>The plume's width at its end, in metres, at the full rate.</summary>
    public float TrailMaxSize = 7;

    public float currentPos;

    bool defuel;
    float ExipiryDefuelNotification = -99;
    Trail trail = null!;
    SoundSource sound = null!;

    public enum DefuelEffectState
    {
        Off,
        Moving,
        On,
    }

    protected override void OnCreate()
    {
        trail = Object.Require<Trail>();
        sound = Object.Require<SoundSource>();
        trail.Enabled = false;
        SetRamp(0);
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (Master.Replay)
            return;

        if (defuel)
            Open();
        else
            Close();

        if (Clock.Time > ExipiryDefuelNotification)
            defuel = false;
    }

    /// <summary>Keeps the dump going, and returns how far it has opened.</summary>
    public float Defuel()
    {
        defuel = true;
        Enabled = true;
        ExipiryDefuelNotification = Clock.Time + RequestLifetime;
        return currentPos;
    }

    public void DefuelReplay(bool defuel)
    {
        if (defuel)
            sound.KeepPlaying();
        else
            sound.Stop();

        SetRamp(currentPos + (defuel ? Clock.DeltaTime : -Clock.DeltaTime));
    }

    void Open()
    {
        if (state == DefuelEffectState.Off)
        {
            trail.Enabled = true;
            SetRamp(0);
            sound.Play();
        }

        SetRamp(currentPos + RampPerSecond * Clock.DeltaTime);
        state = currentPos == 1 ? DefuelEffectState.On : DefuelEffectState.Moving;
    }

    void Close()
    {
        SetRamp(currentPos - RampPerSecond * Clock.DeltaTime);
        if (currentPos > 0)
            return;

        state = DefuelEffectState.Off;
        sound.Stop();
        Enabled = false;
    }

    void SetRamp(float position)
    {
        currentPos = Scalar.Clamp01(position);
        sound.Volume = currentPos;
        trail.Width = (trail.Width.Head, currentPos * TrailMaxSize);
        trail.Emitting = currentPos > 0;
    }
}
