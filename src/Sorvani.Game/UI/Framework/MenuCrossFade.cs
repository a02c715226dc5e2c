namespace Sorvani.UI;

/// <summary>Hides a change behind a fade of its panel, on real time. Sends "CrossFadeMiddle" and "CrossFadeEnd" to its target.</summary>
public class MenuCrossFade : Component
{
    const int FirstHalf = 0, SecondHalf = 1, Finished = 2;

    public SceneObject? Target;

    /// <summary>True dims the panel and brings it back; false fades it in as an overlay and out again.</summary>
    public bool ModeIn;

    int step = Finished;
    Panel? panel;
    float lastrealtime;

    public bool IsFading => step != Finished;

    public void CrossFade()
    {
        lastrealtime = Clock.RealTime;
        step = FirstHalf;
        panel = Get<Panel>();
        panel?.Alpha = ModeIn ? 1 : 0;
        if (ModeIn)
            Enabled = true;
        else
            Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        var dt = Clock.RealTime - lastrealtime;
        lastrealtime = Clock.RealTime;
        if (panel == null)
            return;
        if (step == FirstHalf)
            Hide(panel, dt);
        else if (step == SecondHalf)
            Reveal(panel, dt);
    }

    void Hide(Panel faded, float dt)
    {
        if (ModeIn ? faded.Alpha > 0.3f : faded.Alpha < 0.95f)
        {
            faded.Alpha = ModeIn ? Scalar.Lerp(faded.Alpha, 0, dt * 10) : Scalar.Lerp(faded.Alpha, 1, dt * 15);
            return;
        }

        // The step moves on first, because the receiver may start the next fade.
        step = SecondHalf;
        Target?.Send("CrossFadeMiddle");
    }

    void Reveal(Panel faded, float dt)
    {
        if (ModeIn ? faded.Alpha < 0.9f : faded.Alpha > 0.1f)
        {
            faded.Alpha = ModeIn ? Scalar.Lerp(faded.Alpha, 1, dt * 7) : Scalar.Lerp(faded.Alpha, 0, dt * 9);
            return;
        }

        step = Finished;
        faded.Alpha = ModeIn ? 1 : 0;
        if (ModeIn)
            Enabled = false;
        else
            Object.SetActive(false);
        Target?.Send("CrossFadeEnd");
    }
}
