/*
 * Puts the active level's wind force, cut to whole knots, into the "panel_knots" text. Needs an
 * active level.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The wind speed in knots.</summary>
public class GUI_Wind_Amount : GUI_UpdateEvery
{
    public override void UpdateEvery() => Require<Label>().Text = Strings.Format("panel_knots", (int)Knots(Level.ActiveLevel!.WindForce));
}
