namespace Sorvani.Pilot.Novice;

/// <summary>
/// The novice's fingers on the keyboard: each key goes down and comes up as on a real one, and is held at least a tenth of a second.
/// Everything that was pressed is kept, so that a test can check the limits.
/// </summary>
public sealed class Hands
{
    public const float ShortestPress = 0.1f;

    readonly Dictionary<Key, float> releaseAt = [];

    /// <summary>Every press: the key, when it went down and when it came up.</summary>
    public List<(Key Key, float Down, float Up)> Presses { get; } = [];

    public bool IsHolding(Key key) => releaseAt.ContainsKey(key);

    /// <summary>Holds a key for some seconds from now, or, if it is already down, until then at the least.</summary>
    public void Hold(Key key, float seconds, float now)
    {
        float until = now + MathF.Max(seconds, ShortestPress);
        if (releaseAt.TryGetValue(key, out float due))
        {
            releaseAt[key] = MathF.Max(due, until);
            return;
        }

        releaseAt[key] = until;
        InputQueue.SetKey(key, true);
        Presses.Add((key, now, float.NaN));
    }

    /// <summary>The shortest press of a key. True, so that it can stand in an expression.</summary>
    public bool Tap(Key key, float now)
    {
        Hold(key, ShortestPress, now);
        return true;
    }

    /// <summary>Lets a key go as soon as it has been held for the shortest press.</summary>
    public void Release(Key key, float now)
    {
        if (releaseAt.TryGetValue(key, out float due))
            releaseAt[key] = MathF.Min(due, MathF.Max(now, PressedAt(key) + ShortestPress));
    }

    public void ReleaseAll(float now)
    {
        foreach (var key in releaseAt.Keys.ToList())
            Release(key, now);
    }

    /// <summary>Called every frame: lets go of the keys whose time is up.</summary>
    public void Tick(float now)
    {
        foreach (var (key, due) in releaseAt.ToList())
        {
            if (now < due)
                continue;
            releaseAt.Remove(key);
            InputQueue.SetKey(key, false);
            int last = Presses.FindLastIndex(press => press.Key == key);
            Presses[last] = Presses[last] with { Up = now };
        }
    }

    float PressedAt(Key key) => Presses.FindLast(press => press.Key == key).Down;
}
