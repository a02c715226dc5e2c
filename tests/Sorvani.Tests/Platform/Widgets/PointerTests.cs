/*
 * Checks how presses, drags, wheel turns and touches reach widgets. Each test makes its widgets
 * through Build, which also runs their first frames, then feeds input at screen points and
 * compares the messages heard, the area found or the resulting values. Listener keeps messages in
 * order of arrival, so a test checks both who heard them and in what sequence.
 */
namespace Sorvani.Tests.Platform;

public class PointerTests : WidgetFixture
{
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnPress(bool down) => Heard.Add(down ? "press" : "release");

        public void OnClick() => Heard.Add("click");

        public void OnDrag() => Heard.Add("drag");

        public void OnDragEnd() => Heard.Add("end");
    }

    /// <summary>
    /// Widget, touch area and listener share one object, which is why a test can reach the widget
    /// through the listener. At 100 wide, targets at 0 and 200 leave a gap between them.
    /// </summary>
    static Listener AddListener(SceneObject parent, float x = 0) =>
        parent.AddWidget<Widget>("Target", 100, 100).At(x, 0).Object.Add<TouchArea>().Object.Add<Listener>();

    [Fact]
    public void DragAndReleaseGoToTheWidgetThatTookThePress()
    {
        var (first, second) = Build(screen => (AddListener(screen), AddListener(screen, 200)));
        // The drag ends over the second target, which hears nothing of it; the first gets the
        // release but no click.
        DragThrough(Pixel(0, 0), Pixel(200, 0));
        Click(Pixel(200, 0));

        Assert.Equal(["press", "drag", "release", "end"], first.Heard);
        Assert.Equal(["press", "release", "click"], second.Heard);
    }

    [Fact]
    public void ThePressGoesToTheFrontmostAreaThatShows()
    {
        var (raised, panel, inPanel) = Build(screen =>
        {
            var raised = AddListener(screen).With(listener => listener.Require<Widget>().Depth = 5);
            var panel = screen.AddPanel("Panel");
            // Depth 99 counts only inside the panel: the widget at 5 wins until the panel itself
            // is brought forward to 6.
            return (raised, panel, AddListener(panel.Object).With(listener => listener.Require<Widget>().Depth = 99));
        });
        Assert.Same(raised.Object, At(0).Object);

        panel.Depth = 6;
        Assert.Same(inPanel.Object, At(0).Object);

        // A clip 20 wide keeps x = 0 in sight but cuts off x = 30, where the press falls through
        // to the widget behind.
        panel.ClipSize = new Vector2(20);
        Assert.Same(inPanel.Object, At(0).Object);
        Assert.Same(raised.Object, At(30).Object);

        panel.Alpha = 0;
        Assert.Same(raised.Object, At(0).Object);

        static TouchArea At(float x) => WidgetInput.AreaAt(Pixel(x, 0))!;
    }

    [Fact]
    public void TwoFingersWorkTwoSlidersAtOnce()
    {
        var (upper, lower) = Build(screen => (screen.AddSlider("Upper", 400).At(0, 100), screen.AddSlider("Lower", 400).At(0, -100)));
        InputQueue.SetTouch(1, upper.ScreenPointAt(0.2f), true);
        InputQueue.SetTouch(2, lower.ScreenPointAt(0.9f), true);
        // Finger 1 moves on while finger 2 is down, so each slider must follow its own finger: the
        // upper one ends at 0.6, not 0.2 or 0.9.
        InputQueue.SetTouch(1, upper.ScreenPointAt(0.6f), true);
        Frames(3);

        Assert.Equal(0.6f, upper.Value, 0.001f);
        Assert.Equal(0.9f, lower.Value, 0.001f);
    }

    [Fact]
    public void ASliderClampsSnapsAndAnnouncesOnlyChanges()
    {
        List<float> announced = [];
        var slider = Build(screen => screen.AddSlider("Slider", 400, steps: 5).With(made =>
        {
            // Set before the handler is attached, so the starting value is not announced.
            made.Value = 0.5f;
            made.Changed = () => announced.Add(made.Value);
        }));
        // From 0.5, the value 0.55 snaps back to 0.5 and is silent, 7 clamps to 1 and is
        // announced, and 0.9 snaps to 1 and is silent again.
        slider.Value = 0.55f;
        slider.Value = 7;
        slider.Value = 0.9f;
        // Ends far past the left end and off the slider's height; the slider still follows, and
        // announces 0.
        DragThrough(slider.ScreenPointAt(1), Pixel(-600, 200));

        Assert.Equal([1, 0], announced);
    }

    [Fact]
    public void APopupListScrollsToItsLastItemAndCloses()
    {
        var list = Build(screen => screen.AddPopupList("List", 300, Enumerable.Range(1, 12).Select(number => $"Item {number}"), "Item 1"));
        this.ClickOn("List");
        // The wheel acts on what is under the mouse, so the mouse must rest on the open list
        // first.
        InputQueue.MoveMouse(this.AwaitControl("Item 2").ScreenCenter);
        Assert.Null(ScreenActions.FindControl("Item 12"));

        InputQueue.TurnWheel(-20);
        this.ClickOn("Item 12");

        Assert.Equal("Item 12", list.Value);
        // The item was in sight a moment ago, so its absence now means that the list has closed.
        Assert.Null(ScreenActions.FindControl("Item 12"));
    }
}
