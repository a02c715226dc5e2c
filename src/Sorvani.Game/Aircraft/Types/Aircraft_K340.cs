namespace Sorvani.Aircrafts;

/// <summary>A four-engined airliner whose reversers are petals in the sides of the cowls.</summary>
public class Aircraft_K340 : AircraftType
{
    protected override FlapTable? FlapTable => null;
    protected override float SpoilerTravel => 40;

    protected override void DrawReverser(int engine, float open)
    {
        SpreadDoors(2 * engine, Vector3.Up * 24 * open);
        SpreadDoors(2 * engine + 1, Vector3.Up * 24 * open);
    }
}
