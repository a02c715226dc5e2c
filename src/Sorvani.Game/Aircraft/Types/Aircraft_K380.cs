namespace Sorvani.Aircrafts;

/// <summary>The double-deck airliner. Only its inner engines have reversers.</summary>
public class Aircraft_K380 : AircraftType
{
    protected override FlapTable FlapTable => FlapTable.Jumbo;
    protected override float SpoilerTravel => 40;

    protected override bool HasReverser(int engine) => engine > 0 && engine < goEngineManager.engines.Length - 1;
}
