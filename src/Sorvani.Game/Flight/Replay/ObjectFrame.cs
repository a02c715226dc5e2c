namespace Sorvani.Flight;

/// <summary>What a replay remembers of one object at one moment. Each recorded kind adds its own fields.</summary>
public class ObjectFrame
{
    public Vector3 Position;
    public Vector3 EulerAngles;

    /// <summary>What happened to the object since the previous frame, joined by ";".</summary>
    public string Events = "";

    /// <summary>A copy to be written over later. A kind with fields of its own copies them too, field by field: a recording makes
    /// thousands of these as it starts, and a plain constructor costs a fraction of a runtime clone.</summary>
    public virtual ObjectFrame Copy() => CopyPose(new ObjectFrame());

    /// <summary>Fills in the fields that every record has from this one.</summary>
    protected T CopyPose<T>(T copy) where T : ObjectFrame
    {
        copy.Position = Position;
        copy.EulerAngles = EulerAngles;
        copy.Events = Events;
        return copy;
    }

    /// <summary>Follows the world when the scene's origin moves: every place in the scene that the record holds moves by the offset.</summary>
    public virtual void MoveWithWorld(Vector3 offset) => Position += offset;
}
