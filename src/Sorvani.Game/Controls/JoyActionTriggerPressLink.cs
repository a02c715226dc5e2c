namespace Sorvani.Controls;

/// <summary>Presses its own object while a rudder trigger is pulled further than where it last changed, and lets go as it eases.</summary>
public class JoyActionTriggerPressLink : Component
{
    public enum LeftRight { Left, Right }

    const float Threshold = 0.1f;

    public LeftRight Trigger;

    float lastValue;
    bool lastPressed;

    protected override void OnFrame()
    {
        if (Master.Paused)
            return;
        var pull = JoypadBridge.player.GetAxis(ControllerActions.Rudder) * (Trigger == LeftRight.Left ? -1 : 1);
        var pressed = pull > Threshold && pull >= lastValue;
        if (pressed == lastPressed)
            return;
        (lastValue, lastPressed) = (pull, pressed);
        Object.Send("OnPress", pressed);
    }
}
