using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Base of the read-outs that rewrite the label on their own object periodically.</summary>
public class GUI_UpdateEvery_Label : UpdateEveryBase
{
    protected const string DefaultErrorString = "ERR";

    public Label label => field ??= Require<Label>();

    protected void Show(int number) => label.Show(number);

    /// <summary>Blinks an error text in place of the reading while a sensor has failed; false while it works.</summary>
    protected bool ShowsFailure(Damage sensor, string errorText = DefaultErrorString)
    {
        if (sensor.isCurrentyDamaged)
            label.Text = BlinkIsLit ? errorText : "";
        return sensor.isCurrentyDamaged;
    }
}
