using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The altitude in feet: all of it, its thousands or the rest.</summary>
public class GUI_CurrentAltidute_Label : GUI_UpdateEvery_Label
{
    public enum AltitudeMode { Total, Kilo, Kilo_Part }

    public AltitudeMode Mode;
    public string ErrorString = DefaultErrorString;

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
