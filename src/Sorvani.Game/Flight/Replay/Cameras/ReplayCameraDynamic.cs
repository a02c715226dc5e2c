namespace Sorvani.Flight;

/// <summary>What the circling replay camera looks at: the aircraft, or its wreck.</summary>
public class ReplayCameraDynamicTarget
{
    public Transform? target;

    /// <summary>In m/s.</summary>
    public Vector3 velocity;
}

/// <summary>Travels with the aircraft, and every few seconds sends its holder to circle a point that the aircraft is about to pass.</summary>
public class ReplayCameraDynamic : ReplayCamera
{
    const float GroundClearance = 100;
    const float LowestHeight = 50;

    /// <summary>The object that carries the main camera round the circle.</summary>
    public Transform CameraHolder = null!;

    public float currentFieldOfView;

    /// <summary>The lens follows the distance.</summary>
    public bool Zoom = true;

    /// <summary>Degrees a second along the circle.</summary>
    public float speed = 10;

    /// <summary>The circle's radius in metres.</summary>
    public float distance = 250;

    /// <summary>Degrees added to the field of view.</summary>
    public float view = 15;

    public int layermask = Layers.GroundMask;

    Vector3 initialPosition;
    float lastUpdateTime;

    /// <summary>Degrees: where on the circle the camera set out, and how far it has come since.</summary>
    float angleStart, angle;

    float direction = 1;

    /// <summary>What the camera looks at now, and what it looked at when it chose its circle.</summary>
    Transform? effectiveTarget, lastTarget;

    static ReplayCameraDynamicTarget Subject => Level.FlownAircraft.replayCameraDynamicTarget;

    /// <summary>Picks a new circle and the time to leave it.</summary>
    public void Reset()
    {
        if (!Enabled || Subject.target is not { } target)
            return;

        int seconds = Dice.Range(5, 15);
        float lead = seconds * Dice.Range(0.7f, 1f) * Math.Min(Subject.velocity.Length(), 200);
        initialPosition = ClearOfGround(Transform.Position + target.Forward * lead);
        currentFieldOfView = Dice.Range(30, 60);
        (angleStart, angle) = (Dice.Range(0, 360), 0);
        speed = Dice.Range(5, 20);
        if (Dice.Range(0, 2) == 0)
            direction = -direction;
        distance = Dice.Range(200, 400);
        view = Dice.Range(2, 12);
        lastTarget = target;

        CancelTimers(Reset);
        After(seconds, Reset);

        // The replay may be frozen, with no step coming to put the holder in its place.
        AnimationStep();
        Aim(target);
    }

    public override void AnimationStep()
    {
        angle += (Clock.Time - lastUpdateTime) * speed * direction;
        lastUpdateTime = Clock.Time;
        CameraHolder.Position = ClearOfGround(initialPosition + Vector3.AtBearing(angleStart + angle) * distance);
    }

    public override void SetZoom(float zoom)
    {
        if (Level.MainCamera.ActiveSelf)
            currentFieldOfView = InitialFieldOfView * (1 + zoom);
    }

    protected override void OnEnable()
    {
        currentFieldOfView = InitialFieldOfView;
        lastUpdateTime = Clock.Time;
        TakeMainCamera(CameraHolder);
        Reset();
    }

    protected override void OnPhysicsStep()
    {
        if (Subject.target is not { } target)
            return;

        Aim(target);
        if (lastTarget != null && lastTarget != effectiveTarget)
            Reset();
    }

    protected override void OnBeforeDraw()
    {
        if (effectiveTarget != null)
            CameraHolder.LookAt(effectiveTarget.Position);
    }

    void Aim(Transform target)
    {
        effectiveTarget = target;
        Level.MainCamera.Transform.ResetLocalPose();
        CameraHolder.LookAt(target.Position);
        if (!Zoom)
            return;

        float closeUp = FocusAt(Vector3.Distance(CameraHolder.Position, target.Position), power: 3);
        Lens.FieldOfView = Math.Clamp(view + currentFieldOfView * (1 - closeUp), 20, 60);
    }

    Vector3 ClearOfGround(Vector3 point)
    {
        float lowest = LowestHeight;
        if (Physics.Raycast(point with { Y = 10000 }, Vector3.Down, out var ground, 15000, layermask))
            lowest = Math.Max(lowest, ground.Point.Y + GroundClearance);
        return point with { Y = Math.Max(point.Y, lowest) };
    }
}
