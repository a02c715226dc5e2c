namespace Sorvani.UI;

/// <summary>A language button of the settings screen.</summary>
public class Setting_SelectLanguage : Component
{
    public MenuViewSettings manager = null!;
    public string LanguageTarget = "english";

    public void OnClick()
    {
        Master.SwitchLanguage(LanguageTarget);
        manager.updateLanguage();
    }
}
