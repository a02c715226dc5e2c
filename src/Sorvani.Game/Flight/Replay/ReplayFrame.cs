namespace Sorvani.Flight;

/// <summary>One moment of a flight.</summary>
/// <param name="ObjectFrames">A record for each object registered by then, in the order of the level's list, which only grows.</param>
public readonly record struct ReplayFrame(ObjectFrame?[] ObjectFrames)
{
    /// <summary>The record of the object at that place in the list; null if it came later.</summary>
    public ObjectFrame? this[int objectIndex] => (uint)objectIndex < ObjectFrames.Length ? ObjectFrames[objectIndex] : null;
}
