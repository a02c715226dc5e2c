/*
 * Answers the Info panel's buttons. The page buttons all go through Visit, which reports the press
 * and then opens the address.
 */
namespace Sorvani.UI;

public partial class MenuViewSettings
{
    /// <summary>The maker's pages. The screen shows a button only for an address that is set.</summary>
    public string WebAddress = "", VideoAddress = "", SocialAddress = "";

    public void Rate() => Visit("Rate", Master.MarketUrl);

    public void Web() => Visit("Web", WebAddress);

    public void Video() => Visit("Video", VideoAddress);

    public void Facebook() => Visit("Fb", SocialAddress);

    public void ExitGames() => App.Quit();

    public void ShowPrivacy() => Log.Info("No advertising service, so no privacy details of one");

    public void HackZone() => Log.Info("Hack zone");

    public void ChangeFullScreen() { }

    public void FullScreen() { }

    /// <summary>
    /// The event is sent before the address is checked, so a press counts even when no page opens.
    /// </summary>
    static void Visit(string page, string address)
    {
        KAnalytics.DesignEvents(Category, "Info", page);
        if (address != "")
            App.OpenLink(address);
    }
}
