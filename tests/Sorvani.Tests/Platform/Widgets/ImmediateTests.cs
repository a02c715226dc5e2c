/*
 * Drives a small immediate-mode form with simulated clicks and wheel turns, then checks what its
 * controls wrote back. The form's OnGui passes its fields in and stores the returned values, so
 * those fields carry the state from frame to frame, and a test can set them to change the next
 * pass. The constructor runs two frames, so that the form has items before a test looks one up by
 * its text. A test that opens the window or moves the list runs frames again before it looks at
 * the items.
 */
namespace Sorvani.Tests.Platform;

public class ImmediateTests : Harness
{
    sealed class Form : ImmediatePanel
    {
        public readonly List<string> Clicks = [];
        public bool Ticked, Asking, Locked;
        public float Level;
        public Vector2 Scrolled;

        protected override void OnGui(Gui gui)
        {
            // Set ahead of the controls on every pass, so that Locked governs them all.
            gui.Enabled = !Locked;
            using (gui.Region(new Rect(100, 50, 400, 300)))
            {
                using (gui.Row())
                {
                    Ticked = gui.Toggle(Ticked, "Tick");
                    Level = gui.Slider(Level, 0, 10);
                }

                // The position lives in the form: the view writes the wheel's movement into it,
                // and a test may preset it.
                using (gui.Scroll(ref Scrolled))
                {
                    for (var i = 0; i < 30; i++)
                        Offer(gui, $"Row {i}");
                }
            }

            if (!Asking)
                return;
            // Spans x 600 to 900, clear of the list that ends at 500, so a click on a row that
            // fails is not simply covered by the window.
            using (gui.Window(new Rect(600, 200, 300, 200), "Question"))
            {
                gui.Label(string.Join(' ', Enumerable.Repeat("word", 20)), new GuiStyle { WordWrap = true });
                // Takes up the spare height and so pushes the button down to the window's lower
                // edge.
                gui.FlexibleSpace();
                Offer(gui, "Okay");
            }
        }

        void Offer(Gui gui, string text)
        {
            if (gui.Button(text))
                Clicks.Add(text);
        }
    }

    readonly Form form;

    public ImmediateTests()
    {
        form = new SceneObject("Form").Add<Form>();
        Frames(2);
    }

    /// <summary>
    /// A prefix may fit several items: "Row 1" also fits Row 10 to Row 19, but the rows are offered
    /// in order and First takes the earliest.
    /// </summary>
    GuiItem Item(string text) => form.Items.First(item => item.Text.StartsWith(text, StringComparison.Ordinal));

    [Fact]
    public void ControlsReportAClickOnceAndOnlyWhileEnabled()
    {
        Click(Item("Tick").ScreenCenter);
        Click(Item("Row 1").ScreenCenter);
        // The slider runs from 0 to 10, so its centre stands for 5.
        Click(form.Items.Single(item => item.Kind == GuiKind.Slider).ScreenCenter);
        form.Locked = true;
        Click(Item("Row 2").ScreenCenter);

        Assert.True(form.Ticked);
        Assert.Equal(5, form.Level, 0.01f);
        Assert.Equal(["Row 1"], form.Clicks);
    }

    [Fact]
    public void RowsOutOfSightTakeNoClickUntilScrolledTo()
    {
        // Row 12 starts below the visible part, so this click must be lost; the next one shows
        // that clicks do arrive.
        Click(Item("Row 12").ScreenCenter);
        Click(Item("Row 0").ScreenCenter);
        // Far more than the list's length, so the scrolling must stop at the end for Row 29 to be
        // in reach.
        InputQueue.TurnWheel(-100);
        Frames(2);
        Click(Item("Row 29").ScreenCenter);

        Assert.Equal(["Row 0", "Row 29"], form.Clicks);
    }

    [Fact]
    public void AScrolledListShowsItsRowsWholeOrNotAtAll()
    {
        void AssertNoRowCut()
        {
            var rows = form.Items.Where(item => item.Text.StartsWith("Row ", StringComparison.Ordinal)).ToList();
            // Without one row in full view, the check below would pass on a list that shows
            // nothing.
            Assert.Contains(rows, row => row.Bounds.Intersect(row.Clip) == row.Bounds);
            Assert.All(rows, row => Assert.True(row.Bounds.Intersect(row.Clip) is var seen && (seen.IsEmpty || seen == row.Bounds), row.Text));
        }

        AssertNoRowCut();
        form.Scrolled = new Vector2(0, 37);
        Frames(2);
        AssertNoRowCut();
    }

    [Fact]
    public void AWindowKeepsTheInputAndLaysOutWithinItself()
    {
        form.Asking = true;
        Frame();
        Click(Item("Row 0").ScreenCenter);
        Click(Item("Okay").ScreenCenter);

        Assert.Equal(["Okay"], form.Clicks);
        Assert.InRange(Item("word").Bounds.Size.Y, 50, 100);
        // The window ends at 200 + 200 = 400, so the button must end within its last 20 pixels.
        Assert.InRange(Item("Okay").Bounds.Max.Y, 380, 400);
    }
}
