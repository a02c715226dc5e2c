/*
 * Shows an aircraft's title, icon and badge; its action makes that aircraft the shown one and has
 * the list manager reload the display.
 */
namespace Sorvani.UI;

/// <summary>One aircraft in the picker list, with a badge until it has been flown.</summary>
public class AircraftListItem : Component
{
    public Label title = null!;
    public Sprite sprStatus = null!, sprNew = null!;
    public Button button = null!;
    public Color statusAvailable = Color.White;

    public AircraftsData.AircraftData aircraft { get; private set; } = null!;

    public void Load(AircraftsData.AircraftData aircraft)
    {
        this.aircraft = aircraft;
        // The badge shows while the stored value is 0, which is also the default for an aircraft
        // with no entry.
        sprNew.Enabled = SettingsStore.GetInt("AIRCRAFT_IS_USED_" + aircraft.id, 0) == 0;
        title.Text = aircraft.Title;
        (button.Target as Sprite)?.SpriteName = aircraft.icon;
        title.Color = sprStatus.Color = button.NormalColor = statusAvailable with { A = 1 };
        sprStatus.SpriteName = "icon_completed";
        Enabled = true;
    }

    public void Action()
    {
        Master.ShowedAircraft = aircraft.id;
        Object.GetInParents<AircraftListManager>()!.refreshSlideAircraft();
    }

    protected override void OnFrame()
    {
        if (!sprNew.Enabled)
            return;
        var rest = new Vector3(43, aircraft.id == Master.ShowedAircraft ? -34 : -22, 0);
        // The clamp stops a frame longer than 0.25 s from carrying the badge past its resting
        // place.
        sprNew.Transform.LocalPosition = Vector3.Lerp(sprNew.Transform.LocalPosition, rest, Scalar.Clamp01(Clock.DeltaTime * 4));
    }
}
