/*
 * Builds reusable noises by filtering seeded hiss and adding decaying tones. Tick and Thump are
 * the smallest parts; Clang, Clunk and Blast build on them, and the recipes and instruments layer
 * the results further. Lengths mostly follow from the decay, so a longer decay also makes a longer
 * wave.
 */
using static Sorvani.Bake.Sounds.Wave;

namespace Sorvani.Bake.Sounds;

/// <summary>The noises that the effects are put together from.</summary>
static class Foley
{
    /// <summary>
    /// The pitch doubles as the noise's seed: ticks of different whole pitches differ, while equal
    /// ones share their noise.
    /// </summary>
    public static Wave Tick(float hertz, float decay = 0.008f) => Hiss(decay * 8, (int)hertz).BandPass(hertz, 2.5f).Decay(decay);

    /// <summary>
    /// The pitch starts at twice hertz and drops fast: a thump at 45 begins at 90 and is near 62
    /// after 25 milliseconds.
    /// </summary>
    public static Wave Thump(float hertz, float decay) =>
        Sweep(decay * 6, t => hertz * (1 + MathF.Exp(-t * 40))).Decay(decay).Add(Hiss(decay * 6, 3).LowPass(hertz * 6).Decay(decay / 2), 0.6f);

    /// <summary>Struck metal: partials that are no harmonics of each other.</summary>
    public static Wave Clang(float hertz, float decay)
    {
        Wave clang = Silence(decay * 6).Add(Tick(hertz * 5, 0.01f), 0.8f);
        // Higher partials are weaker and die sooner: ratio 4.43 gets a level of 0.09 and less than
        // half the decay.
        foreach (float ratio in (float[])[1, 1.59f, 2.31f, 3.17f, 4.43f, 5.9f])
            clang.Add(Tone(decay * 6, hertz * ratio).Decay(decay / MathF.Sqrt(ratio)), 0.4f / ratio);
        return clang;
    }

    public static Wave Clunk(float hertz) => Thump(hertz, 0.07f).Add(Clang(hertz * 3.3f, 0.05f), 0.5f);

    public static Wave Chime(float hertz, float decay) => Tone(decay * 5, hertz).Decay(decay).Add(Tone(decay * 5, hertz * 2).Decay(decay / 2), 0.25f)
        .Add(Tone(decay * 5, hertz * 3.01f).Decay(decay / 4), 0.1f);

    /// <summary>An electric motor whose speed, 1 at full, changes over time.</summary>
    public static Wave Motor(float seconds, float hertz, Func<float, float> speed) =>
        Sweep(seconds, t => hertz * speed(t), 1, 0.6f, 0.5f, 0.2f, 0.3f, 0.1f, 0.12f).Peak(0.6f)
            .Add(Hiss(seconds, 5).BandPass(t => hertz * 7 * speed(t) + 50, 1.5f), 0.5f).Flutter(23, 0.2f).Shape(t => MathF.Min(speed(t), 1));

    /// <summary>
    /// At speed 0 the tones still sound at 150 and 40 hertz, so a caller that wants silence has to
    /// fade.
    /// </summary>
    public static Wave Turbine(float seconds, Func<float, float> speed) => Silence(seconds)
        .Add(Hiss(seconds, 7).LowPass(t => 80 + 900 * speed(t)), 1)
        .Add(Sweep(seconds, t => 150 + 2300 * speed(t), 1, 0.2f), 0.14f)
        .Add(Sweep(seconds, t => 40 + 520 * speed(t), 1, 0.5f, 0.3f), 0.14f);

    public static Wave Rumble(float seconds, float hertz, int seed = 9) => Hiss(seconds, seed).LowPass(hertz).LowPass(hertz * 1.5f).Peak(1);

    /// <summary>A bang whose noise darkens as it dies.</summary>
    public static Wave Blast(float seconds, float decay, int seed = 11) => Hiss(seconds, seed).LowPass(t => 110 + 4500 * MathF.Exp(-t * 4 / decay)).Peak(1)
        .Add(Rumble(seconds, 140, seed + 1).Flutter(14, 0.6f, seed), 1.1f).Decay(decay).Add(Thump(45, decay / 3), 0.9f).Drive(2.2f);

    public static Wave Grinding(float seconds) => Hiss(seconds, 13).BandPass(t => 1500 + 900 * Noise.Smooth(t * 9, 0), 3).Flutter(60, 0.7f).Peak(1)
        .Add(Hiss(seconds, 14).BandPass(620, 7).Flutter(17, 0.8f), 0.7f).Add(Rumble(seconds, 220), 0.9f);

    /// <summary>A voice as it comes out of a headset, between the clicks of the key.</summary>
    public static Wave OverRadio(Wave voice) => Silence(voice.Seconds + 0.16f)
        .Add(voice.HighPass(380).LowPass(2900).Drive(2), 1, at: 0.05f)
        .Add(Hiss(voice.Seconds + 0.16f).BandPass(1800).Fade(0.01f, 0.02f), 0.05f)
        .Add(Tick(1900), 0.3f).Add(Tick(1500, 0.012f), 0.3f, at: voice.Seconds + 0.06f);
}
