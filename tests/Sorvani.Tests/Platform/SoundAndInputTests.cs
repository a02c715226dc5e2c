/*
 * Checks sound playback against the harness clock and the mixed samples, and keyboard state
 * against queued events. OneSecondTone supplies the source for both sound tests.
 */
namespace Sorvani.Tests.Platform;

public class SoundAndInputTests : Harness
{
    static SoundSource OneSecondTone(float volume) => new SceneObject("Tone").Add(new SoundSource
    {
        Clip = new SoundClip("tone", [.. Enumerable.Repeat(0.5f, 8000)], channels: 1, sampleRate: 8000),
        Volume = volume,
    });

    [Fact]
    public void ASilentSourcePlaysForItsLengthAndHoldsWhileTheListenerIsPaused()
    {
        SoundSource source = OneSecondTone(volume: 0);
        source.Play();
        Run(0.5f);
        SoundListener.Paused = true;
        Run(5);
        SoundListener.Paused = false;
        // 0.5 s and 0.4 s of playing make 0.9 s, as the 5 s of pause count for nothing; the next
        // 0.2 s pass the clip's end.
        Run(0.4f);
        Assert.True(source.IsPlaying);

        Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APositionalSourceIsFainterFarAwayAndLouderOnItsOwnSide()
    {
        Mixer.Enabled = true;
        new SceneObject("Ears").Add<SoundListener>();
        SoundSource source = OneSecondTone(volume: 1);
        source.Positional = true;
        source.Transform.Position = Vector3.Right * 2 * source.FullDistance;
        source.Play();

        var block = new float[64];
        Mixer.Update();
        Mixer.Mix(block);

        // Samples of 0.5 at twice FullDistance come out halved on the right, the source's own
        // side.
        Assert.Equal(0.25f, block[1], 0.01f);
        Assert.InRange(block[0], 0.01f, 0.1f);
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsSeenInTwoFrames()
    {
        // Both events are queued before the first frame, yet the release is held back to the
        // second.
        InputQueue.Tap(Key.G);

        Frame();
        Assert.True(Keyboard.WentDown(Key.G) && Keyboard.IsHeld(Key.G) && !Keyboard.WentUp(Key.G));
        Frame();
        Assert.True(Keyboard.WentUp(Key.G) && !Keyboard.IsHeld(Key.G));
        Frame();
        Assert.False(Keyboard.WentUp(Key.G));
    }
}
