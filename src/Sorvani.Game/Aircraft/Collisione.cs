namespace Sorvani.Aircrafts;

/// <summary>
/// One of the aircraft's trigger colliders. The arresting net slows the aircraft, a surface marker says what it is over,
/// and anything else is a crash.
/// </summary>
public class Collisione : Component, ITriggerListener
{
    /// <summary>Faster than this, in m/s, the net is a wall.</summary>
    const float NetSpeedLimit = 90;

    /// <summary>The dust that a wreck's pieces raise on solid ground.</summary>
    public static readonly Color terrainEmissionColor = Color.Hex(0x333333);

    /// <summary>The dust that a wreck's pieces raise: clear until the crash is known to be on solid ground.</summary>
    public static Color emissionColor = Color.Hex(0x333333, alpha: 0);

    /// <summary>A text that holds the names of the objects that never count as contacts.</summary>
    public string IgnoreColliders = "";

    Aircraft aircraft = null!;

    protected override void OnCreate() => aircraft = Object.GetInParents<Aircraft>()!;

    public void OnTriggerEnter(Collider other)
    {
        if (CaughtInNet(other, 0.02f) || Ignores(other))
            return;

        if (IsSurfaceMarker(other))
        {
            aircraft.EnterSurface(other);
            return;
        }

        Log.Info($"{Object.Name} collid with {other.Object.Name}");
        aircraft.hitTheGround = other.Object.Layer == Layers.Terrain;
        aircraft.Collisione(other.Object.Name);
        emissionColor = terrainEmissionColor;
    }

    public void OnTriggerStay(Collider other) => CaughtInNet(other, 0.01f);

    public void OnTriggerExit(Collider other)
    {
        if (Master.GameState == eGameState.PLAYING && !Ignores(other) && IsSurfaceMarker(other))
            aircraft.LeaveSurface(other);
    }

    /// <summary>Lays a solid sea at a place.</summary>
    public static void BuildWaterCollider(Vector3 pos)
    {
        var water = new SceneObject("WaterCollider");
        water.Transform.Position = pos;
        water.Add<BoxCollider>().Size = new Vector3(250_000, 5, 250_000);
    }

    static bool IsSurfaceMarker(Collider other) => other.Object.Name.Contains("over_");

    bool Ignores(Collider other) =>
        other.Object.Tag is "Trajectory" or "Radar" || IgnoreColliders.Contains(other.Object.Name) || aircraft.Stato == eAereoState.ESPLOSO;

    bool CaughtInNet(Collider other, float shareOfSpeedLost)
    {
        RigidBody body = aircraft.RigidBody;
        if (other.Object.Name != AircraftBase.NetName || body.Velocity.Length() >= NetSpeedLimit)
            return false;

        body.AddForce(body.Velocity * -shareOfSpeedLost, ForceMode.VelocityChange);
        return true;
    }
}
