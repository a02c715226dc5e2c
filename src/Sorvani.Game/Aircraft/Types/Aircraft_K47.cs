namespace Sorvani.Aircrafts;

/// <summary>A four-engined airliner with an upper deck.</summary>
public class Aircraft_K47 : AircraftType
{
    protected override FlapTable FlapTable => FlapTable.Jumbo;
    protected override float SpoilerTravel => 40;
}
