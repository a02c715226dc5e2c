namespace Sorvani.Flight;

/// <summary>A place to watch a replay from. While enabled it carries the main camera; this plain kind points where it was put.</summary>
public class ReplayCamera : Component
{
    /// <summary>Metres at which the lenses that follow the distance are at their longest.</summary>
    const float LongestLensDistance = 1000;

    /// <summary>Offered however far away the aircraft is.</summary>
    public bool AlwaysInclude;

    /// <summary>The first replay of a flight opens with this camera.</summary>
    public bool Important;

    public float InitialNearClipPlane = 1;
    public float InitialFieldOfView = 60;
    public string ReplayCameraName = "";
    public bool UseLowShadows = true;

    protected static Level Level => Level.ActiveLevel!;
    protected static Camera Lens => Level.MainCameraComponent;
    protected static Vector3 AircraftPosition => Level.FlownAircraft.Transform.Position;

    /// <summary>Runs once for each frame that the replay shows.</summary>
    public virtual void AnimationStep()
    {
    }

    /// <summary>Follows the player's zoom, -1 (closest) to 1 (widest).</summary>
    public virtual void SetZoom(float zoom) => SetFieldOfView(InitialFieldOfView + Math.Min(0, InitialFieldOfView * zoom / 3));

    protected override void OnEnable()
    {
        Lens.Near = 0.7f;
        Level.MainDetailCamera.SetActive(false);
        TakeMainCamera(Transform);
    }

    protected static void SetFieldOfView(float degrees)
    {
        if (Level.MainCamera.ActiveSelf)
            Lens.FieldOfView = degrees;
    }

    /// <summary>
    /// How far a lens has zoomed in on a subject at that distance, from 0 to 1 on an ease-out curve of that power.
    /// Also moves the near plane out with the subject.
    /// </summary>
    protected static float FocusAt(float distance, int power)
    {
        float limited = Math.Min(distance, LongestLensDistance);
        Lens.Near = Math.Max(2, limited - 600);
        return 1 - MathF.Pow(1 - limited / LongestLensDistance, power);
    }

    protected void TakeMainCamera(Transform mount)
    {
        Lens.FieldOfView = InitialFieldOfView;
        Level.MountMainCamera(mount);
        Level_Replay.ShowCameraTitle(ReplayCameraName.ToUpperInvariant());
    }
}
