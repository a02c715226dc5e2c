namespace Sorvani.UI;

/// <summary>The picker list. It holds the catalogue three times over, so that it scrolls round without a visible end.</summary>
public class AircraftListManager : Component
{
    const int Copies = 3;

    public SlideAircraft slideAircraft = null!;

    /// <summary>Makes one entry under a parent.</summary>
    public Func<Transform, AircraftListItem> entryTemplate = null!;

    public float offset = -150, v_offset = 10;

    public void refreshSlideAircraft() => slideAircraft.ReloadLoadAircraft();

    protected override void OnStart()
    {
        var catalogue = AircraftsData.Aircraft.Values.ToArray();
        for (var k = 0; k < Copies * catalogue.Length; k++)
        {
            var entry = entryTemplate(Transform);
            entry.Transform.LocalPosition = new Vector3(-offset * k, v_offset, 0);
            entry.Load(catalogue[k % catalogue.Length]);
        }
    }
}
