/*
 * Shows half the engine's oil figure on a scale of 32 with one decimal, so a figure of 1 reads as
 * 16.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The oil quantity.</summary>
public class GUI_Engine_Oil_Label : GUI_Engine_Label
{
    protected override void OnCreate() => scale = 32;

    protected override float getTargetValue01() => EngineAt(engineIndex).getCurrenOil() * 0.5f;

    protected override string Format(float number) => number.ToString("0.0", Master.AppCulture);
}
