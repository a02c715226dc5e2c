namespace Sorvani.Presentation;

/// <summary>Shows one group of halos to a camera that looks along the object's forward axis, and another to one that looks against it.</summary>
public class DirectionalHalo : Component
{
    const float Threshold = 0.25f;

    /// <summary>Seconds between checks.</summary>
    public float updateEvery = 0.5f;

    public SceneObject? forwardGroup, backwardGroup;

    /// <summary>1 when the camera in use looks along the light's forward axis, -1 when against it.</summary>
    internal static float Alignment(Transform light) =>
        (Camera.Main ?? Level.ActiveLevel?.getActiveCamera()) is { } camera ? Vector3.Dot(camera.Transform.Forward, light.Forward) : 0;

    protected override void OnEnable() => Every(0, updateEvery, Check);

    protected override void OnDisable() => CancelTimers();

    void Check()
    {
        float alignment = Alignment(Transform);
        forwardGroup?.SetActive(alignment > Threshold);
        backwardGroup?.SetActive(alignment < -Threshold);
    }
}
