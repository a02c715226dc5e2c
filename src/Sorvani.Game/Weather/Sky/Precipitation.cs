namespace Sorvani.Weather;

/// <summary>What the rain emitters share: short thunderclaps, a few seconds apart, of which only some are heard.</summary>
public abstract class Precipitation : Component
{
    /// <summary>Metres between the emitter and what it rains on.</summary>
    protected const float Height = 50;

    public SoundSource? ThunderAudio;
    public bool IsRaining;
    public bool thunder;

    /// <summary>Seconds left of the flash.</summary>
    public float thunderTime;

    /// <summary>The part of the flashes that make no sound.</summary>
    protected abstract float SilentShare { get; }

    /// <summary>Metres by which the emitter keeps ahead, so that a fast aircraft flies into the rain.</summary>
    protected static float Lead => (WeatherFollows.SnapshotSpeed() ?? 0) / 150 * 30;

    public virtual void startThunder()
    {
        if (Dice.Value > SilentShare)
            ThunderAudio?.Play();
        thunder = true;
        thunderTime = Dice.Range(0.5f, 0.8f);
    }

    protected void ScheduleThunder() => After(Dice.Range(6, 15), startThunder);

    protected void CancelThunder()
    {
        thunder = false;
        CancelTimers();
    }

    /// <summary>Runs the flash down, and schedules the next when it is over.</summary>
    protected void RunThunder()
    {
        thunderTime -= Clock.DeltaTime;
        thunder = thunderTime >= 0;
        if (!thunder)
            ScheduleThunder();
    }
}
