namespace Sorvani.Cockpit;

/// <summary>The fuel quantity needle.</summary>
public class GUI_Fuel_Display_Qty_Analog : GUI_Fuel_Display_Analog
{
    protected override float getTargetValue() => tankTarget.Fill();
}
