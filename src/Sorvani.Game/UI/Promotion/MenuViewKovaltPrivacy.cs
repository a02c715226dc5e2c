namespace Sorvani.UI;

/// <summary>A screen with a link to the maker's privacy page.</summary>
public class MenuViewKovaltPrivacy : MenuView
{
    public string linkUrl = "";
    public Label LblTitle = null!, LblDescription = null!;
    public Picture BtnTexture = null!;

    public void LinkClick() => App.OpenLink(linkUrl);

    public IEnumerator<Wait> LoadIcon(string icon) => RemoteFiles.FetchInto(BtnTexture, icon);
}
