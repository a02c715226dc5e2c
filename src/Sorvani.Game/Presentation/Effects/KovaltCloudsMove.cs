/*
 * Each physics step turns the aircraft's horizontal movement since the last one into a texture
 * offset. Replays leave both the offset and the stored position untouched.
 */
namespace Sorvani.Presentation;

/// <summary>Scrolls a cloud layer's texture against the aircraft's motion.</summary>
public class KovaltCloudsMove : Component
{
    const float MetresPerRepeat = 5000;

    Material? mat;
    Vector3 lastPosition;
    Vector2 offset;

    protected override void OnStart() => mat = Require<MeshView>().Material;

    protected override void OnPhysicsStep()
    {
        if (Master.Replay || Level.ActiveLevel?.ActiveAircraft is not { } aircraft)
            return;

        offset -= (aircraft.Transform.Position - lastPosition).XZ / MetresPerRepeat;
        // Wrapping keeps the offset within one repeat: 1250 m along X takes 0 to -0.25, which
        // becomes 0.75.
        offset = new Vector2(Scalar.Repeat(offset.X, 1), Scalar.Repeat(offset.Y, 1));
        lastPosition = aircraft.Transform.Position;
        mat?.Set("_WaveOffset", new Vector4(offset, offset.X, offset.Y));
    }
}
