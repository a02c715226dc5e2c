using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Controls;

/// <summary>Shows its first child while the help key is held.</summary>
public class GUI_ShowHelp : Component
{
    SceneObject keyHelpLabels => Transform.Children[0].Object;

    protected override void OnFrame() => keyHelpLabels.SetActive(PilotHasControl && JoypadBridge.GetButton("KeyHelp"));
}
