namespace Sorvani.World;

/// <summary>Streams the ice of the polar caps, where a position is a distance and a bearing to the pole.</summary>
public class KW_TerrainManagerPolar : TileStreamer<KW_TerrainPartPolar>
{
    const float MetresPerDegree = 111656;

    /// <summary>A flight more degrees than this from the pole leaves the cap at the next tile edge.</summary>
    const float CapRadius = 16;

    Vector3 poloPosition;

    /// <summary>The meridian that runs along the scene's z axis.</summary>
    float polarStartLongitude;

    internal override float Visibility => LatitudeHeight;

    protected override float ShiftMargin => 0;

    /// <summary>1 in the north, -1 in the south.</summary>
    static float Hemisphere => MathF.Sign(World.MapCenterLatitude);

    /// <summary>The point at that latitude on the aircraft's own meridian.</summary>
    protected override Vector3 ScenePosition(float latitude, float longitude)
    {
        var (sin, cos) = MathF.SinCos(World.PoleHeading * WorldPixels.Radians);
        return poloPosition - new Vector3(sin, 0, cos) * ((World.MapCenterLatitude - latitude) * MetresPerDegree);
    }

    protected override void Bind(KW_TerrainPartPolar tile) => tile.Init(this);

    protected override void BeginLoad()
    {
        base.BeginLoad();
        World.PoleHeading = 0;
        poloPosition = Vector3.UnitZ * ((World.MapCenterLatitude - CurrentLatitude) * MetresPerDegree);
        polarStartLongitude = CurrentLongitude;
    }

    protected override void Locate(Vector3 position)
    {
        Vector3 toPole = poloPosition - position;
        World.PoleHeading = MathF.Atan2(toPole.X, toPole.Z) * WorldPixels.Degrees + (Hemisphere > 0 ? 0 : 180);
        CurrentLatitude = World.MapCenterLatitude - Hemisphere * toPole.Length() / MetresPerDegree;

        // East of the starting meridian, true north lies to the left in the Arctic and to the right in the Antarctic.
        CurrentLongitude = WorldPixels.WrapLongitude(Scalar.Repeat(polarStartLongitude - Hemisphere * World.PoleHeading, 360));
    }

    protected override void CrossEdge(int east, int north, Transform aircraft)
    {
        if (MathF.Abs(World.MapCenterLatitude - CurrentLatitude) > CapRadius)
        {
            TurnToTrueNorth(aircraft);
            World.LoadWorld(CurrentLatitude, CurrentLongitude);
            return;
        }
        poloPosition -= new Vector3(east * LongitudeWidth, 0, north * LatitudeHeight);
        Shift(east, north);
    }

    /// <summary>
    /// Turns the aircraft, its motion and its camera into a scene whose z axis points north again. The recording, which a shift
    /// would carry along, cannot follow a turn of the scene, and starts afresh.
    /// </summary>
    static void TurnToTrueNorth(Transform aircraft)
    {
        KW_WorldManager.CurrentFlight()!.ResetReplay();
        var turn = Quaternion.Around(Vector3.Up, -World.PoleHeading);
        aircraft.Rotation = turn * aircraft.Rotation;
        if (aircraft.Object.Get<RigidBody>() is { } body)
            body.Velocity = turn * body.Velocity;
        KW_WorldManager.CurrentFlight()!.Cameras.TurnAround(aircraft.Position, Vector3.Up, -World.PoleHeading);
    }
}
