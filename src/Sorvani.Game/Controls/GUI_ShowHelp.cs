using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Controls;

/// <summary>Shows its first child while the help key is held.</summary>
public class GUI_ShowHelp : Component
{
    protected override void OnFrame() => Transform.Children[0].Object.SetActive(PilotHasControl && JoypadBridge.GetButton("KeyHelp"));
}
