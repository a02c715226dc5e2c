/*
 * Turns waves into Ogg files and text into a wave by running oggenc and espeak-ng. Each method
 * passes its sound through a fixed file in the cache, which the next call overwrites, so calls
 * must not overlap.
 */
using System.Runtime.InteropServices;

namespace Sorvani.Bake.Sounds;

/// <summary>Encodes finished sounds into resources/Audio, and speaks texts.</summary>
sealed class SoundFolder(BakeContext context)
{
    /// <summary>One wave is mono, two are left and right.</summary>
    public void Write(string name, params Wave[] channels)
    {
        string raw = Path.Combine(context.Cache, "sound.raw"), file = Path.Combine(context.Resources, "Audio", name + ".ogg");
        // Channels are interleaved: with two, samples[5] is sample 2 of channel 1. The first
        // channel sets the length, so no other may be shorter.
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(Scalar.Clamp(channels[i % channels.Length].Samples[i / channels.Length], -1, 1) * short.MaxValue);
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(samples.AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Raw samples have no header, so the channel count and rate must be passed along.
        Shell.Run(context.Cache, "oggenc", "-Q", "--serial", "1", "-q", "3", "-r", "-C", $"{channels.Length}", "-R", $"{Wave.Rate}", "-o", file, raw);
    }

    /// <summary>The spoken text, with no silence at either end.</summary>
    public Wave Speak(string text, string voice = "en-us+m3", int wordsPerMinute = 170, int pitch = 40)
    {
        const int HeaderBytes = 44, SpokenRate = 22050, Audible = 300;
        string file = Path.Combine(context.Cache, "speech.wav");
        Shell.Run(context.Cache, "espeak-ng", "-v", voice, "-s", $"{wordsPerMinute}", "-p", $"{pitch}", "-w", file, text);
        short[] spoken = [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes))];
        spoken = spoken[Array.FindIndex(spoken, sample => Math.Abs((int)sample) > Audible)..Array.FindLastIndex(spoken, sample => Math.Abs((int)sample) > Audible)];

        // Resamples to Wave.Rate: output sample 1 falls at 0.689 of a spoken sample, so it mixes
        // 31% of spoken[0] with 69% of spoken[1]. Ending two samples short keeps index + 1 inside
        // the array.
        return Wave.Silence((spoken.Length - 2f) / SpokenRate).Map((_, t) =>
        {
            int index = (int)(t * SpokenRate);
            return Scalar.Lerp(spoken[index], spoken[index + 1], t * SpokenRate - index);
        }).Peak(1).Fade(0.004f, 0.01f);
    }
}
