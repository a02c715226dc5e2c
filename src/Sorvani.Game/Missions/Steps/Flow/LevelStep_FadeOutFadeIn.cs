namespace Sorvani.Missions;

/// <summary>Fades the screen to black and back, which takes six times <paramref name="fadeTime"/> seconds in all.</summary>
public sealed class LevelStep_FadeOutFadeIn(TextMessageEntity? message, float fadeTime) : LevelStep(message)
{
    bool ended;

    public override void Init()
    {
        ended = false;
        base.Init();

        var fader = new SceneObject("FADER").Add<FadeOutFadeInStepSupport>();
        fader.timeToFade = fadeTime;
        fader.timeToStart = 2 * fadeTime;
        fader.timeBlacked = 2 * fadeTime;
        fader.caller = this;
    }

    public void end() => ended = true;

    public override bool isAccomplished() => ended;
}
