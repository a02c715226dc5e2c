using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The temperature arc, which only fills and has no tip.</summary>
public class GUI_Engine_Temp_Display : GUI_Engine_Display
{
    public const float FullFill = 0.52f;

    protected override float getTargetValue() => EngineAt(engineIndex).getCurrentTempFactor();

    protected override void setGraphics()
    {
        ColorArc();
        sprite.FillAmount = currentAmount * FullFill;
    }
}
