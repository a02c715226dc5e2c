namespace Sorvani.Flight;

/// <summary>Brings the replay cameras on its children to where this flight took place.</summary>
public class ReplayCameraSite : Component
{
    public enum SiteKind
    {
        /// <summary>On the aircraft. One unit is the distance of its chase camera, so the same layout suits every size.</summary>
        Aircraft,

        /// <summary>At the threshold of the runway that the flight ended nearest to, facing the landing direction.</summary>
        Runway,
    }

    public SiteKind Kind;

    Vector3[]? layout;

    public void Place(IFlownAircraft aircraft, ObjectFrame endOfFlight)
    {
        if (Kind == SiteKind.Aircraft)
            RideOn(aircraft);
        else
            StandAtRunwayNear(endOfFlight);
    }

    void RideOn(IFlownAircraft aircraft)
    {
        Transform.SetParent(aircraft.Transform);
        Transform.ResetLocalPose();
        layout ??= [.. Transform.Children.ToArray().Select(camera => camera.LocalPosition)];
        for (int i = 0; i < layout.Length; i++)
            Transform.Children[i].LocalPosition = layout[i] * aircraft.CameraDistance;
    }

    void StandAtRunwayNear(ObjectFrame end)
    {
        // After a landing the far threshold is often the nearer one, so a runway that faces the other way counts as farther off.
        const float WrongWayMetres = 4000;
        var heading = Vector3.AtBearing(end.EulerAngles.Y);
        var threshold = Stage.FindAll<KW_ILS>().Select(ils => ils.Transform)
            .MinBy(ils => Vector3.Distance(ils.Position, end.Position) - Vector3.Dot(ils.Forward, heading) * WrongWayMetres);

        // With no runway in the loaded world the cameras stand on the ground where the flight ended.
        Transform.Position = threshold?.Position ?? GroundUnder(end.Position);
        Transform.Angles = new Vector3(0, threshold?.Angles.Y ?? end.EulerAngles.Y, 0);
    }

    static Vector3 GroundUnder(Vector3 point) =>
        Physics.Raycast(point, Vector3.Down, out var ground, float.MaxValue, Layers.GroundMask) ? ground.Point : point with { Y = 0 };
}
