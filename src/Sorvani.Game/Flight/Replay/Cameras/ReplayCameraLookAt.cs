namespace Sorvani.Flight;

/// <summary>Stands still and follows the aircraft with a zoom lens.</summary>
public class ReplayCameraLookAt : ReplayCamera
{
    public float currentFieldOfView;

    /// <summary>The lens follows the distance.</summary>
    public bool Zoom = true;

    public override void SetZoom(float zoom)
    {
        if (Level.MainCamera.ActiveSelf)
            currentFieldOfView = InitialFieldOfView * (1 + zoom);
    }

    protected override void OnEnable()
    {
        currentFieldOfView = InitialFieldOfView;
        TakeMainCamera(Transform);
    }

    protected override void OnFrame()
    {
        Transform.LookAt(AircraftPosition);
        if (Zoom)
            Lens.FieldOfView = 1 + currentFieldOfView * (1 - FocusAt(Vector3.Distance(Transform.Position, AircraftPosition), power: 4));
    }

    // A long lens would magnify the gap between where the aircraft is and where it is drawn.
    protected override void OnBeforeDraw() => Transform.LookAt(AircraftPosition);
}
