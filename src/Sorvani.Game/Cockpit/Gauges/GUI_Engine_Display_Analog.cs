using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>An engine's needle, at rest unless the engine is starting or running.</summary>
public class GUI_Engine_Display_Analog : GaugeNeedle
{
    public int engineIndex;

    protected override float pos =>
        EngineAt(engineIndex).engineDisplayState is Engine.EngineDisplayState.Starting or Engine.EngineDisplayState.Started
            ? getTargetValue()
            : 0;

    protected virtual float getTargetValue() => 0;
}
