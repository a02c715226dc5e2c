namespace Sorvani.Aircrafts;

/// <summary>An engine in one replay frame.</summary>
public class ObjectFrameEngine : ObjectFrame
{
    public EngineState state;
    public float efficency;

    /// <summary>The fire or puff since the frame before, if any.</summary>
    public string? effectName;

    public EngineNoiseData noise;
    public float currentRotation;
    public bool GearBroken;

    public override ObjectFrame Copy() => CopyPose(new ObjectFrameEngine
    {
        state = state,
        efficency = efficency,
        effectName = effectName,
        noise = noise,
        currentRotation = currentRotation,
        GearBroken = GearBroken,
    });
}
