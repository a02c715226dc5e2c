/*
 * Hands the tank reading from getTargetValue to the needle as its share of the scale.
 */
namespace Sorvani.Cockpit;

/// <summary>A tank's needle.</summary>
public class GUI_Fuel_Display_Analog : GaugeNeedle
{
    public FuelManager.TankPosition tankTarget;

    protected override float pos => getTargetValue();

    protected virtual float getTargetValue() => 0;
}
