namespace Sorvani.Controls;

/// <summary>One titled section of the controller screen.</summary>
public class ConfigurationGroup
{
    /// <summary>A text key.</summary>
    public string Title = "";

    public string LocalizeTitle = "";
    public Texture? panelGraphics;
    public ConfigurationGroupAction[] actions = [];

    public void Localize(InputPlayer player)
    {
        LocalizeTitle = Strings.Get(Title);
        foreach (var group in actions)
            group.Localize(player);
    }
}
