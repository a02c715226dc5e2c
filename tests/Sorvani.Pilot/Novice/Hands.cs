namespace Sorvani.Pilot.Novice;

/// <summary>
/// The novice's fingers on the keyboard, and the only way its wishes reach the game. Whatever is asked of them is done a moment after
/// the look that it comes from, as a person's hand follows the eye; a key is held about as long as was meant, give or take a quarter,
/// and at least a tenth of a second; and a key that was just let go is not pressed again within a tenth of a second.
/// Every press is kept with the look that it answers, so that a test can check the limits.
/// </summary>
public sealed class Hands(Eyes eyes, int seed)
{
    public const float ShortestPress = 0.1f;

    /// <summary>Seconds from a look to the hand's answer: the quickest and the slowest.</summary>
    public const float QuickestReaction = 0.2f, SlowestReaction = 0.4f;

    /// <summary>The share by which a hold is longer or shorter than meant, at most.</summary>
    public const float HoldSpread = 0.25f;

    /// <summary>Seconds between letting a key go and pressing it again, at the least.</summary>
    public const float ShortestGap = 0.1f;

    readonly Random unevenness = new(seed);
    readonly List<Wish> wishes = [];
    readonly Dictionary<Key, float> releaseAt = [], releasedAt = [];
    float reactionLook = float.NaN, reaction;

    /// <summary>Every press: the key, the look that it answers, when it went down and when it came up.</summary>
    public List<(Key Key, float Look, float Down, float Up)> Presses { get; } = [];

    /// <summary>Whether the key is down, or about to be pressed.</summary>
    public bool IsHolding(Key key) => releaseAt.ContainsKey(key) || wishes.Exists(wish => wish.Key == key && wish.Seconds > 0);

    /// <summary>Holds a key for some seconds, or, if it is already down, until then at the least.</summary>
    public void Hold(Key key, float seconds) => Want(key, MathF.Max(seconds, ShortestPress));

    /// <summary>The shortest press of a key. True, so that it can stand in an expression.</summary>
    public bool Tap(Key key)
    {
        Hold(key, ShortestPress);
        return true;
    }

    /// <summary>Lets a key go as soon as it has been held for the shortest press.</summary>
    public void Release(Key key) => Want(key, 0);

    public void ReleaseAll()
    {
        foreach (var key in releaseAt.Keys.Concat(wishes.Select(wish => wish.Key)).Distinct().ToList())
            Release(key);
    }

    /// <summary>Called every frame: does what is due, and lets go of the keys whose time is up.</summary>
    public void Tick()
    {
        float now = eyes.Now;
        // A press that must wait for the key to have been up long enough holds back what was asked of that key after it.
        var waiting = new HashSet<Key>();
        foreach (var wish in wishes.Where(wish => wish.Due <= now).ToList())
        {
            if (waiting.Contains(wish.Key) || wish.Seconds > 0 && !releaseAt.ContainsKey(wish.Key)
                && now < releasedAt.GetValueOrDefault(wish.Key, float.MinValue) + ShortestGap)
            {
                waiting.Add(wish.Key);
                continue;
            }

            wishes.Remove(wish);
            Do(wish, now);
        }

        foreach (var (key, due) in releaseAt.ToList())
        {
            if (now < due)
                continue;
            releaseAt.Remove(key);
            releasedAt[key] = now;
            InputQueue.SetKey(key, false);
            int last = Presses.FindLastIndex(press => press.Key == key);
            Presses[last] = Presses[last] with { Up = now };
        }
    }

    /// <summary>A wish is stamped with the last look, the only thing that a hand can answer, and falls due a reaction after it.</summary>
    void Want(Key key, float seconds)
    {
        float look = eyes.LastLook ?? throw new InvalidOperationException("The hands act on what the eyes have seen, and they have seen nothing yet.");
        if (look != reactionLook)
            (reactionLook, reaction) = (look, QuickestReaction + (SlowestReaction - QuickestReaction) * unevenness.NextSingle());
        wishes.Add(new Wish(key, seconds, look, look + reaction));
    }

    void Do(Wish wish, float now)
    {
        if (wish.Seconds == 0)
        {
            if (releaseAt.TryGetValue(wish.Key, out float due))
                releaseAt[wish.Key] = MathF.Min(due, MathF.Max(now, PressedAt(wish.Key) + ShortestPress));
            return;
        }

        float held = MathF.Max(wish.Seconds * (1 + HoldSpread * (2 * unevenness.NextSingle() - 1)), ShortestPress);
        if (releaseAt.TryGetValue(wish.Key, out float until))
        {
            releaseAt[wish.Key] = MathF.Max(until, now + held);
            return;
        }

        releaseAt[wish.Key] = now + held;
        InputQueue.SetKey(wish.Key, true);
        Presses.Add((wish.Key, wish.Look, now, float.NaN));
    }

    float PressedAt(Key key) => Presses.FindLast(press => press.Key == key).Down;

    /// <summary>A key to hold for some seconds, or to let go of with none; asked at a look, and due at a time.</summary>
    readonly record struct Wish(Key Key, float Seconds, float Look, float Due);
}
