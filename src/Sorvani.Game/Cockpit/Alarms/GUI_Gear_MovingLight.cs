/*
 * Shows the widget in the second half of each blink cycle while the gear travels the way isForUp
 * selects, up or down, and keeps it transparent otherwise.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Blinks while the gear travels one way.</summary>
public class GUI_Gear_MovingLight : UpdateEveryBase
{
    public bool isForUp;

    /// <summary>Seconds per blink.</summary>
    public float blinkCicleTime = 0.5f;

    Widget widget => field ??= Require<Widget>();

    public override void UpdateEvery()
    {
        var travelling = OwnAircraft.LandingGearState == (isForUp ? eGearState.TOUP : eGearState.TODOWN);
        widget.Alpha = travelling && Clock.Time % blinkCicleTime > blinkCicleTime / 2 ? 1 : 0;
    }
}
