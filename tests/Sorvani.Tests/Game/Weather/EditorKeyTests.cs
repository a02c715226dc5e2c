/*
 * Checks the in-flight editor for weather, wind and time, worked by keyboard or by pad. Each push
 * of its key or stick goes one stage further: weather and wind, then time, then closed. The tests
 * compare values before and after an input, since the starting weather and date come from the
 * flight. Tap and Frames set how long a key is held and how long each frame lasts.
 */
using Sorvani.Tests.Cockpit;

namespace Sorvani.Tests.Weather;

public class EditorKeyTests : CockpitFixture
{
    static KW_WeatherSet Set => KW_WeatherSet.instance!;

    [Fact]
    public void KeysAloneChangeTheWeatherTheWindAndTheTimeAndLeaveTheViewAlone()
    {
        FlyOn(0);
        var (preset, wind) = (InGameMeteoEditor.PresetOf(Set.currentWeather!), Flight.WindForce);
        Press(Key.M);
        Tap(Key.Keypad4);
        // Adding 7 modulo 8 is one step back with wrap-around: preset 3 becomes 2, and preset 0
        // becomes 7.
        Assert.Equal((preset + 7) % 8, InGameMeteoEditor.PresetOf(Set.currentWeather!));

        // Moves from the preset to the wind, which the next key, held for a second, then raises.
        Tap(Key.Keypad2);
        Tap(Key.Keypad6, seconds: 1);
        Assert.InRange(Flight.WindForce - wind, 8, 13);

        var before = Set.sky.Date;
        // The second press does not close the editor but turns it to the time, where one tap adds
        // an hour. The third press closes it.
        Press(Key.M);
        Tap(Key.Keypad8);
        Assert.InRange((Set.sky.Date - before).TotalMinutes, 60, 61);

        Press(Key.M);
        Assert.Equal((false, Vector2.Zero), (EditorKeys.IsEditing, Hub.PanAngle));
    }

    [Fact]
    public void APadsStickTurnsTheOpenEditorAndNotThePanelsKnob()
    {
        var pad = Joystick.Pad("Pad", "pad");
        Joysticks.Connect(pad);
        FlyOn(3);
        // The heading knob is marked first, so that the right stick has a rival control to turn;
        // its value must stay as it was.
        Mark(pad, "3_HDG");
        Push(pad, PadButton.West);
        var knob = Control("3_HDG").GetInChildren<GUI_AutopilotRotor>()!;
        var (heading, before) = (knob.currentValue, Set.sky.Date);

        // Two pushes bring the editor to the time, as two presses of M do on the keyboard.
        Push(pad, PadButton.LeftStick);
        Push(pad, PadButton.LeftStick);
        Tilt(pad, PadAxis.RightY, 1, seconds: 0.5f);

        Assert.InRange((Set.sky.Date - before).TotalMinutes, 60, 61);
        Assert.Equal(heading, knob.currentValue);
    }

    [Fact]
    public void AMissionsWeatherIsNotThePlayersToChange()
    {
        Launch("mission:0000");
        this.AwaitView("InGame");
        Press(Key.M);
        Assert.False(EditorKeys.IsEditing);
    }

    /// <summary>Each tap of a side key turns the wind's strength by one step of 2 knots, also at a labouring frame rate.</summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 10)]
    public void EachTapOfASideKeyTurnsTheWindDialOneStep(float frame)
    {
        FlyOn(0);
        Press(Key.M);
        Tap(Key.Keypad2);
        // Held long enough to bring any starting wind down to zero, so that five steps of 2 must
        // end at exactly 10.
        Tap(Key.Keypad4, seconds: 2);
        Assert.Equal(0, Flight.WindForce, 0.01f);
        for (var tap = 0; tap < 5; tap++)
        {
            // The key is set by hand so that the frames in between have the tested length. At 1/60
            // s a tap is held for 6 frames, at 1/10 s for a single one, and both must count as one
            // step.
            InputQueue.SetKey(Key.Keypad6, true);
            Frames(frame, 0.1f);
            InputQueue.SetKey(Key.Keypad6, false);
            Frames(frame, 0.2f);
        }
        Assert.Equal(10, Flight.WindForce, 0.01f);
    }

    void Frames(float frame, float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / frame); frames > 0; frames--)
            Frame(frame);
    }

    void Tap(Key key, float seconds = 0.05f)
    {
        Hold(key, seconds);
        Run(0.3f);
    }
}
