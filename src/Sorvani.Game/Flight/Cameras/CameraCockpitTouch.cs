namespace Sorvani.Flight;

/// <summary>The pilot's head: turns the camera that draws the cockpit and the one that draws the world outside it.</summary>
public class CameraCockpitTouch : LookControl
{
    /// <summary>A gust effect of the first size turns the head by the second, in degrees.</summary>
    const float GustScale = 100, GustDegrees = 30;

    /// <summary>The player's pan, -1 to 1.</summary>
    public float AngleX, AngleY;

    /// <summary>Degrees sideways at a full pan.</summary>
    public float MaxAngleX = 28;

    /// <summary>Degrees up or down at a full pan.</summary>
    public float MaxAngleY = 30;

    /// <summary>The smoothed gusts.</summary>
    float currentRafficaX, currentRafficaY;

    /// <summary>The gain of drags: the narrower the limits, the sooner a drag reaches them.</summary>
    public float RotationVelocity => 30 / Math.Min(MaxAngleX, MaxAngleY) * 5;

    protected override float DragGain => RotationVelocity;
    protected override Vector2 KeyRate => new(-0.55f, 1.25f);

    public void SetPanAngle(Vector2 PanAngle) => (AngleX, AngleY) = (PanAngle.X, PanAngle.Y);

    protected override void OnFrame()
    {
        if (Master.GameState != eGameState.PLAYING || Master.Paused || Level.ActiveLevel is not { } level)
            return;

        FollowPlayer();
        float dt = Clock.DeltaTime;
        CameraGusts.Follow(ref currentRafficaX, ref currentRafficaY, level, GustScale, dt * 0.5f);
        var head = Transform.LocalAngles;
        float pitch = Scalar.LerpAngle(head.X, AngleY * MaxAngleY + currentRafficaY * GustDegrees, dt * 5);
        float yaw = Scalar.LerpAngle(head.Y, -AngleX * MaxAngleX - currentRafficaX * GustDegrees, dt * 5);
        Transform.LocalAngles = level.CockpitCamera.Transform.LocalAngles = new Vector3(pitch, yaw, 0);
    }
}
