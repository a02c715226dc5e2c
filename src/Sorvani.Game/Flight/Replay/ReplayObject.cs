namespace Sorvani.Flight;

/// <summary>Something that a replay records. By itself it remembers where its object was.</summary>
public class ReplayObject : Component
{
    /// <summary>What has happened since the last recorded frame, joined by ";".</summary>
    public string PendingReplayEvents = "";

    public void AddPendingReplayEvents(string ReplayEvent)
    {
        if (!Master.Replay)
            PendingReplayEvents = PendingReplayEvents.Length == 0 ? ReplayEvent : $"{PendingReplayEvents};{ReplayEvent}";
    }

    /// <summary>Records the present; <paramref name="earlier"/> is this object's oldest record, which may be filled in again.</summary>
    public virtual ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null) => WithPoseAndEvents(Reuse<ObjectFrame>(earlier));

    /// <summary>Shows the next frame of a running replay.</summary>
    public virtual void SetReplayFrame(ObjectFrame frame) => TakePose(frame);

    /// <summary>Jumps to the frame that a replay starts at.</summary>
    public virtual void InitReplay(ObjectFrame frame) => TakePose(frame);

    protected override void OnStart() => Level.ActiveLevel?.ReplayObjectList.Add(this);

    /// <summary>The earlier record if it is of this kind, or else a new one.</summary>
    protected static T Reuse<T>(ObjectFrame? earlier) where T : ObjectFrame, new() => earlier?.GetType() == typeof(T) ? (T)earlier : new T();

    /// <summary>Fills in the fields that every record has, and clears the pending events.</summary>
    protected T WithPoseAndEvents<T>(T frame) where T : ObjectFrame
    {
        frame.Position = Transform.Position;
        frame.EulerAngles = Transform.Angles;
        frame.Events = PendingReplayEvents;
        PendingReplayEvents = "";
        return frame;
    }

    protected void TakePose(ObjectFrame frame)
    {
        Transform.Position = frame.Position;
        Transform.Angles = frame.EulerAngles;
    }
}
