namespace Sorvani.Aircrafts;

/// <summary>A wide twin whose flap motor starts only once, however many detents follow each other.</summary>
public class Aircraft_K87 : AircraftType
{
    static readonly FlapTable flapTable = FlapTable.WithStallSpeeds(68, 65, 60, 56, 54);

    bool FlapStart;

    public Aircraft_K87() => CoefficienteAerodinamicitaPerFlaps = [11.1f, 11.6f, 12.2f, 12.7f, 13.3f];

    protected override FlapTable FlapTable => flapTable;

    protected override void PlayFlapStart()
    {
        if (!FlapStart)
            base.PlayFlapStart();
        FlapStart = true;
    }

    protected override void EndFlapMovement()
    {
        base.EndFlapMovement();
        FlapStart = false;
    }
}
