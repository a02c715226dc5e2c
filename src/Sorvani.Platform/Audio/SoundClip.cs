/*
 * Holds a sound as 16-bit interleaved samples that a background task supplies. FromFile needs only
 * the header, taken from the cache, OggHeader or, failing that, the decoder. The first read of
 * Samples starts the decoding and returns null until it has finished, so callers have to ask again
 * later.
 */
using NVorbis;

namespace Sorvani.Platform.Audio;

/// <summary>A mono or stereo sound. Its length is known at once; its samples are decoded in the background when first heard.</summary>
public sealed class SoundClip
{
    [ProcessCache]
    static readonly Dictionary<string, (int Channels, int SampleRate, int Frames)> headers = [];

    /// <summary>
    /// Not run for a clip built from samples, whose task is complete from the start.
    /// </summary>
    readonly Func<short[]> decode;
    /// <summary>
    /// Set once and kept, so a file is decoded at most once per clip if one thread reads Samples;
    /// after a failed decode Samples stays null.
    /// </summary>
    Task<short[]>? samples;

    /// <summary>From interleaved samples of -1..1.</summary>
    public SoundClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, (channels, sampleRate, samples.Length / channels), () => []) => this.samples = Task.FromResult(Array.ConvertAll(samples, ToShort));

    SoundClip(string name, (int Channels, int SampleRate, int Frames) header, Func<short[]> decode)
    {
        Name = name;
        (Channels, SampleRate, Frames) = header;
        this.decode = decode;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Null until decoded.</summary>
    internal short[]? Samples => (samples ??= Task.Run(decode)).IsCompletedSuccessfully ? samples.Result : null;

    public static SoundClip FromFile(string file)
    {
        if (!headers.TryGetValue(file, out var header))
            headers[file] = header = OggHeader.Read(file) ?? DecoderHeader(file);
        return new SoundClip(Path.GetFileNameWithoutExtension(file), header, () => Decode(file, header.Frames * header.Channels));
    }

    /// <summary>The header as the decoder reads it, which first builds every codebook of the stream.</summary>
    internal static (int Channels, int SampleRate, int Frames) DecoderHeader(string file)
    {
        using var reader = new VorbisReader(file);
        return (reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
    }

    static short[] Decode(string file, int count)
    {
        using var reader = new VorbisReader(file);
        // Sized by the header: one second of stereo at 44,100 Hz takes 88,200 entries. A stream
        // that ends early leaves zeros, which are silence, and anything beyond count is dropped.
        var decoded = new short[count];
        var block = new float[4096];
        for (int done = 0, read; done < count && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (int i = 0; i < read && done < count; i++)
                decoded[done++] = ToShort(block[i]);
        }
        return decoded;
    }

    /// <summary>
    /// Clamping first keeps louder peaks from overflowing a short: 1.2 becomes 32767 and -1 becomes
    /// -32767.
    /// </summary>
    static short ToShort(float sample) => (short)(Scalar.Clamp(sample, -1, 1) * short.MaxValue);
}
