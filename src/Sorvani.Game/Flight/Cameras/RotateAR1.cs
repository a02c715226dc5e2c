/*
 * Either spins the model and leaves the camera alone, or eases three running values toward the
 * inherited pan and zoom and rebuilds the camera's pose from them. Those values lag behind the
 * input, so the view glides after a drag.
 */
namespace Sorvani.Flight;

/// <summary>Presents the model it sits on: turns it slowly, or lets the player orbit a camera around it and zoom.</summary>
public class RotateAR1 : LookControl
{
    const float DegreesPerSecond = 15, CameraZ = -20;

    static readonly Vector2 OrbitLimits = new(180, 40), RestingPan = new(-0.4f, 0.3f);

    public bool AutoRotate = true;
    public Transform AircraftCamera = null!;

    float currentX, currentY, currentZoom;

    protected override float DragGain => 5;

    protected override Vector2 KeyRate => Vector2.Zero;

    public override void Reset()
    {
        base.Reset();
        currentX = currentY = currentZoom = 0;
        // Comes after the base call, which centres the pan; the view then eases from 0 to -72 and
        // 12 degrees.
        TargetPan = RestingPan;
    }

    protected override void OnStart() => TouchShare = new Rect(0, 0.1f, 1, 0.9f);

    protected override void OnFrame()
    {
        if (AutoRotate)
        {
            Transform.Turn(0, DegreesPerSecond * Clock.DeltaTime, 0);
            return;
        }

        ReadPlayer();
        currentX = Scalar.Lerp(currentX, PanInForce.X * OrbitLimits.X, Clock.DeltaTime * 3);
        currentY = Scalar.Lerp(currentY, PanInForce.Y * OrbitLimits.Y, Clock.DeltaTime * 3);
        currentZoom = Scalar.Lerp(currentZoom, ZoomInForce, Clock.DeltaTime * 5);

        AircraftCamera.Place(Transform.Position.WithZ(CameraZ), Quaternion.Identity);
        // Pitch goes first, while the camera still stands on the Z axis; after the yaw, the fixed
        // right axis would roll it.
        AircraftCamera.TurnAround(Transform.Position, Vector3.Right, currentY);
        AircraftCamera.TurnAround(Transform.Position, Vector3.Up, -currentX);
        // Runs from 30 to 90 degrees for zooms of -1 to 1.
        AircraftCamera.Object.Require<Camera>().FieldOfView = 60 + 30 * currentZoom;
    }
}
