/*
 * Plays a one-second tone and checks how long and how loudly it is heard. Where loudness matters,
 * the test enables the mixer, calls Update to take in the sources, then reads the samples that Mix
 * writes, left and right in turn.
 */
namespace Sorvani.Tests.Platform;

public class SoundTests : Harness
{
    /// <summary>
    /// 8000 equal samples at 8000 a second last one second, and their constant 0.5 makes any gain
    /// readable from a single sample.
    /// </summary>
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
        // 0.9 s have now been played, as the five paused seconds don't count.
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
        // At twice the full distance the gain is a half, so the right channel gets 0.5 * 0.5 =
        // 0.25.
        source.Transform.Position = Vector3.Right * 2 * source.FullDistance;
        source.Play();

        var block = new float[64];
        Mixer.Update();
        Mixer.Mix(block);

        Assert.Equal(0.25f, block[1], 0.01f);
        Assert.InRange(block[0], 0.01f, 0.1f);
    }

    [Theory]
    [InlineData(1, false, false, 1)]
    [InlineData(2, false, false, 0.5f)]
    [InlineData(1, true, false, 3)]
    [InlineData(1, true, true, 1)]
    public void AClipIsHeardForItsLengthAtItsPitchAndOnlyItsOwnSourceLoopsIt(float pitch, bool loop, bool oneShot, float secondsHeard)
    {
        Mixer.Enabled = true;
        SoundSource source = OneSecondTone(volume: 1);
        (source.Pitch, source.Loop) = (pitch, loop);
        if (oneShot)
            source.PlayOnce(source.Clip);
        else
            source.Play();

        var threeSeconds = new float[3 * 2 * Mixer.SampleRate];
        Mixer.Update();
        Mixer.Mix(threeSeconds);

        Assert.Equal(secondsHeard, threeSeconds.Count(sample => sample > 0.4f) / 2f / Mixer.SampleRate, 0.01f);
    }
}
