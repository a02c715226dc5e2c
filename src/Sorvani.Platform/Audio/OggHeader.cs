using System.Buffers.Binary;

namespace Sorvani.Platform.Audio;

/// <summary>
/// A Vorbis file's channels, sample rate and length in frames, read from its pages' headers alone: the first page holds the stream's
/// identification, and the last page that ends a packet holds the number of frames decoded by its end. The decoder would build every
/// codebook of the stream first, which costs far more than the clip's length is worth before it is heard.
/// </summary>
static class OggHeader
{
    const int PageHeaderLength = 27, GranuleAt = 6, SerialAt = 14, SegmentCountAt = 26;
    const long NoPacketEnds = -1;
    const byte IdentificationPacket = 1;

    /// <summary>Null for a file that is not a single plain Vorbis stream, which the decoder is left to read.</summary>
    public static (int Channels, int SampleRate, int Frames)? Read(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 4096);
        Span<byte> header = stackalloc byte[PageHeaderLength + 255];
        if (Page(stream, header) is not { } first || !Identification(stream, first, out int channels, out int sampleRate))
            return null;
        long frames = first.Granule, next = stream.Position;
        while (next < stream.Length)
        {
            stream.Position = next;
            if (Page(stream, header) is not { } page || page.Serial != first.Serial)
                return null;
            if (page.Granule != NoPacketEnds)
                frames = page.Granule;
            next = stream.Position + page.BodyLength;
        }
        return next == stream.Length && frames is >= 0 and <= int.MaxValue ? (channels, sampleRate, (int)frames) : null;
    }

    /// <summary>Reads a page's header and segment table, and leaves the stream at the page's body.</summary>
    static (long Granule, uint Serial, int Segments, int BodyLength)? Page(Stream stream, Span<byte> header)
    {
        if (stream.ReadAtLeast(header[..PageHeaderLength], PageHeaderLength, throwOnEndOfStream: false) < PageHeaderLength
            || !header[..4].SequenceEqual("OggS"u8) || header[4] != 0)
            return null;
        long granule = BinaryPrimitives.ReadInt64LittleEndian(header[GranuleAt..]);
        uint serial = BinaryPrimitives.ReadUInt32LittleEndian(header[SerialAt..]);
        int segments = header[SegmentCountAt];
        Span<byte> table = header[PageHeaderLength..(PageHeaderLength + segments)];
        if (stream.ReadAtLeast(table, segments, throwOnEndOfStream: false) < segments)
            return null;
        int bodyLength = 0;
        foreach (byte lacing in table)
            bodyLength += lacing;
        return (granule, serial, segments, bodyLength);
    }

    /// <summary>The identification packet, which the first page holds alone: type 1, "vorbis", version 0, then channels and rate.</summary>
    static bool Identification(Stream stream, (long Granule, uint Serial, int Segments, int BodyLength) page, out int channels, out int sampleRate)
    {
        const int Length = 30;
        (channels, sampleRate) = (0, 0);
        Span<byte> packet = stackalloc byte[Length];
        if (page is not { Segments: 1, BodyLength: Length } || stream.ReadAtLeast(packet, Length, throwOnEndOfStream: false) < Length
            || packet[0] != IdentificationPacket || !packet[1..7].SequenceEqual("vorbis"u8) || BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]) != 0)
            return false;
        channels = packet[11];
        sampleRate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..]);
        return channels > 0 && sampleRate > 0;
    }
}
