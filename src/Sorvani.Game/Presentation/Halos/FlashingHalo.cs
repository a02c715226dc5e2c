namespace Sorvani.Presentation;

/// <summary>Runs one light along a row of places, as a sequenced approach light does. It is seen only from in front.</summary>
public class FlashingHalo : Component
{
    /// <summary>Seconds between steps. Each light adds a little, so that neighbours drift apart.</summary>
    public float updateEvery = 0.25f;

    public Vector3 from, to;
    public int numberOfStep = 2;
    public SceneObject RenderTarget = null!;
    public int position;

    protected override void OnEnable() => Every(0, updateEvery + Dice.Range(0, 100) / 5000f, Step);

    protected override void OnDisable() => CancelTimers();

    void Step()
    {
        position = (position + 1) % numberOfStep;
        bool seen = DirectionalHalo.Alignment(Transform) < -0.2f;
        RenderTarget.SetActive(seen);
        if (seen)
            RenderTarget.Transform.LocalPosition = from + (to - from) / (numberOfStep - 1) * position;
    }
}
