namespace Sorvani.UI;

/// <summary>Fades its panel out, or with <see cref="inverse"/> in, on real time.</summary>
public class PanelSimpleFade : Component
{
    public float timeToFade = 1;

    /// <summary>The panel starts hidden and inactive, and fades in when something activates it.</summary>
    public bool inverse;

    public bool autoStart = true;
    public SceneObject? AtEndTargetObject;
    public string AtEndTargetMessage = "";

    Panel panel = null!;
    bool started;
    float startTime;

    public void StartFade()
    {
        Show(0);
        started = true;
        startTime = Clock.RealTime;
    }

    protected override void OnCreate()
    {
        panel = Require<Panel>();
        Show(0);
        if (inverse)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (autoStart)
            StartFade();
    }

    protected override void OnStart() => OnEnable();

    protected override void OnFrame()
    {
        if (!started)
            return;
        var t = Scalar.Clamp01((Clock.RealTime - startTime) / timeToFade);
        Show(t);
        started = t < 1;
        if (!started && AtEndTargetMessage != "")
            AtEndTargetObject?.Send(AtEndTargetMessage);
    }

    void Show(float progress) => panel.Alpha = inverse ? progress : 1 - progress;
}
