namespace Sorvani.Aircrafts;

/// <summary>A wheel in one replay frame. The position is its mesh's local one, and the angles are its tyre's.</summary>
public class WheelObjectFrame : ObjectFrame
{
    public Vector3 aircraftVelocity;

    /// <summary>It has come off.</summary>
    public bool broken;

    /// <summary>The sizes of its skid smoke, dust and flat-tyre smoke.</summary>
    public float skidVelocity, lastTerrainVelocity, deflateVelocity;

    public float terrainVolume;

    public override ObjectFrame Copy() => CopyPose(new WheelObjectFrame
    {
        aircraftVelocity = aircraftVelocity,
        broken = broken,
        skidVelocity = skidVelocity,
        lastTerrainVelocity = lastTerrainVelocity,
        deflateVelocity = deflateVelocity,
        terrainVolume = terrainVolume,
    });

    /// <summary>Its place is on the aircraft, which moves by itself.</summary>
    public override void MoveWithWorld(Vector3 offset)
    {
    }
}
