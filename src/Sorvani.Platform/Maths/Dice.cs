namespace Sorvani.Platform.Maths;

/// <summary>
/// The game's shared chance. Whatever runs only while drawing must use a <see cref="RandomStream"/> of its own,
/// so that a run with a window and a run without one draw the same numbers.
/// </summary>
public static class Dice
{
    static RandomStream stream = new(Environment.TickCount64);
    static bool pinned;

    /// <summary>0..1.</summary>
    public static float Value => stream.Next();

    public static float Range(float from, float to) => stream.Range(from, to);

    /// <summary>Excludes <paramref name="to"/>, and accepts equal or reversed ends.</summary>
    public static int Range(int from, int to) => stream.Range(from, to);

    /// <summary>The game's own seeding. Ignored once a seed is pinned.</summary>
    public static void Seed(int seed)
    {
        if (!pinned)
            stream = new RandomStream(seed);
    }

    /// <summary>Seeds from outside, for a run that repeats exactly.</summary>
    public static void Pin(int seed)
    {
        stream = new RandomStream(seed);
        pinned = true;
    }
}
