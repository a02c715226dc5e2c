/*
 * Plays three two-second clips on a model with two parts: "open" and "lift" both move the door,
 * "pull" only the lever. The constructor builds the model, and the tests read the parts' positions
 * to see which clip had the last word.
 */
namespace Sorvani.Tests.Platform;

public class ClipPlayerTests : Harness
{
    readonly ClipPlayer player;
    readonly Transform door;
    readonly Transform lever;

    public ClipPlayerTests()
    {
        var root = new SceneObject("model");
        (door, lever) = (root.AddChild("door").Transform, root.AddChild("lever").Transform);
        player = root.Add<ClipPlayer>();
        AddSlide("open", door, Vector3.Right);
        AddSlide("lift", door, Vector3.Up);
        AddSlide("pull", lever, Vector3.Back);
    }

    [Theory]
    [InlineData(0, 1, 2, 1)]
    [InlineData(1, -0.5f, 4, 0)]
    [InlineData(0.5f, 1, 1, 1)]
    public void AClipRunsAtItsSpeedAndRestsAtItsEnd(float from, float speed, float seconds, float end)
    {
        // A clip takes its remaining share times 2 s over its speed: from 1 at -0.5 that is 4 s,
        // ending at 0. It is checked 0.1 s before and after that moment.
        player.Blend("open", from, speed);
        Run(seconds - 0.1f);
        Assert.True(player.IsPlaying("open"));

        Run(0.2f);
        Assert.False(player.IsPlaying("open"));
        Assert.Equal(end, player.State("open").NormalizedTime);
        Assert.Equal(Vector3.Right * end, door.LocalPosition);
    }

    [Fact]
    public void AClipThatEndsWithinOneFrameStillLeavesItsLastPose()
    {
        player.Blend("open", 0, 1000);
        Frames(2);
        Assert.Equal(Vector3.Right, door.LocalPosition);
    }

    [Fact]
    public void ANewClipTakesOverOnlyFromThoseThatMoveTheSamePart()
    {
        player.Play("open");
        player.Play("pull");
        Run(1);
        // After one second "lift" takes the door from "open", while "pull" still has a second to
        // go. 2.1 s lets both finish.
        player.Blend("lift");
        Run(2.1f);
        Assert.Equal((Vector3.Up, Vector3.Back), (door.LocalPosition, lever.LocalPosition));
    }

    [Fact]
    public void ACopyAnimatesItsOwnParts()
    {
        SceneObject copy = player.Object.Copy();
        copy.Require<ClipPlayer>().SampleEnd("open");
        Assert.Equal((Vector3.Right, Vector3.Zero), (copy.Child("door").Transform.LocalPosition, door.LocalPosition));
    }

    void AddSlide(string name, Transform part, Vector3 to) =>
        player.Add(new AnimationClip(name, 2)).Move(part, new Keyframe(0, default, default), new Keyframe(1, to, default));
}
