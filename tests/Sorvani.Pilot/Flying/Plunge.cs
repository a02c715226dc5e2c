namespace Sorvani.Pilot;

/// <summary>
/// The quickest way down from high over the runway: push over past the vertical, dive back along the approach on the aircraft's back,
/// and pull through onto the final. It all happens in the runway's vertical plane, where heading and bank mean nothing.
/// </summary>
public sealed class Plunge(TestPilot pilot)
{
    /// <summary>
    /// The path's angle in that plane at which the ordinary landing takes over: 0 is level toward the runway, -90 straight down.
    /// </summary>
    const float HandOver = -12;

    const float BrakingHeight = 5000;

    bool pullingOut, over;

    /// <summary>Metres before the marker and above it at which the pull-out ends.</summary>
    public float FinalLength { get; set; } = 2400;

    public float FinalHeight { get; set; } = 220;

    /// <summary>True once the aircraft stands.</summary>
    public bool Land(Transform marker)
    {
        if (over)
            return pilot.Land(marker);

        var runway = new Runway(marker);
        Transform plane = pilot.Aircraft.Transform;
        float angle = MathF.Atan2(plane.Forward.Y, Vector3.Dot(plane.Forward, runway.Forward)) * Scalar.ToDegrees;
        float pitchRate = 100 * pilot.Aircraft.SpeedFactorV * pilot.Aircraft.ControlResponse;
        float radius = 1.05f * pilot.Speed / (pitchRate * Scalar.ToRadians);

        // The pull-out is an arc about this point; the dive aims at where it meets that arc.
        var center = new Vector2(-FinalLength, FinalHeight + radius);
        Vector2 toArc = center + radius * new Vector2(Scalar.SinDegrees(angle), -Scalar.CosDegrees(angle)) - InPlane(runway);
        pullingOut |= angle < -45 && toArc.Y > 0;
        over = pullingOut && angle > HandOver;
        float wanted = pullingOut ? 0 : -90 + MathF.Atan2(toArc.X, MathF.Max(-toArc.Y, 1000)) * Scalar.ToDegrees;

        pilot.Controls.Pitch = Scalar.Clamp((angle - wanted) / 3, -1, 1);
        StayInPlane(runway, plane);
        pilot.Controls.Gear(down: true);
        pilot.Controls.Flaps(4);
        pilot.Controls.Brake = pullingOut || InPlane(runway).Y < BrakingHeight;
        pilot.Controls.Throttle = pilot.Speed < 230 && !pilot.Controls.Brake ? pilot.MaxThrottle : 0;
        return false;
    }

    Vector2 InPlane(in Runway runway) => new(runway.Along(pilot.Position), pilot.Position.Y - runway.Marker.Y);

    void StayInPlane(in Runway runway, Transform plane)
    {
        float wantedSideways = Scalar.Clamp(-0.1f * runway.Right(pilot.Position) - Vector3.Dot(pilot.Drift, runway.Side), -30, 30) / pilot.Speed;
        pilot.Controls.Roll = Scalar.Clamp(-15 * Vector3.Dot(plane.Up, runway.Side), -1, 1);
        pilot.Controls.Rudder = Scalar.Clamp(30 * (wantedSideways - Vector3.Dot(plane.Forward, runway.Side)), -1, 1);
    }
}
