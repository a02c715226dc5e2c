namespace Sorvani.Flight;

/// <summary>Swings a camera round the aircraft while the player pans, and eases it back onto its mount afterwards.</summary>
public struct CameraSwing()
{
    /// <summary>Degrees sideways and upward at a full pan.</summary>
    static readonly Vector2 Reach = new(180, 20);

    Vector2 angles;

    /// <summary>Seconds left of the way home. Below zero the camera is due to be snapped home; at zero it is there.</summary>
    float timeBack = -1;

    public void Centre() => angles = Vector2.Zero;

    public void Update(Transform camera, Vector2 pan, Vector3 centre, Vector3 pitchAxis, Vector3 yawAxis, float returnTime, float dt)
    {
        float blend = Math.Min(dt * 3, 1);
        if (pan != Vector2.Zero)
        {
            timeBack = returnTime;
            angles = Vector2.Lerp(angles, pan * Reach, blend);
            camera.ResetLocalPose();
            camera.TurnAround(centre, pitchAxis, angles.Y);
            camera.TurnAround(centre, yawAxis, -angles.X);
        }
        else if (timeBack > 0)
        {
            timeBack -= dt;
            angles = Vector2.Zero;
            camera.LocalPosition *= 1 - blend;
            camera.LocalRotation = Quaternion.BlendLinear(camera.LocalRotation, Quaternion.Identity, blend);
        }
        else if (timeBack < 0)
        {
            timeBack = 0;
            camera.ResetLocalPose();
        }
    }
}
