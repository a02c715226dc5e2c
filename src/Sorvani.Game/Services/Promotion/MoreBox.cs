/*
 * Shows one promoted game and opens its link when clicked; LoadItem must run before OnStart, which
 * picks the icon from the stored name.
 */
namespace Sorvani.Services;

/// <summary>One entry of the more-games list.</summary>
public class MoreBox : Component
{
    public Picture TexIcon = null!;
    public Label LblTitle = null!, LblDescription = null!;
    public string Url = "";
    public string iconName = "";

    public void LoadItem(string iconName, string title, string description, string url = KovaltApps.WebSite) =>
        (this.iconName, LblTitle.Text, LblDescription.Text, Url) = (iconName, title, description, url);

    public void ItemClick()
    {
        KAnalytics.DesignEvents("MAINMORE", "Choose", LblTitle.Text);
        App.OpenLink(Url);
    }

    public IEnumerator<Wait> LoadIcon(string icon) => RemoteFiles.FetchInto(TexIcon, icon);

    protected override void OnStart()
    {
        // A name containing "http" is downloaded; any other is looked up among the menu's
        // pictures, unless it contains "..". If none is found, the picture stays as it was.
        if (iconName.Contains("http"))
            Run(LoadIcon(iconName));
        else if (!iconName.Contains("..") && Resources.Load<Texture>("Menu/More/" + iconName) is { } icon)
            TexIcon.Texture = icon;
    }
}
