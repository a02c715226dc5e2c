/*
 * Keeps the free-flight scenario under its own setting, so that browsing here leaves the career's
 * choice alone.
 */
namespace Sorvani.UI;

/// <summary>The free-flight screen's carousel.</summary>
public class SlideFlightSimulator : SlideScenario
{
    protected override string ChosenScenario
    {
        get => Master.FreeFlightScenario;
        set => SettingsStore.SetText("FreeFlightScenario", Master.FreeFlightScenario = value);
    }
}
