namespace Sorvani.Flight;

/// <summary>What a replay remembers of one object at one moment. Each recorded kind adds its own fields.</summary>
public class ObjectFrame
{
    public Vector3 Position;
    public Vector3 EulerAngles;

    /// <summary>What happened to the object since the previous frame, joined by ";".</summary>
    public string Events = "";

    /// <summary>A copy to be written over later.</summary>
    public virtual ObjectFrame Copy() => (ObjectFrame)MemberwiseClone();

    /// <summary>Follows the world when the scene's origin moves: every place in the scene that the record holds moves by the offset.</summary>
    public virtual void MoveWithWorld(Vector3 offset) => Position += offset;
}
