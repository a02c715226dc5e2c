namespace Sorvani.Aircrafts;

/// <summary>Keeps its light the colour and strength of another.</summary>
public class AereoLight : UpdateEveryBase
{
    public Light referenceLight = null!;

    Light thisLight = null!;

    public override void UpdateEvery() => (thisLight.Color, thisLight.Intensity) = (referenceLight.Color, referenceLight.Intensity);

    protected override void OnCreate() => thisLight = Require<Light>();
}
