/*
 * Checks how input becomes messages to scene components, and how the start selector shares one
 * starter key between engines. Listen puts the sending components on one object with a Listener,
 * whose list the tests compare after working the pad that the constructor connected.
 */
using Sorvani.Tests.Cockpit;

namespace Sorvani.Tests.Controls;

public class ControllerActionTests : CockpitFixture
{
    readonly Joystick pad = Joystick.Pad("Pad", "pad");

    public ControllerActionTests() => Joysticks.Connect(pad);

    [Theory]
    [InlineData(false, "click True False")]
    [InlineData(true, "")]
    public void ButtonsBecomeMessagesUnlessTheGameIsPaused(bool paused, string heard)
    {
        // North works the View action, so the first object hears a click and a press pair; South
        // adds nothing there but gives the second object its other click through JoyMainAction.
        var ordinary = Listen(
            new JoyAction { ActionMapped = ControllerActions.View }, new JoyActionPressLink { ActionMapped = ControllerActions.View });
        var wakeful = Listen(new JoyAction { ActionMapped = ControllerActions.View, workInPaused = true }, new JoyMainAction());
        Master.Paused = paused;
        Push(pad, PadButton.North);
        Push(pad, PadButton.South);
        Assert.Equal((heard, "click click"), (string.Join(' ', ordinary), string.Join(' ', wakeful)));
    }

    [Fact]
    public void ASidewaysPushSendsAtOnceAndRepeatsWhileHeld()
    {
        var (left, right) = (Listen(new JoyLeftAction()), Listen(new JoyRightAction()));
        // The long push accounts for three messages and the short one for the fourth; the single
        // push to the right shows that a short tilt sends one.
        Tilt(pad, PadAxis.LeftX, -1, seconds: 1.6f);
        Tilt(pad, PadAxis.LeftX, -1);
        Tilt(pad, PadAxis.LeftX, 1);
        Assert.Equal((4, 1), (left.Count, right.Count));
    }

    [Fact]
    public void TheStartSelectorChoosesTheEngineThatTheSharedButtonCranks()
    {
        FlyOn(1, "takeoff:LIPX");
        Press(Key.U);
        ShowPanel(4);
        Press(Key.H);
        Hold(Key.J, 2.5f);
        Run(0.2f);
        Assert.Equal([false, true, false, false], Plane.goEngineManager.engines.Select(engine => engine.state == EngineState.Started));

        // J stays down while H moves the selector on, which must stop the cranking of engine index
        // 1.
        InputQueue.SetKey(Key.J, true);
        Run(0.2f);
        Press(Key.H);
        Assert.False(Hub.getEngineManualStarter(1));
    }

    List<string> Listen(params Component[] senders)
    {
        var owner = new SceneObject("Listener");
        Array.ForEach(senders, sender => owner.Add(sender));
        // The list returned is the listener's own, so it goes on filling after this method ends.
        var heard = owner.Add<Listener>().Heard;
        Frame();
        return heard;
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnClick() => Heard.Add("click");

        public void OnPress(bool pressed) => Heard.Add($"{pressed}");
    }
}
