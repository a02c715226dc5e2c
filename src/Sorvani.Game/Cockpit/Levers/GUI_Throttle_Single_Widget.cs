using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The throttle of one engine. Reverse is one command for the whole aircraft.</summary>
public class GUI_Throttle_Single_Widget : ThrottleLever
{
    public int EngineIndex;

    protected override float RequestedPower
    {
        get => Hub.getEngineRequestPower(EngineIndex);
        set => Hub.SetEngineRequestPower(EngineIndex, value);
    }

    protected override void ReportPosition(float position) => Hub.SetEngineThrootlePosition(EngineIndex, position);
}
