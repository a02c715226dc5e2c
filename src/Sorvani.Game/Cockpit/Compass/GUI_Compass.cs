/*
 * Turns the card each frame by the pole's heading less the aircraft's, plus offset; the added 360
 * is a full turn.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The compass card.</summary>
public class GUI_Compass : Component
{
    public float offset;

    /// <summary>The direction of turn.</summary>
    public float verso = -1;

    protected override void OnFrame() =>
        Transform.LocalAngles = new Vector3(1, 1, verso * (KW_WorldManager.instance!.PoleHeading - Heading + offset) + 360);
}
