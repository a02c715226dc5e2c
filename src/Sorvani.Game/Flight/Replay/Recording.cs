namespace Sorvani.Flight;

/// <summary>The last frames of a flight, oldest first, in a ring.</summary>
public class Recording
{
    public const int Capacity = 3600;

    readonly ReplayFrame[] frames = new ReplayFrame[Capacity];
    int oldest;

    public int Count { get; private set; }

    public ReplayFrame this[int index] => frames[(oldest + index) % Capacity];

    /// <summary>Appends the present state of the objects, in place of the oldest frame once the ring is full.</summary>
    public void Record(List<ReplayObject> objects)
    {
        ref var frame = ref frames[(oldest + Count) % Capacity];
        if (frame.ObjectFrames?.Length != objects.Count)
            frame = new ReplayFrame(new ObjectFrame?[objects.Count]);

        for (int i = 0; i < objects.Count; i++)
            frame.ObjectFrames[i] = objects[i].Live()?.RecordReplayFrame();

        if (Count < Capacity)
            Count++;
        else
            oldest = (oldest + 1) % Capacity;
    }

    public void Clear() => oldest = Count = 0;
}
