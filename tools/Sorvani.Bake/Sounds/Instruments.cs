using static Sorvani.Bake.Sounds.Wave;

namespace Sorvani.Bake.Sounds;

/// <summary>Sounds one note of a pitch in hertz, held for some seconds; it may ring on after that.</summary>
delegate Wave Instrument(float hertz, float seconds);

static class Instruments
{
    /// <summary>A felted piano: two strings a little apart, whose upper partials are stretched and die first.</summary>
    public static Wave Piano(float hertz, float seconds)
    {
        float ring = seconds + 0.9f, decay = 22 / MathF.Sqrt(hertz);
        Wave note = Silence(ring);
        for (int partial = 1; partial <= 7 && hertz * partial < 6000; partial++)
        {
            float pitch = hertz * partial * (1 + 0.0002f * partial * partial), level = MathF.Pow(partial, -1.7f);
            note.Add(Tone(ring, pitch).Decay(decay / MathF.Pow(partial, 0.8f)), level);
            note.Add(Tone(ring, pitch * 1.0011f).Decay(decay * 1.6f / partial), level / 2);
        }
        return note.Fade(0.005f, 0.9f);
    }

    /// <summary>Three slowly swelling voices, a little out of tune with each other.</summary>
    public static Wave Strings(float hertz, float seconds)
    {
        float ring = seconds + 1;
        Wave note = Silence(ring);
        foreach (float detune in (float[])[-0.003f, 0.0002f, 0.0034f])
            note.Add(Sweep(ring, t => hertz * (1 + detune + 0.0012f * MathF.Sin(t * (30 + detune * 900))), 1, 0.45f, 0.26f, 0.14f, 0.08f, 0.05f, 0.03f), 1);
        return note.LowPass(1900).Fade(MathF.Min(0.9f, seconds / 2), 1.3f);
    }

    public static Wave Horn(float hertz, float seconds) => Tone(seconds + 0.3f, hertz, 1, 0.7f, 0.5f, 0.33f, 0.2f, 0.12f, 0.07f)
        .LowPass(t => hertz * (1.2f + 2.4f * MathF.Min(t * 7, 1))).Fade(0.05f, 0.35f);

    public static Wave Pluck(float hertz, float seconds) => Tone(seconds + 0.5f, hertz, 1, 0.5f, 0.3f, 0.2f, 0.12f, 0.08f)
        .LowPass(t => hertz * (1.2f + 5 * MathF.Exp(-t * 14))).Decay(0.24f);

    public static Wave Bell(float hertz, float seconds) => Foley.Chime(hertz, 0.3f + seconds / 4);

    public static Wave Bass(float hertz, float seconds) => Tone(seconds + 0.1f, hertz, 1, 0.4f, 0.12f).Decay(0.3f + seconds).Fade(0.015f, 0.12f);

    public static Wave Drum(float hertz, float seconds) => Foley.Thump(hertz, 0.13f).LowPass(500);

    public static Wave Shaker(float hertz, float seconds) => Hiss(0.12f).HighPass(6500).Decay(0.025f).Fade(0.008f, 0.02f);
}
