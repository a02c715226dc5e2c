/*
 * Drives the cockpit through the same input that a player uses, so that tests cover the way from
 * key, pad or pointer to control. FlyOn comes first: it launches a flight, waits until it is being
 * played and opens a panel. The other helpers look controls up by key in the running flight or
 * send one gesture and let time pass for it to take effect.
 */
using Sorvani.Tests.Flight;

namespace Sorvani.Tests.Cockpit;

/// <summary>Works the cockpit of a running flight as a player does: by keys and the pointer.</summary>
public abstract class CockpitFixture : FlightFixture
{
    protected static SceneObject Control(string key) => Flight.SingleControls[key].Object;

    protected static Slider Lever(string key) => Control(key).GetInChildren<Slider>()!;

    protected void FlyOn(int panel, string play = "land:LIPX", string aircraft = "K340")
    {
        Launch(play, aircraft);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Run(0.5f);
        ShowPanel(panel);
    }

    protected void ShowPanel(int panel)
    {
        // Panels count from 0 and keys from 1, so panel 5 is opened with the key 6.
        Press(Key.Digit1 + panel);
        Assert.Equal(panel, Flight.CurrentPanelIndex);
    }

    protected void Push(Joystick pad, PadButton button, float seconds = 0.1f)
    {
        InputQueue.SetJoystickButton(pad, (int)button, true);
        Run(seconds);
        InputQueue.SetJoystickButton(pad, (int)button, false);
        Run(0.2f);
    }

    protected void Tilt(Joystick pad, PadAxis axis, float value, float seconds = 0.1f)
    {
        pad.SetAxis((int)axis, value);
        Run(seconds);
        // The stick goes back to the middle for two frames, so that the next tilt counts as a new
        // flick.
        pad.SetAxis((int)axis, 0);
        Frames(2);
    }

    /// <summary>Flicks the right stick until the mark is on a control.</summary>
    protected void Mark(Joystick pad, string key)
    {
        // The mark may sit on a part inside the control, so anything below its transform counts.
        bool IsMarked() => PanelCursor.Current?.Marked?.Transform.IsUnder(Control(key).Transform) == true;

        // Gives up after twenty flicks, so that a control out of reach fails the test instead of
        // hanging it.
        for (var flick = 0; flick < 20 && !IsMarked(); flick++)
            Tilt(pad, PadAxis.RightX, 1);
        Assert.True(IsMarked(), $"The mark reaches {key}.");
    }

    protected void Click(SceneObject control) => Click(control.Require<TouchArea>().ScreenCenter);

    /// <summary>
    /// The drag starts where the lever stands now, because the pointer has to take hold of it
    /// there.
    /// </summary>
    protected void DragLever(string key, float value) => DragThrough(Lever(key).ScreenPointAt(Lever(key).Value), Lever(key).ScreenPointAt(value));
}
