/*
 * Leads on to the campaign's FirstFlight scenario, to the fast land's pre-flight or back home,
 * which Escape also does.
 */
namespace Sorvani.UI;

/// <summary>Advises a newcomer to train before a fast land.</summary>
public class MenuViewConsiglioAtterraOra : MenuView
{
    public void Addestramento()
    {
        // The scenario and its tab are set before the campaign screen opens.
        Master.CampaignScenario = "FirstFlight";
        SettingsStore.SetInt(ScenarioMenuCampaign.TabKey(Master.CampaignScenario), 0);
        Open("Campaign");
    }

    public void StartFastLand() => FastLandLevels.OpenPreFlight();

    public void Home() => Open("Home");

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            Home();
    }
}
