/*
 * Turns the pointer against the aircraft's bank each frame.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The bank pointer.</summary>
public class GUI_HUD_Bank : Component
{
    const float Limit = 45;

    protected override void OnFrame()
    {
        var bank = Snapshot.AircraftEulerAngles.Z;
        // Angles above 180 are banks the other way: 350 gives 10, 20 gives -20, and 70 is held at
        // -45.
        Transform.TurnTo(Scalar.Clamp(bank > 180 ? 360 - bank : -bank, -Limit, Limit));
    }
}
