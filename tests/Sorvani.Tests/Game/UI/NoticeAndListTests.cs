/*
 * Checks three widgets that act over time or on focus: a typed message, a notice that slides in
 * and out, and a scrolling list. Each test has Build make only the objects it needs, then moves
 * time on with Run or Frame and reads the text or position that results.
 */
using Sorvani.Tests.Platform;

namespace Sorvani.Tests.UI;

public class NoticeAndListTests : WidgetFixture
{
    [Fact]
    public void AMessageWaitsTypesAndLeavesOnRealTime()
    {
        var message = Build(screen => screen.AddChild("Message").Add(new MenuMessage { Label = screen.AddLabel("Text", "", 20, 600) }));
        // With scaled time stopped, the message can only advance on real time.
        Clock.Scale = 0;
        message.DisplayMessage(new string('x', 40), duration: 3, delay: 1);

        // Each entry adds to the time run: nothing at 0.9 s, half the 40 letters at 1.51 s, all at
        // 3.91 s, gone at 4.11 s. The duration of 3 therefore counts from the end of the delay and
        // includes the typing.
        foreach (var (seconds, shown) in new[] { (0.9f, 0), (0.61f, 20), (2.4f, 40), (0.2f, 0) })
        {
            Run(seconds);
            Assert.Equal(shown, message.Label.Text.Length);
        }
        Assert.False(message.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(false, -200)]
    [InlineData(true, 0)]
    public void ANoticeLeavesAfterTenSecondsUnlessItsDetailWasOpened(bool opened, float height)
    {
        var box = Build(screen => screen.AddChild("Box").Add(new MenuInfoBox
        {
            DetailButton = screen.AddChild("Button"),
            message = screen.AddLabel("Message", "", 20, 600),
            detailMessage = screen.AddLabel("Detail", "", 20, 600),
        }));
        MenuInfoBox.showMessageIfInstanceAvailable("Fog", "It lifts at noon.");
        Run(9);
        // The notice rests at -75 while shown; -200 is its place once it has left, and 0 its place
        // with the detail open.
        Assert.Equal(-75, box.Transform.LocalPosition.Y, 1f);

        if (opened)
            box.DetailButtonClicked();
        Run(4);
        Assert.Equal(height, box.Transform.LocalPosition.Y, 1f);
    }

    [Fact]
    public void AListCentresTheRowThatReportsTheFocus()
    {
        var list = Build(screen => screen.AddScrollView("List", 200, 200));
        var rows = Enumerable.Range(0, 20).Select(row => list.Content.Object.AddTile("Row", null, 180, 40).At(0, -50 * row).Object).ToList();
        // The selected row only forwards its event to the content object, where the centring
        // component sits. Row 10 starts at -500, far outside the 200 high view, so the list must
        // scroll to pass.
        rows[10].Add(new EventForward { target = list.Content.Object, onSelect = true });
        var centring = list.Content.Object.Add<UICenterOnSelected>();

        WidgetInput.Selected = rows[10];
        Frame();

        Assert.Same(rows[10], centring.centeredObject);
        Assert.Equal(0, Vector2.Distance(Pixel(0, 0), rows[10].Require<TouchArea>().ScreenCenter), 1f);
    }
}
