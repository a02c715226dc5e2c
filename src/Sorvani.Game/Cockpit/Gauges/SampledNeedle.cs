namespace Sorvani.Cockpit;

/// <summary>The needle of an air-data dial, which samples twice a second and swings smoothly to each sample.</summary>
public abstract class SampledNeedle : Component
{
    const float SampleSeconds = 0.5f, FollowRate = 2;

    public bool RotationInverted;

    float shown, sampled, nextSample;

    float rotationInversion => RotationInverted ? -1 : 1;

    protected abstract float Sample();

    protected abstract float AngleOf(float value);

    protected override void OnEnable() => nextSample = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time >= nextSample && StateManager.ActiveStateManager != null)
            (sampled, nextSample) = (Sample(), Clock.Time + SampleSeconds);
        shown = Scalar.Lerp(shown, sampled, FollowRate * Clock.DeltaTime);
        Transform.LocalAngles = Transform.LocalAngles with { Z = rotationInversion * AngleOf(shown) };
    }
}
