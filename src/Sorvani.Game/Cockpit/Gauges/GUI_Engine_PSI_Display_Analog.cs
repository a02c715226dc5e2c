using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The engine pressure needle, which flutters the more the lower it stands.</summary>
public class GUI_Engine_PSI_Display_Analog : GUI_Engine_Display_Analog
{
    /// <summary>How long one flutter lasts before the next is drawn.</summary>
    const float CalmSeconds = 0.25f;
    const float FlutterDepth = 1 / 35f, FlutterRate = 9;

    float randomT, randomPSI;

    protected override float getTargetValue()
    {
        randomT += Clock.DeltaTime;
        if (randomT > CalmSeconds)
            (randomT, randomPSI) = (0, Dice.Range(0.5f, 1f));
        var pressure = EngineAt(engineIndex).getCurrentPSI();
        return pressure + (1 - pressure) * FlutterDepth * MathF.Cos(Clock.Time * randomPSI * FlutterRate);
    }
}
