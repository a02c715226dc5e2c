/*
 * Checks that a tap queued between frames is down in the first, up in the second and gone in the
 * third.
 */
namespace Sorvani.Tests.Platform;

public class InputQueueTests : Harness
{
    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsSeenInTwoFrames()
    {
        InputQueue.Tap(Key.G);

        Frame();
        Assert.True(Keyboard.WentDown(Key.G) && Keyboard.IsHeld(Key.G) && !Keyboard.WentUp(Key.G));
        Frame();
        Assert.True(Keyboard.WentUp(Key.G) && !Keyboard.IsHeld(Key.G));
        Frame();
        Assert.False(Keyboard.WentUp(Key.G));
    }
}
