namespace Sorvani.Platform.Audio;

/// <summary>Mixes the playing sources to stereo for a host that has a sound device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 64;

    static readonly List<Voice> voices = [];

    /// <summary>Set by a host that calls <see cref="Update"/> and <see cref="Mix"/>. Otherwise nothing is decoded or mixed.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Once a frame, on the main thread: passes the sources' volumes, pitches and places on.</summary>
    public static void Update()
    {
        lock (voices)
        {
            voices.RemoveAll(static voice => voice.Ended);
            foreach (Voice voice in voices)
                voice.FollowSource();
        }
    }

    /// <summary>Fills a block of interleaved stereo. Any thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (Voice voice in voices)
            {
                if (!voice.Ended)
                    voice.MixInto(stereo);
            }
        }
        foreach (ref float sample in stereo)
            sample = SoftLimit(sample);
    }

    internal static Voice? Start(SoundSource source, SoundClip clip, float from, float volume, bool oneShot)
    {
        if (!Enabled || oneShot && voices.Count >= MostVoices)
            return null;
        var voice = new Voice(source, clip, from, volume, oneShot);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Leaves ordinary levels alone and rounds off the peaks of a loud mix.</summary>
    static float SoftLimit(float sample)
    {
        const float Knee = 0.75f;
        float over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }
}
