namespace Sorvani.Flight;

/// <summary>The chase camera. It moves the camera group behind the aircraft, and swings the group's first child round it to look about.</summary>
public class CameraSmooth : Component
{
    const float FreeRotationDistance = 60;

    /// <summary>A gust effect of this size turns the view as far as a full pan.</summary>
    const float GustPerPan = 500;

    public Transform? Target;
    public float distance = 10;
    public float height = 4;

    /// <summary>How fast the group swings in behind the aircraft, per second.</summary>
    public float rotationDamping = 2;

    /// <summary>Seconds that the view takes to come home after a look around.</summary>
    public float TimeBack = 3;

    /// <summary>The player's pan, -1 to 1.</summary>
    public float AngleX, AngleY;

    /// <summary>The view circles the aircraft by itself.</summary>
    public bool rotating;

    CameraSwing swing = new();
    Transform? cameraObject;
    float currentRafficaX, currentRafficaY;
    float currentDistance = 10;
    float runningHeight;
    float heightDampingFactor;
    float roll;

    /// <summary>From here on the group and its camera are drawn between two physics steps, as the aircraft is.</summary>
    public void SmoothIn() => Transform.Interpolated = Level.ActiveLevel!.MainCamera.Transform.Interpolated = true;

    public void SetPanAngle(Vector2 PanAngle)
    {
        if (!rotating)
            (AngleX, AngleY) = (PanAngle.X, PanAngle.Y);
    }

    public void Reset()
    {
        AngleX = AngleY = 0;
        swing.Centre();
        runningHeight = height;
        if (Transform.ChildCount == 0)
            return;

        cameraObject = Transform.Children[0];
        cameraObject.ResetLocalPose();
    }

    public void ToggleRotation()
    {
        Reset();
        foreach (var child in Transform.Children[..Math.Min(2, Transform.ChildCount)])
            child.ResetLocalPose();
        rotating = !rotating;
        currentDistance = rotating ? FreeRotationDistance : distance;
    }

    protected override void OnCreate() => Reset();

    protected override void OnStart()
    {
        currentDistance = distance;
        runningHeight = height;
    }

    protected override void OnPhysicsStep()
    {
        if (Target == null || Level.ActiveLevel is not { } level)
            return;

        float dt = Clock.Step;
        var aircraft = level.FlownAircraft;
        Follow(Target, aircraft, dt);
        LookAhead(Target, aircraft, dt);
        if (rotating)
            (AngleX, AngleY) = (AngleX + dt / 5, 0);
        CameraGusts.Follow(ref currentRafficaX, ref currentRafficaY, level, GustPerPan, dt * 2);

        // On an onboard mount the camera is not this group's to move.
        if (cameraObject?.Parent == Transform)
            LookAround(cameraObject, Target.Position + aircraft.Velocity * dt, aircraft, dt);
    }

    void Follow(Transform target, IFlownAircraft aircraft, float dt)
    {
        // Slow flight is near the ground, where the camera must follow a climb or a sink closely.
        float slowness = Math.Clamp((100 - aircraft.Velocita) / 10, 0, 3);
        float heightDamping = (slowness + 1) * aircraft.CameraVelocityHeightDumping;
        float wantedRate = heightDamping + aircraft.Velocita / 330 * aircraft.CameraForwardDumping;
        heightDampingFactor = aircraft.Vertical
            ? Scalar.Lerp(heightDampingFactor, 20, dt)
            : Scalar.Lerp(heightDampingFactor, wantedRate, dt * 5);

        float wantedHeight = (target.Position - target.Forward * distance * aircraft.CameraHeightDumping).Y + runningHeight;
        float yaw = Scalar.LerpAngle(Transform.Angles.Y, target.Angles.Y, rotationDamping * dt);
        var behind = target.Position - Vector3.AtBearing(yaw) * currentDistance;
        Transform.Position = behind with { Y = Scalar.Lerp(Transform.Position.Y, wantedHeight, heightDampingFactor * dt) };
    }

    void LookAhead(Transform target, IFlownAircraft aircraft, float dt)
    {
        roll = Scalar.LerpAngle(roll, target.Angles.Z, dt * 4);
        var lookPoint = target.Position + target.Forward * Math.Max(15, 2 * aircraft.Velocita - 60);
        var wanted = Quaternion.Looking(lookPoint - Transform.Position) * Quaternion.FromAngles(0, 0, roll);
        Transform.Rotation = Quaternion.BlendLinear(Transform.Rotation, wanted, dt * 3);
    }

    void LookAround(Transform camera, Vector3 centre, IFlownAircraft aircraft, float dt)
    {
        var pan = new Vector2(AngleX + currentRafficaX, AngleY + currentRafficaY);
        swing.Update(camera, pan, centre, aircraft.Transform.Right, Transform.Up, TimeBack, dt);
        if (AngleX == 0 || AngleY == 0)
            return;

        if (Physics.Raycast(camera.Position + Vector3.Up * distance, Vector3.Down, out var ground, 200, Layers.GroundMask))
            camera.Position = camera.Position with { Y = Math.Max(camera.Position.Y, ground.Point.Y + 1) };
    }
}
