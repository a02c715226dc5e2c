/*
 * Checks the link between pad and scene in both directions: the rumble that answers the aircraft,
 * and the messages that buttons and a trigger send to an object. The constructor connects the pad
 * first; each test then runs frames after every change, so that the game can respond before the
 * result is read.
 */
using Sorvani.Tests.Flight;

namespace Sorvani.Tests.Controls;

public class PadLinkTests : FlightFixture
{
    readonly Joystick pad = Joystick.Pad("Pad", "pad");

    public PadLinkTests() => Joysticks.Connect(pad);

    [Fact]
    public void ThePadRumblesWhileTheGearMovesAndIsStillInAPause()
    {
        Fly();
        // A second of steady flight gives a still pad, so the later rumble can be put down to the
        // gear.
        Run(1);
        Assert.Equal((0, 0), pad.Rumble);
        Hub.AnimLandingGearDown();
        Run(0.5f);
        Assert.True(pad.Rumble.High > 0);
        Hub.SetPaused();
        Frames(2);
        Assert.Equal((0, 0), pad.Rumble);
    }

    [Fact]
    public void ActionLinksPressTheirObjectAndATriggerLetsGoAsItEases()
    {
        var target = new SceneObject("Target");
        var listener = target.Add<Listener>();
        target.Add(new JoyAction { ActionMapped = ControllerActions.View });
        target.Add(new JoyActionPressLink { ActionMapped = ControllerActions.View });
        target.Add(new JoyActionTriggerPressLink { Trigger = JoyActionTriggerPressLink.LeftRight.Left });
        Frames(2);

        foreach (var down in (bool[])[true, false])
        {
            InputQueue.SetJoystickButton(pad, (int)PadButton.North, down);
            Frames(2);
        }
        // These pulls give the last three entries: 0.5 presses, easing to 0.45 releases although
        // the trigger is far from rest, and 0.48 presses again.
        foreach (var pull in (float[])[0.5f, 0.45f, 0.48f])
        {
            pad.SetAxis((int)PadAxis.LeftTrigger, pull);
            Frames(4);
        }
        Assert.Equal(["click", "down", "up", "down", "up", "down"], listener.Heard);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnClick() => Heard.Add("click");

        public void OnPress(bool pressed) => Heard.Add(pressed ? "down" : "up");
    }
}
