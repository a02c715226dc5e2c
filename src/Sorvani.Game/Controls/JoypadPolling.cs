namespace Sorvani.Controls;

/// <summary>Reads the controllers in every frame, so that a press or release from one scene is never first noticed in the next.</summary>
public class JoypadPolling : Component
{
    protected override void OnFrame() => JoypadBridge.player.Update();
}
