namespace Sorvani.Cockpit;

/// <summary>The fuel quantity in per cent.</summary>
public class GUI_Fuel_Label_Qty : GUI_Fuel_Label
{
    protected override float getTargetValue01() => targetTank.Fill();
}
