namespace Sorvani.Missions;

/// <summary>Waits, fades the screen to black, holds it and fades back, then ends its step. Times are seconds of game time.</summary>
public class FadeOutFadeInStepSupport : Component
{
    public float timeToFade = 3;
    public float timeToStart = 2;
    public float timeBlacked = 2;
    public LevelStep_FadeOutFadeIn? caller;

    float startTime;
    SceneObject? curtain;
    Widget? black;

    /// <summary>How much of the picture is hidden, 0 to 1.</summary>
    public float Blackness { get; private set; }

    protected override void OnStart()
    {
        startTime = Clock.Time;
        curtain = Resources.Instantiate("Scene/Curtain");
        black = curtain?.GetInChildren<Widget>();
    }

    protected override void OnFrame()
    {
        float fadingOut = Clock.Time - startTime - timeToStart;
        float fadingIn = fadingOut - timeToFade - timeBlacked;
        Blackness = Master.Paused ? 0 : Progress(fadingOut) - Progress(fadingIn);
        black?.Alpha = Blackness;
        if (Master.Paused || fadingIn < timeToFade)
            return;

        caller?.end();
        Object.Destroy();
    }

    protected override void OnDestroy() => curtain.Live()?.Destroy();

    float Progress(float seconds) => seconds <= 0 ? 0 : Math.Min(seconds / timeToFade, 1);
}
