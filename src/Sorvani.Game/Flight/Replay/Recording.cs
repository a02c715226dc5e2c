namespace Sorvani.Flight;

/// <summary>The last frames of a flight, oldest first, in a ring.</summary>
public class Recording
{
    public const int Capacity = 3600;

    /// <summary>
    /// The ring's slots are filled ahead of the recording this many at a time, so that it is full within the first second of a
    /// flight without a frame of the flight making all of it.
    /// </summary>
    public const int PreparedPerRecord = 120;

    readonly ReplayFrame[] frames = new ReplayFrame[Capacity];
    int oldest, prepared;

    public int Count { get; private set; }

    public ReplayFrame this[int index] => frames[(oldest + index) % Capacity];

    /// <summary>
    /// Appends the present state of the objects, in place of the oldest frame once the ring is full.
    /// The oldest frame's records are written over, so that a long flight records without new memory.
    /// </summary>
    public void Record(List<ReplayObject> objects)
    {
        ref var frame = ref frames[(oldest + Count) % Capacity];
        ObjectFrame?[]? earlier = frame.ObjectFrames;
        if (earlier?.Length != objects.Count)
            frame = new ReplayFrame(new ObjectFrame?[objects.Count]);

        for (int i = 0; i < objects.Count; i++)
            frame.ObjectFrames[i] = objects[i].Live()?.RecordReplayFrame(earlier is not null && i < earlier.Length ? earlier[i] : null);

        if (prepared < Capacity)
            MakeRoomLike(frame);

        if (Count < Capacity)
            Count++;
        else
            oldest = (oldest + 1) % Capacity;
    }

    public void Clear() => oldest = Count = 0;

    /// <summary>Moves every kept frame with the world, so that the recording still matches the scene after an origin shift.</summary>
    public void MoveWithWorld(Vector3 offset)
    {
        for (int index = 0; index < Count; index++)
        {
            foreach (ObjectFrame? record in this[index].ObjectFrames)
                record?.MoveWithWorld(offset);
        }
    }

    /// <summary>Fills the next empty slots of the ring with copies of a recorded frame, which are written over as the flight goes on.</summary>
    void MakeRoomLike(ReplayFrame recorded)
    {
        for (int end = Math.Min(prepared + PreparedPerRecord, Capacity); prepared < end; prepared++)
        {
            ref var frame = ref frames[prepared];
            if (frame.ObjectFrames is not null)
                continue;
            frame = new ReplayFrame(new ObjectFrame?[recorded.ObjectFrames.Length]);
            for (int i = 0; i < frame.ObjectFrames.Length; i++)
                frame.ObjectFrames[i] = recorded.ObjectFrames[i]?.Copy();
        }
    }
}
