namespace Sorvani.Cockpit;

/// <summary>Shows the key of a controller action.</summary>
public class GUI_ActionHelp : Component
{
    public string ActionName = "";

    protected override void OnStart() => Require<Label>().Text = KeyCaptions.Short(JoypadBridge.getKeyCodeOf(ActionName));
}
