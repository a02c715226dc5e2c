/*
 * Feeds the tank's pressure to the two-part read-out, where 1 shows as 99.9.
 */
namespace Sorvani.Cockpit;

/// <summary>The tank pressure.</summary>
public class GUI_Fuel_Label_PSI : GUI_Fuel_Label
{
    protected override float getTargetValue01() => targetTank.Pressure();
}
