/*
 * Plays clips through the static music calls and compares state, clip number and volume after
 * timed runs. Heard reads all three from the player that CreatePlayer makes, so CreatePlayer has
 * to come first.
 */
using static Sorvani.Effects.BackgroundMusicManagerState;

namespace Sorvani.Tests.Presentation;

public sealed class MusicTests : Harness
{
    BackgroundMusicManager music = null!;

    (BackgroundMusicManagerState, int, float) Heard => (music.state, music.currentClip, music.Require<SoundSource>().Volume);

    [Fact]
    public void ClipsFadeIntoEachOtherWhileTimeStandsStill()
    {
        CreatePlayer();
        // With the scale at 0, a fade completes within 1.1 s only if it runs on unscaled time.
        Clock.Scale = 0;
        BackgroundMusicManager.FadeToMusic(0);
        Run(1.1f);
        Assert.Equal((Playing, 0, 0.3f), Heard);

        BackgroundMusicManager.FadeToMusic(1);
        // Asked for before a frame passes, clip 2 supersedes clip 1; 2.2 s covers fading out and
        // in.
        BackgroundMusicManager.FadeToMusic(2);
        Run(2.2f);
        // Clip 0 is no longer current, so stopping it changes nothing.
        BackgroundMusicManager.Stop(0);
        Assert.Equal((Playing, 2, 0.3f), Heard);

        BackgroundMusicManager.Stop(2);
        Run(1.1f);
        Assert.Equal((Stopped, 2, 0f), Heard);
    }

    [Fact]
    public void MusicThatWasOffStartsWithTheLastClipAskedFor()
    {
        SettingsStore.SetText("MusicEnabled", "");
        CreatePlayer();
        BackgroundMusicManager.FadeToMusic(2);
        Run(1);
        Assert.Equal(Muted, music.state);

        BackgroundMusicManager.MusicEnabled = true;
        Run(1.1f);
        Assert.Equal((Playing, 2, 0.3f), Heard);
    }

    void CreatePlayer()
    {
        var player = new SceneObject("Music");
        player.Add<SoundSource>();
        music = player.Add(new BackgroundMusicManager { audioClips = new SoundClip?[3], loopClip = [true, false, true] });
    }
}
