namespace Sorvani.Controls;

/// <summary>Clicks its own object with a controller's main button.</summary>
public class JoyMainAction : Component
{
    protected override void OnFrame()
    {
        if (JoypadBridge.player.GetButtonDown(ControllerActions.Start))
            Object.Send("OnClick");
    }
}
