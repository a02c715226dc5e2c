using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Controls;

/// <summary>While the help action is held, shows its first child, or its second when the action came from a controller.</summary>
public class GUI_ShowHelp : Component
{
    SceneObject keyHelpLabels => Transform.Children[0].Object;

    SceneObject controllerHelpLabels => Transform.Children[1].Object;

    protected override void OnFrame()
    {
        var asked = PilotHasControl && JoypadBridge.GetButton(JoypadBridge.HelpAction);
        var byController = JoypadBridge.player.JoystickInUse != null;
        keyHelpLabels.SetActive(asked && !byController);
        controllerHelpLabels.SetActive(asked && byController);
    }
}
