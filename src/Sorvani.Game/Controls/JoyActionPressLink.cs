namespace Sorvani.Controls;

/// <summary>Presses and releases its own object with a controller action.</summary>
public class JoyActionPressLink : Component
{
    public int ActionMapped;

    protected override void OnFrame()
    {
        if (Master.Paused)
            return;
        if (JoypadBridge.player.GetButtonDown(ActionMapped))
            Object.Send("OnPress", true);
        if (JoypadBridge.player.GetButtonUp(ActionMapped))
            Object.Send("OnPress", false);
    }
}
