namespace Sorvani.Aircrafts;

/// <summary>The few things that the aircraft does to its sounds and particles again and again.</summary>
static class EffectExtensions
{
    /// <summary>The smallest and slowest particles have this share of the value set.</summary>
    const float Variety = 0.7f;

    /// <summary>Starts the sound unless it is playing already.</summary>
    public static void KeepPlaying(this SoundSource sound)
    {
        if (!sound.IsPlaying)
            sound.Play();
    }

    /// <summary>Pauses the sound and tells whether it was playing.</summary>
    public static bool Suspend(this SoundSource sound)
    {
        bool playing = sound.IsPlaying;
        sound.Pause();
        return playing;
    }

    public static void ResumeIf(this SoundSource sound, bool wasPlaying)
    {
        if (wasPlaying)
            sound.Resume();
    }

    public static void SetSize(this Particles particles, float size) => particles.Size = (size * Variety, size);

    public static void SetSpeed(this Particles particles, float speed) => particles.Speed = (speed * Variety, speed);
}
