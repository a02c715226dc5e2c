namespace Sorvani.Aircrafts;

/// <summary>A business jet with bucket reversers.</summary>
public class Aircraft_KBJ30 : AircraftType
{
    protected override void DrawReverser(int engine, float open) => SpreadDoors(engine, Vector3.Right * 24 * open);
}
