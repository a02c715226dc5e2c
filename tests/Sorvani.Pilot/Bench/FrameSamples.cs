using System.Diagnostics;
using Sorvani.Desktop.Drawing;

namespace Sorvani.Pilot;

/// <summary>The time, the memory on all threads and the drawing work of each of a run of frames, which may come in several stretches.</summary>
public sealed class FrameSamples
{
    long lastTime, lastBytes, bytes, drawCalls, triangles, stretchBytes;
    int stretchFrames;

    public List<double> Milliseconds { get; } = [];

    /// <summary>When set, each frame's time, memory and collections are written to it, a line a frame.</summary>
    public static TextWriter? Log { get; set; }

    public double FramesPerSecond => 1000 / Milliseconds.Average();

    public double BytesPerFrame => (double)bytes / Milliseconds.Count;

    /// <summary>In the latest stretch alone, where what first came into sight has been made.</summary>
    public double SteadyBytesPerFrame => (double)stretchBytes / stretchFrames;

    public double MedianMilliseconds => Sorted()[Milliseconds.Count / 2];

    public double MaxMilliseconds => Milliseconds.Max();

    /// <summary>The work of an average frame.</summary>
    public FrameWork MeanWork => new((int)(drawCalls / Milliseconds.Count), (int)(triangles / Milliseconds.Count));

    public double[] Sorted() => [.. Milliseconds.Order()];

    /// <summary>Starts a stretch: the next frame is timed from here.</summary>
    public void Resume()
    {
        (lastTime, lastBytes) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        (stretchBytes, stretchFrames) = (0, 0);
    }

    /// <summary>Call at the same point of every frame of a stretch.</summary>
    public void Take(FrameWork work)
    {
        (long time, long allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        Milliseconds.Add(Stopwatch.GetElapsedTime(lastTime, time).TotalMilliseconds);
        bytes += allocated - lastBytes;
        stretchBytes += allocated - lastBytes;
        stretchFrames++;
        (drawCalls, triangles) = (drawCalls + work.DrawCalls, triangles + work.Triangles);
        if (Log is not null)
            Write(Log, allocated - lastBytes, work);
        else
            (lastTime, lastBytes) = (time, allocated);
    }

    /// <summary>The frame's number, end, milliseconds, bytes, collections of each generation, total pause and work. The writing itself is not counted.</summary>
    void Write(TextWriter log, long frameBytes, FrameWork work)
    {
        log.WriteLine($"{Milliseconds.Count} {DateTime.UtcNow:HH:mm:ss.fff} {Milliseconds[^1]:0.0} {frameBytes} {GC.CollectionCount(0)} " +
            $"{GC.CollectionCount(1)} {GC.CollectionCount(2)} {GC.GetTotalPauseDuration().TotalMilliseconds:0.0} {work.DrawCalls} {work.Triangles}");
        (lastTime, lastBytes) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
    }
}
