using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The distance to the navigation target in nautical miles.</summary>
public class GUI_Target_Distance_Label : GUI_UpdateEvery_Label
{
    protected virtual string Unit => "";

    public override void UpdateEvery()
    {
        Span<char> text = stackalloc char[32];
        text.TryWrite(Master.AppCulture, $"{NauticalMiles(Navigation.Distance):0.0}{Unit}", out int length);
        label.SetText(text[..length]);
    }
}
