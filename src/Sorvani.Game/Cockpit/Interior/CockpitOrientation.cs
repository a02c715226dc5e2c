namespace Sorvani.Cockpit;

/// <summary>
/// Turns the cockpit, or its camera, after the aircraft. The two lag by different amounts, and the camera is also pushed about by
/// the aircraft's acceleration, which is what makes the cockpit sway.
/// </summary>
public class CockpitOrientation : Component, ICockpitSway
{
    public bool IsCamera;

    /// <summary>How quickly, per second, the camera shifts, the cockpit turns and the camera turns.</summary>
    public float SmoothFactor1 = 10, SmoothFactor2 = 20, SmoothFactor3 = 30;

    /// <summary>The acceleration in m/s² that would shift the camera by a metre.</summary>
    public float MovementFactor = 1500;

    Vector3 initPos;
    bool isRaining;
    List<Particles> emitters = [];

    /// <summary>Null while there is nothing to tell.</summary>
    protected virtual bool? IsGlassWet => RainFollow.instance?.IsRaining;

    static Aircraft? Target => Level.ActiveLevel?.ActiveAircraft;

    /// <summary>Starts the view lined up with the aircraft.</summary>
    public void Restart()
    {
        if (Target is { } aircraft)
            Transform.Rotation = aircraft.Transform.Rotation;
    }

    protected override void OnEnable()
    {
        Restart();

        // The emitters stop whenever the cockpit is hidden.
        isRaining = false;
    }

    protected override void OnStart()
    {
        initPos = Transform.Children[0].LocalPosition;
        emitters = Object.GetAllInChildren<Particles>();
        Transform.Interpolated = true;
    }

    protected override void OnPhysicsStep()
    {
        if (Master.GameState != eGameState.PLAYING || Target is not { } aircraft)
            return;

        Transform.Rotation =
            Quaternion.Blend(Transform.Rotation, aircraft.Transform.Rotation, (IsCamera ? SmoothFactor3 : SmoothFactor2) * Clock.Step);
        if (IsCamera)
            Sway(aircraft.Transform.DirectionToLocal(aircraft.Accel));
        if (QualitySet.CockpitRain && IsGlassWet is { } wet && wet != isRaining)
            SetRain(wet);
    }

    void Sway(Vector3 acceleration)
    {
        Transform head = Transform.Children[0];
        head.LocalPosition = Vector3.Blend(head.LocalPosition, initPos + acceleration / MovementFactor, SmoothFactor1 * Clock.Step);
    }

    void SetRain(bool raining)
    {
        isRaining = raining;
        foreach (Particles drops in emitters)
            drops.SetEmitting(raining);
    }
}
