namespace Sorvani.Flight;

/// <summary>Circles the aircraft, or its wreck, once a flight has ended.</summary>
public class RotateAR2 : Component
{
    /// <summary>An orbit that would pass lower than the first height above the ground is lifted to the second.</summary>
    const float LowestHeight = 10, LiftedHeight = 30;

    public float angle;
    public Transform? target;

    IFlownAircraft aircraft = null!;

    protected override void OnEnable()
    {
        aircraft = Level.ActiveLevel!.FlownAircraft;
        angle = Dice.Range(0f, 360f);
    }

    protected override void OnFrame()
    {
        angle += Clock.DeltaTime * aircraft.CameraRotationDistance.X;
        Orbit();
    }

    // Again for the picture, in which a sliding wreck is between two physics steps.
    protected override void OnBeforeDraw() => Orbit();

    void Orbit()
    {
        target ??= aircraft.Transform;
        var (height, radius) = (aircraft.CameraRotationDistance.Y, aircraft.CameraRotationDistance.Z);
        var position = target.Position + Vector3.AtBearing(angle) * radius + Vector3.Up * height;

        float ground = Physics.Raycast(position with { Y = 0 }, Vector3.Up, out var hit, 10000) ? hit.Point.Y : 0;
        Transform.Position = position.Y < ground + LowestHeight ? position with { Y = ground + LiftedHeight } : position;
        Transform.LookAt(target.Position);
    }
}
