namespace Sorvani.UI;

/// <summary>A screen that holds a carousel of scenario menus, each a grandchild of the view.</summary>
public class MenuViewWithScenarios : MenuView
{
    public ScenarioMenu[] scenariosMenus = [];
    public UIButtonKeysE btnHome = null!;
    public UIButtonKeysE? btnNext, btnPrev;

    public override void InitView()
    {
        foreach (var menu in scenariosMenus)
            menu.ScenarioPanelReference.FindChild("Title")?.SetActive(true);
        base.InitView();
    }

    public void Home() => Open("Home");

    /// <summary>Leads the focus from the screen's own buttons into the page that is shown.</summary>
    public void LinkTo(SceneObject belowPrev, SceneObject belowNext, SceneObject aboveHome)
    {
        btnPrev?.selectOnDown = belowPrev.Get<KeyNavigation>();
        btnNext?.selectOnDown = belowNext.Get<KeyNavigation>();
        btnHome.selectOnUp = aboveHome.Get<KeyNavigation>();
    }
}

public class MenuViewCampaign : MenuViewWithScenarios;

public class MenuViewFlightSimulator : MenuViewWithScenarios;
