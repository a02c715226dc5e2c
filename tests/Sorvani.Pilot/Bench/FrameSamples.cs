using System.Diagnostics;

namespace Sorvani.Pilot;

/// <summary>The time and the memory that each of a run of frames took.</summary>
public sealed class FrameSamples(int capacity)
{
    long lastTime, lastBytes, bytes;

    public List<double> Milliseconds { get; } = new(capacity + 1);

    public double FramesPerSecond => 1000 / Milliseconds.Average();

    public double BytesPerFrame => (double)bytes / Milliseconds.Count;

    /// <summary>Call at the same point of every frame.</summary>
    public void Take()
    {
        (long time, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (lastTime != 0)
        {
            Milliseconds.Add(Stopwatch.GetElapsedTime(lastTime, time).TotalMilliseconds);
            bytes += allocated - lastBytes;
        }
        (lastTime, lastBytes) = (time, allocated);
    }
}
