namespace Sorvani.Platform.Audio;

/// <summary>The ears. The newest running listener hears; without one, every sound is heard as if it had no position.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> running = [];
    static double pausedAt, timePaused;

    /// <summary>Of everything, 0..1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool Paused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                pausedAt = Clock.ExactReal;
            else
                timePaused += Clock.ExactReal - pausedAt;
        }
    }

    internal static Transform? Ears => running.Count > 0 ? running[^1].Transform : null;

    /// <summary>Real time without the pauses.</summary>
    internal static double Time => (Paused ? pausedAt : Clock.ExactReal) - timePaused;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
