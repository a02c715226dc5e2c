namespace Sorvani.Bake.Sounds;

/// <summary>A mono sound under construction. Operations change it in place and return it; functions take the time in seconds.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = 32000;

    enum Band { Low, Middle, High }

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static Wave Silence(float seconds) => new(new float[(int)(seconds * Rate)]);

    public static Wave Hiss(float seconds, int seed = 1)
    {
        var random = new RandomStream(seed);
        return Silence(seconds).Map((_, _) => random.Range(-1f, 1f));
    }

    public static Wave Tone(float seconds, float hertz, params float[] harmonics) => Sweep(seconds, _ => hertz, harmonics);

    /// <summary>A tone of changing pitch, with the strengths of its harmonics; none gives a sine.</summary>
    public static Wave Sweep(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        float[] strengths = harmonics.Length > 0 ? harmonics : [1];
        double phase = 0;
        return Silence(seconds).Map((_, t) =>
        {
            phase = (phase + hertz(t) / Rate) % 1;
            float sum = 0;
            for (int i = 0; i < strengths.Length; i++)
                sum += strengths[i] * MathF.Sin(MathF.Tau * (float)phase * (i + 1));
            return sum;
        });
    }

    public Wave Map(Func<float, float, float> sampleAndTime)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sampleAndTime(samples[i], (float)i / Rate);
        return this;
    }

    public Wave Shape(Func<float, float> loudness) => Map((sample, t) => sample * loudness(t));

    /// <summary>Rises over the first seconds and dies away over the last.</summary>
    public Wave Fade(float rise, float fall) => Shape(t => Scalar.SmoothStep(0, 1, t / rise) * Scalar.SmoothStep(0, 1, (Seconds - t) / fall));

    /// <summary>A struck sound, which falls to a third in this many seconds.</summary>
    public Wave Decay(float seconds) => Shape(t => MathF.Exp(-t / seconds)).Fade(0.002f, MathF.Min(Seconds / 4, 0.3f));

    /// <summary>Makes the loudness waver at random, this many times a second.</summary>
    public Wave Flutter(float rate, float depth, int seed = 0) => Shape(t => 1 - depth * Scalar.SmoothStep(0, 1, Noise.Smooth(t * rate, 0, seed)));

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Func<float, float> hertz) => Filter(Band.Low, hertz, sharpness: 0.7f);

    public Wave HighPass(float hertz) => Filter(Band.High, _ => hertz, sharpness: 0.7f);

    public Wave BandPass(float hertz, float sharpness = 1) => BandPass(_ => hertz, sharpness);

    public Wave BandPass(Func<float, float> hertz, float sharpness) => Filter(Band.Middle, hertz, sharpness);

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Wave Drive(float amount) => Peak(1).Map((sample, _) => MathF.Tanh(sample * amount));

    public Wave Peak(float level)
    {
        float gain = level / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        return Map((sample, _) => sample * gain);
    }

    /// <summary>Mixes in another sound so that it peaks at a level. Whatever runs past the end is dropped.</summary>
    public Wave Add(Wave other, float level, float at = 0)
    {
        int start = (int)(at * Rate);
        float gain = level / MathF.Max(other.Samples.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < other.Samples.Length && start + i < samples.Length; i++)
            samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>A seamless loop of this length, made by fading what follows it into its beginning.</summary>
    public Wave Loop(float seconds)
    {
        float[] loop = samples[..(int)(seconds * Rate)];
        int overlap = samples.Length - loop.Length;
        for (int i = 0; i < overlap; i++)
        {
            (float rising, float falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }
        return new Wave(loop);
    }

    /// <summary>The echo alone of a hall in which a sound takes this many seconds to die. Each room number has other walls.</summary>
    public Wave Echo(float seconds, int room = 0)
    {
        var echo = new float[samples.Length];
        foreach (int length in (int[])[1031, 1213, 1361, 1523, 1693, 1877])
        {
            var line = new float[length + 37 * room];
            float feedback = MathF.Pow(0.001f, line.Length / (seconds * Rate)), damped = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                ref float delayed = ref line[i % line.Length];
                echo[i] += delayed / 6;
                damped += (delayed - damped) * 0.55f;
                delayed = samples[i] + damped * feedback;
            }
        }
        foreach (int length in (int[])[401, 277, 127])
            Diffuse(echo, new float[length + 11 * room]);
        return new Wave(echo);
    }

    public Wave WithEcho(float seconds, float level) => Peak(1).Add(Echo(seconds), level).Fade(0.001f, Seconds / 5);

    static void Diffuse(float[] sound, float[] line)
    {
        for (int i = 0; i < sound.Length; i++)
        {
            ref float delayed = ref line[i % line.Length];
            float fed = sound[i] + 0.6f * delayed;
            (sound[i], delayed) = (delayed - 0.6f * fed, fed);
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    Wave Filter(Band band, Func<float, float> hertz, float sharpness)
    {
        float first = 0, second = 0;
        return Map((sample, t) =>
        {
            float g = MathF.Tan(MathF.PI * MathF.Min(hertz(t), Rate * 0.45f) / Rate);
            float high = (sample - (1 / sharpness + g) * first - second) / (1 + g * (g + 1 / sharpness));
            float middle = g * high + first, low = g * middle + second;
            (first, second) = (g * high + middle, g * middle + low);
            return band switch { Band.Low => low, Band.Middle => middle, _ => high };
        });
    }
}
