/*
 * Shows the snapshot's vertical speed as a sign and a magnitude held within Limit, unless the
 * altitude sensor has failed.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The vertical speed in feet per minute.</summary>
public class GUI_CurrentVerticalSpeed_Label : GUI_UpdateEvery_Label
{
    const int Limit = 6000;

    public string ErrorString = DefaultErrorString;

    public override void UpdateEvery()
    {
        if (ShowsFailure(Failures.altitudeSensor, ErrorString))
            return;
        var rate = Math.Clamp((int)FeetPerMinute(Snapshot.VerticalSpeed), -Limit, Limit);
        // The longest text, a sign, two spaces and 6000, takes 7 of these 16 characters.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{(rate <= 0 ? "- " : "")} {Math.Abs(rate)}", out int length);
        label.SetText(text[..length]);
    }
}
