using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The distance to the navigation target in nautical miles.</summary>
public class GUI_Target_Distance_Label : GUI_UpdateEvery_Label
{
    /// <summary>Whether the unit follows the number, in the language shown.</summary>
    protected virtual bool WithUnit => false;

    public override void UpdateEvery()
    {
        Span<char> text = stackalloc char[48];
        float miles = NauticalMiles(Navigation.Distance);
        int length;
        if (WithUnit)
            text.TryWrite(Master.AppCulture, $"{miles:0.0} {Strings.Get("unit_nm")}", out length);
        else
            text.TryWrite(Master.AppCulture, $"{miles:0.0}", out length);
        label.SetText(text[..length]);
    }
}
