using System.Diagnostics.CodeAnalysis;

namespace Sorvani.Pilot;

/// <summary>
/// The plays that ./dev fly has still to hand out, longest first. A worker keeps the models of every aircraft type that it has flown,
/// so it is given the longest play of a type it knows, unless that is less than half as long as the longest left: the short plays
/// still go last, and the workers still end together.
/// </summary>
public sealed class PlayQueue(IEnumerable<string> longestFirst, Func<string, float> seconds, IReadOnlyDictionary<string, string> aircraft)
{
    const float ShortestShareOfLongest = 0.5f;

    readonly List<(string Play, float Seconds)> left = [.. longestFirst.Select(play => (play, seconds(play)))];

    public bool IsEmpty
    {
        get
        {
            lock (left)
                return left.Count == 0;
        }
    }

    /// <summary>Takes the next play for a worker that has flown these types, and adds the play's type to them.</summary>
    public bool TryTake(HashSet<string> flownTypes, [NotNullWhen(true)] out string? play)
    {
        lock (left)
        {
            play = null;
            if (left.Count == 0)
                return false;
            float shortest = left.Max(entry => entry.Seconds) * ShortestShareOfLongest;
            int index = Math.Max(0, left.FindIndex(entry => entry.Seconds >= shortest && flownTypes.Contains(TypeOf(entry.Play))));
            play = left[index].Play;
            left.RemoveAt(index);
            flownTypes.Add(TypeOf(play));
            return true;
        }
    }

    string TypeOf(string play) => aircraft.GetValueOrDefault(play) ?? play;
}
