namespace Sorvani.Flight;

/// <summary>Flies beside the aircraft.</summary>
public class ReplayCameraSide : ReplayCamera
{
    /// <summary>From the aircraft, in metres along the world's axes.</summary>
    static readonly Vector3 Offset = new(-50, 10, 30);

    public override void SetZoom(float zoom) => SetFieldOfView(InitialFieldOfView * (1 + zoom / 1.5f));

    protected override void OnFrame()
    {
        Transform.Position = AircraftPosition + Offset;
        Transform.LookAt(AircraftPosition);
    }
}
