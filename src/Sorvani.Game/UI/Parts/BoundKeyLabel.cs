namespace Sorvani.UI;

/// <summary>Shows in its label the key that an action is bound to.</summary>
public class BoundKeyLabel : Component
{
    public string Action = "";

    protected override void OnEnable() => Require<Label>().Text = KeyCaptions.Short(JoypadBridge.getKeyCodeOf(Action));
}
