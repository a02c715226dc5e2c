using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>
/// The altitude in feet: all of it, its thousands or the rest. The two halves of a split read-out are rewritten every frame, so
/// that they always show the same moment: each on its own period, they read 1,005 for a moment when the aircraft sank through 2,000.
/// </summary>
public class GUI_CurrentAltidute_Label : GUI_UpdateEvery_Label
{
    public enum AltitudeMode { Total, Kilo, Kilo_Part }

    public AltitudeMode Mode;
    public string ErrorString = DefaultErrorString;

    protected override void OnFrame()
    {
        if (Mode != AltitudeMode.Total)
            UpdateEvery();
    }

    public override void UpdateEvery()
    {
        if (ShowsFailure(Failures.altitudeSensor, Mode == AltitudeMode.Kilo ? "" : ErrorString))
            return;
        var feet = (int)Feet(ShownAltitude);
        if (Mode == AltitudeMode.Kilo_Part)
            label.Show(feet % 1000, "000");
        else
            Show(Mode == AltitudeMode.Kilo ? feet / 1000 : feet);
    }
}
