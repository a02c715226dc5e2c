namespace Sorvani.UI;

/// <summary>A developer's screen, which no control of the game opens.</summary>
public class MenuViewHack : MenuView
{
    public void Home() => Open("Home");

    public void ClearSettings() => SettingsStore.DeleteAll();

    public void ChangeAntiZFighting() { }

    public void ChangeAntiZFighting2() { }

    public void TestAdNetwork() => Log.Info("Ad network test");
}
