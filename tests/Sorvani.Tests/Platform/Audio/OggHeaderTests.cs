using System.Reflection;

namespace Sorvani.Tests.Platform.Audio;

public class OggHeaderTests
{
    static readonly Type header = typeof(SoundClip).Assembly.GetType("Sorvani.Platform.Audio.OggHeader")!;

    /// <summary>A clip's length is known from its pages' headers alone, and must be the one that the decoder reads, for every sound.</summary>
    [Fact]
    public void EverySoundHasTheChannelsRateAndLengthThatTheDecoderReads()
    {
        string[] sounds = Directory.GetFiles(Path.Combine(Resources.Folder, "Audio"), "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(sounds);
        var decoder = typeof(SoundClip).GetMethod("DecoderHeader", BindingFlags.NonPublic | BindingFlags.Static)!;
        foreach (string sound in sounds)
            Assert.Equal(decoder.Invoke(null, [sound]), Read(sound));
    }

    /// <summary>A file cut short, or not a Vorbis stream at all, is left to the decoder, which says what is wrong with it.</summary>
    [Fact]
    public void AFileCutShortOrOfAnotherKindIsLeftToTheDecoder()
    {
        string sound = Directory.GetFiles(Path.Combine(Resources.Folder, "Audio"), "*.ogg", SearchOption.AllDirectories)[0];
        byte[] whole = File.ReadAllBytes(sound);
        using var folder = new TemporaryFolder();
        foreach (byte[] bytes in new[] { whole[..(whole.Length - 100)], whole[..20], "RIFF...."u8.ToArray(), [] })
        {
            string file = folder["clip.ogg"];
            File.WriteAllBytes(file, bytes);
            Assert.Null(Read(file));
        }
    }

    static object? Read(string file) => header.GetMethod("Read")!.Invoke(null, [file]);
}
