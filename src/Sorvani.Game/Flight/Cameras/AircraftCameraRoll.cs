namespace Sorvani.Flight;

/// <summary>A mount that keeps the horizon level, so that the aircraft is seen to roll.</summary>
public class AircraftCameraRoll : AircraftCamera
{
    protected override void Move()
    {
        var aircraft = Aircraft.Transform;
        Transform.Position = aircraft.Position + Vector3.Up * startPosition.Y + aircraft.Forward * startPosition.Z;
        Transform.LookAt(aircraft.Position);
    }
}
