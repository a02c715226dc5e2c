namespace Sorvani.Cockpit;

/// <summary>The fuel quantity arc.</summary>
public class GUI_Fuel_Display_Qty : GUI_Fuel_Display
{
    protected override float getTargetValue() => tankTarget.Fill();
}
