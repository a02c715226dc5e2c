/*
 * Checks which control gets the input as keys, pad buttons and clicks come in. The tests build a
 * few widgets, send input through the queue or the fixture's helpers, and compare the names
 * gathered in `clicked` or the value left in a control.
 */
namespace Sorvani.Tests.Platform;

public class FocusTests : WidgetFixture
{
    readonly List<string> clicked = [];

    Button AddButton(SceneObject parent, string name, float x, float y) => parent.AddButton(name, name, () => clicked.Add(name), 160).At(x, y);

    [Fact]
    public void ArrowsFindTheNearestUsableControlAndEnterPressesIt()
    {
        Build(screen => new[]
        {
            AddButton(screen, "First", -200, 100),
            AddButton(screen, "Disabled", 0, 100).With(button => button.Interactable = false),
            AddButton(screen, "Right", 200, 100),
            AddButton(screen, "Below", 200, 0),
            AddButton(screen, "Back", -200, -200).AsCancel(),
        });
        // Down, with nothing focused yet, goes to First. Right passes over the disabled button to
        // the next usable one, and Escape alone presses Back, the cancel button.
        foreach (var key in new[] { Key.DownArrow, Key.Return, Key.RightArrow, Key.Return, Key.DownArrow, Key.Return, Key.Escape })
            Press(key);

        Assert.Equal(["First", "Right", "Below", "Back"], clicked);
    }

    [Fact]
    public void APadMovesASliderAndLeavesIt()
    {
        var slider = Build(screen =>
        {
            AddButton(screen, "Done", 0, -100);
            return screen.AddSlider("Slider", 400, steps: 5);
        });
        var pad = Joystick.Pad("Pad", "pad");
        Joysticks.Connect(pad);
        WidgetInput.ReadMenuControls = JoypadBridge.ReadMenuControls;
        foreach (var button in new[] { PadButton.Up, PadButton.Right, PadButton.Right, PadButton.Down, PadButton.South })
        {
            // Press and release are queued together, so three frames let both take effect before
            // the next button.
            InputQueue.SetJoystickButton(pad, (int)button, true);
            InputQueue.SetJoystickButton(pad, (int)button, false);
            Frames(3);
        }

        // Two presses of Right give 0.5, and Down then leaves the slider rather than changing it.
        Assert.Equal(0.5f, slider.Value);
        Assert.Equal(["Done"], clicked);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheFocus()
    {
        var input = Build(screen => screen.AddTextInput("Name", 300).With(made => made.MaxLength = 5));
        InputQueue.Type("lost");
        Frame();
        this.ClickOn("Name");
        InputQueue.Type("Amélia");
        Frame();
        Press(Key.Backspace);
        Click(Pixel(0, 300));
        InputQueue.Type("x");
        Frame();

        // Typing before the click and after the click elsewhere is lost; "Amélia" is cut to the
        // five of "Améli", and Backspace takes the i.
        Assert.Equal("Amél", input.Text);
    }

    /// <summary>Half a character would be stored as a replacement mark. A stored name may hold what the field itself does not take.</summary>
    [Theory]
    [InlineData("Ace😀", "Ace")]
    [InlineData("王𠀀", "王")]
    [InlineData("Ame\u0301", "Am")]
    [InlineData("😀", "")]
    public void BackspaceTakesAWholeCharacter(string stored, string left)
    {
        var input = Build(screen => screen.AddTextInput("Name", 300));
        input.Text = stored;
        this.ClickOn("Name");
        // One press must remove two chars where the text ends in a surrogate pair or in a letter
        // with a combining accent.
        Press(Key.Backspace);

        Assert.Equal(left, input.Text);
    }
}
