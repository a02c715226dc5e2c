/*
 * Checks which play PlayQueue.TryTake hands a worker, given the plays' lengths in seconds, their
 * aircraft and the set of types the worker has flown, a set to which the take itself adds the type
 * handed out.
 */
namespace Sorvani.Tests.Robustness;

/// <summary>./dev fly's workers keep the types they have flown, but the short plays must still go last.</summary>
public class PlayQueueTests
{
    static readonly Dictionary<string, float> seconds = new() { ["long"] = 100, ["middle"] = 80, ["short"] = 40, ["shortest"] = 10 };

    static readonly Dictionary<string, string> aircraft = new() { ["long"] = "X", ["middle"] = "Y", ["short"] = "Y", ["shortest"] = "X" };

    /// <summary>
    /// Half the longest, 100, is 50. A worker that knows Y gets middle, since 80 is above that. No
    /// play uses Z, so that worker gets the longest, as does one that has flown nothing.
    /// </summary>
    [Theory]
    [InlineData("", "long")]
    [InlineData("X", "long")]
    [InlineData("Y", "middle")]
    [InlineData("Z", "long")]
    public void AWorkerGetsTheLongestPlayOfATypeItKnowsWhenThatIsAtLeastHalfTheLongest(string flown, string expected)
    {
        var queue = new PlayQueue(seconds.Keys, play => seconds[play], aircraft);
        HashSet<string> types = [.. flown.Split(',', StringSplitOptions.RemoveEmptyEntries)];

        Assert.True(queue.TryTake(types, out string? play));
        Assert.Equal(expected, play);
        Assert.Contains(aircraft[expected], types);
    }

    [Fact]
    public void APlayOfAKnownTypeUnderHalfTheLongestWaitsAndTheQueueEmpties()
    {
        // At 40, short is under half of 100 and has to wait; once long is taken it is itself the
        // longest left.
        var queue = new PlayQueue(["long", "short"], play => seconds[play], aircraft);
        HashSet<string> knowsY = ["Y"];

        Assert.True(queue.TryTake(knowsY, out string? first));
        Assert.True(queue.TryTake(knowsY, out string? second));

        Assert.Equal(new[] { "long", "short" }, new[] { first, second });
        Assert.True(queue.IsEmpty);
        Assert.False(queue.TryTake(knowsY, out _));
    }
}
