namespace Sorvani.Controls;

/// <summary>Sends a message to its own object when a controller action goes down.</summary>
public class JoyAction : Component
{
    public int ActionMapped;
    public string action = "OnClick";
    public bool workInPaused;

    protected override void OnFrame()
    {
        if ((workInPaused || !Master.Paused) && JoypadBridge.player.GetButtonDown(ActionMapped))
            Object.Send(action);
    }
}
