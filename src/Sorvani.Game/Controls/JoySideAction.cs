namespace Sorvani.Controls;

/// <summary>Sends a message to its own object when the menu axis is pushed to one side, and repeats it while it stays there.</summary>
public abstract class JoySideAction : Component
{
    const float Threshold = 0.125f;
    const float RepeatSeconds = 0.75f;

    public string Event = "OnClick";

    /// <summary>The real time of the last message of this push.</summary>
    float? last;

    /// <summary>-1 for left, 1 for right.</summary>
    protected abstract int Side { get; }

    protected override void OnFrame()
    {
        if (JoypadBridge.player.GetAxis(ControllerActions.Menu_Horizontal) * Side <= Threshold)
            last = null;
        else if (last == null || Clock.RealTime - last > RepeatSeconds)
        {
            last = Clock.RealTime;
            Object.Send(Event);
        }
    }
}
