using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Cranks an engine for as long as it is held.</summary>
public class GUI_EngineStartButton : Component
{
    /// <summary>-1 stands for the engine on the start selector.</summary>
    public int engineIndex = 1;

    public void OnSwitch(bool value)
    {
        // Letting a starter go lights the engine, so a button that is merely being reset must not report it again.
        if (value != Hub.getEngineManualStarter(engineIndex))
            Hub.setEngineManualStarter(engineIndex, value);
    }

    protected override void OnEnable() => Require<SingleControlManager_Button>().Checked = Hub.getEngineManualStarter(engineIndex);
}
