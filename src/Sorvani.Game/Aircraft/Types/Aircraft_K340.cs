namespace Sorvani.Aircrafts;

/// <summary>A four-engined airliner whose reversers are petals in the sides of the cowls.</summary>
public class Aircraft_K340 : AircraftType
{
    static readonly FlapTable flapTable = FlapTable.WithStallSpeeds(75, 73, 71, 69, 67);

    protected override FlapTable FlapTable => flapTable;
    protected override float SpoilerTravel => 40;

    protected override void DrawReverser(int engine, float open)
    {
        SpreadDoors(2 * engine, Vector3.Up * 24 * open);
        SpreadDoors(2 * engine + 1, Vector3.Up * 24 * open);
    }
}
