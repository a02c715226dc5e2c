namespace Sorvani.Cockpit;

/// <summary>The tank pressure arc.</summary>
public class GUI_Fuel_Display_PSI : GUI_Fuel_Display
{
    protected override float getTargetValue() => tankTarget.Pressure();
}
