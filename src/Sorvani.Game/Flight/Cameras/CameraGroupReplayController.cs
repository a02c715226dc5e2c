namespace Sorvani.Flight;

public class ObjectFrameCameraGroup : ObjectFrame
{
    /// <summary>The point that a look around turns about.</summary>
    public Vector3 RotationCenter;

    public override ObjectFrame Copy() => CopyPose(new ObjectFrameCameraGroup { RotationCenter = RotationCenter });

    public override void MoveWithWorld(Vector3 offset)
    {
        base.MoveWithWorld(offset);
        RotationCenter += offset;
    }
}

/// <summary>Records the chase camera, and lets the player look around the aircraft while the replay puts the camera back.</summary>
public class CameraGroupReplayController : ReplayObject
{
    /// <summary>The player's pan, -1 to 1.</summary>
    public float AngleX, AngleY;

    /// <summary>Seconds that the view takes to come home after a look around.</summary>
    public float TimeBack = 3;

    CameraSwing swing = new();
    float lastUpdateTime;

    static Level Level => Level.ActiveLevel!;

    public void SetPanAngle(Vector2 PanAngle) => (AngleX, AngleY) = (PanAngle.X, PanAngle.Y);

    public override ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null)
    {
        var aircraft = Level.FlownAircraft;
        var frame = Reuse<ObjectFrameCameraGroup>(earlier);
        frame.RotationCenter = aircraft.Transform.Position + aircraft.Velocity * Clock.Step;
        return WithPoseAndEvents(frame);
    }

    public override void InitReplay(ObjectFrame frame)
    {
        TakePose(frame);
        Level.OrbitCamera.Enabled = false;
        Level.ChaseCamera.Enabled = false;
        lastUpdateTime = Clock.Time;
    }

    public override void SetReplayFrame(ObjectFrame frame)
    {
        TakePose(frame);
        float elapsed = Clock.Time - lastUpdateTime;
        lastUpdateTime = Clock.Time;

        // A replay camera that has borrowed the main camera aims it by itself.
        var camera = Level.MainCamera.Transform;
        if (camera.Parent != Transform)
            return;

        var rotationCenter = ((ObjectFrameCameraGroup)frame).RotationCenter;
        var pan = new Vector2(AngleX, AngleY);
        swing.Update(camera, pan, rotationCenter, Level.FlownAircraft.Transform.Right, Transform.Up, TimeBack, elapsed);
        if (Physics.Raycast(camera.Position + Vector3.Up * 100, Vector3.Down, out var ground, 200, Layers.GroundMask))
            camera.Position = camera.Position with { Y = Math.Max(camera.Position.Y, ground.Point.Y + 0.2f) };
    }
}
