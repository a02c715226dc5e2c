/*
 * Feeds the hub's single power value from one lever, using the logic inherited from ThrottleLever,
 * and reports the lever's position for every engine alike.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The one throttle for all engines.</summary>
public class GUI_ThrottleSlider_Widget : ThrottleLever
{
    protected override float RequestedPower { get => Hub.Potenza; set => Hub.Potenza = value; }

    protected override void ReportPosition(float position)
    {
        for (var engine = 0; engine < OwnAircraft.goEngineManager.engines.Length; engine++)
            Hub.SetEngineThrootlePosition(engine, position);
    }
}
