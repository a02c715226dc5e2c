namespace Sorvani.World;

/// <summary>A camera that draws nothing and looks from the runway up the approach: where it sees the aircraft is the ILS deviation.</summary>
public class KW_AccurateILSCalculator : Component
{
    /// <summary>The camera's height above the ILS marker, in metres.</summary>
    public const float HeightOverMarker = 10;

    /// <summary>The slope of the glide path in degrees.</summary>
    public const float GlideSlope = 5;

    /// <summary>Within this many metres past the marker the aircraft counts as over the runway.</summary>
    const float RunwayReach = 3700;

    /// <summary>How far from the middle of the view, in view widths, the aircraft still counts as lined up.</summary>
    const float AlignedOffset = 1.5f;

    /// <summary>The cosine of the largest angle to the landing direction that counts as lined up.</summary>
    const float AlignedHeading = 0.5f;

    const float ApproachSpeedOverStall = 1.3f;
    const float AltitudeBlendRate = 0.7f;

    /// <summary>
    /// A change of the path's height larger than this, in metres, is a jump, as when the aircraft is put at its start or another
    /// runway is chosen, and is taken at once: blending over it would read hundreds of feet wrong for seconds.
    /// </summary>
    const float PathJump = 100;

    public Camera ILSPov = null!;

    protected override void OnCreate() => ILSPov = Require<Camera>();

    public void LookUpApproach(Transform marker)
    {
        Transform.Position = marker.Position + Vector3.Up * HeightOverMarker;
        Transform.Angles = marker.Angles + new Vector3(-GlideSlope, 180, 0);
    }

    public void Calculate(ref KW_NavigationState state)
    {
        if (KW_WorldManager.CurrentFlight() is not { HasAircraft: true } flight)
            return;
        Transform aircraft = flight.AircraftTransform;
        Vector3 position = aircraft.Position, eye = Transform.Position, axis = Transform.Forward;
        Vector3 view = ILSPov.WorldToViewport(position) - new Vector3(0.5f, 0.5f, 0);

        state.isTo = view.Z > 0;
        state.isInRange = state.isTo ? view.Z < ILSPov.Far : view.Z < 0 && view.LengthSquared() > RunwayReach * RunwayReach;
        bool onCourse = view.Z < ILSPov.Near || (MathF.Abs(view.X) < AlignedOffset && MathF.Abs(view.Y) < AlignedOffset);
        bool headsForRunway = -Vector3.Dot(aircraft.Forward, axis) > AlignedHeading;
        state.isAlignedForLanding = headsForRunway && (state.isTo ? state.isInRange && onCourse : !state.isInRange);
        state.VAngle = Math.Clamp(2 * view.X, -1, 1);
        state.HAngle = Math.Clamp(-2 * view.Y, -1, 1);

        float pathAltitude = eye.Y + axis.Y * view.Z - position.Y + flight.AircraftAltitude;
        state.targetAltitude = MathF.Abs(pathAltitude - state.targetAltitude) > PathJump
            ? pathAltitude
            : Scalar.Lerp(state.targetAltitude, pathAltitude, AltitudeBlendRate * Clock.DeltaTime);
        var (stall, stable) = flight.AircraftSpeeds;
        state.targetSpeed = float.Lerp(ApproachSpeedOverStall * stall, stable, MathF.Abs(view.Z) / ILSPov.Far);
        state.PointAt(eye, from: position);
    }
}
