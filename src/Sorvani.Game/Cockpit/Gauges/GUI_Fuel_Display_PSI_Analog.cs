namespace Sorvani.Cockpit;

/// <summary>The tank pressure needle, which normally stands a third past the end of its nominal scale.</summary>
public class GUI_Fuel_Display_PSI_Analog : GUI_Fuel_Display_Analog
{
    public const float NominalScale = 0.57375f;

    protected override float getTargetValue() => tankTarget.Pressure() / NominalScale;
}
