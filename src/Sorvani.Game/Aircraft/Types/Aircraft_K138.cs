/*
 * Sets short-field flaps and a 50-degree airbrake, and makes the cabin materials glow at night.
 */
namespace Sorvani.Aircrafts;

/// <summary>The four-engined regional airliner.</summary>
public class Aircraft_K138 : AircraftType
{
    static readonly Color cabinGlow = new(0.5624441f, 0.5661765f, 0.4579369f);

    protected override FlapTable FlapTable => FlapTable.ShortField;
    protected override float SpoilerTravel => 50;

    public override void SetNight(bool NightOn)
    {
        // A null EmissionMaterials counts as empty, and nothing changes.
        foreach (Material material in EmissionMaterials ?? [])
            material.Emission = NightOn ? cabinGlow : Color.Black;
    }
}
