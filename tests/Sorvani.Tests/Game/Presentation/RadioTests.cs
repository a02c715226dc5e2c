/*
 * Queues three radio messages in one go and records which clips the source holds until the radio
 * disables itself.
 */
namespace Sorvani.Tests.Presentation;

public class RadioTests : Harness
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfThreeQuickMessagesTheFirstAndTheLastPlayAlsoWhenTheRadioIsMute(bool audible)
    {
        BackgroundMusicManager.AudioRadioEnabled = audible;
        var source = new SceneObject("Radio").Add<SoundSource>();
        var radio = source.Object.Add<AudioRadio>();
        HashSet<SoundClip?> played = [];
        // Sampled after each frame; the set drops repeats, and ok2 is absent because ok3 took its
        // place in the wait.
        AfterFrame = () => played.Add(source.Clip);

        foreach (var clip in new[] { "ok1", "ok2", "ok3" })
            radio.AddAudioMessage(clip);
        RunUntil(() => !radio.Enabled);

        Assert.Equal([Resources.Require<SoundClip>("Audio/ok1"), Resources.Require<SoundClip>("Audio/ok3")], played);
        Assert.Equal(audible ? 1 : 0, source.Volume);
    }
}
