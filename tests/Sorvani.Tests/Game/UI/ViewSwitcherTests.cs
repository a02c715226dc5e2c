/*
 * Tests switching between views, at once or through a fade. The constructor builds three named
 * views, collects them and opens A, so every test starts with A shown. Tests then send requests,
 * step frames and compare the names of all active views.
 */
using Sorvani.Content.Screens;

namespace Sorvani.Tests.UI;

public class ViewSwitcherTests : Harness
{
    readonly MenuPrivacy switcher;

    public ViewSwitcherTests()
    {
        MenuPrivacy built = null!;
        SceneObject.Build("Scene", null, scene =>
        {
            var screens = scene.AddScreens(out built);
            foreach (var name in new[] { "A", "B", "C" })
                screens.AddView<MenuView>(name);
            built.CollectViews();
        });
        switcher = built;
        switcher.LoadViewImmediate("A");
        Frame();
    }

    /// <summary>
    /// Joins the names of all active views, so two open at once would read as "AB" and none as an
    /// empty string.
    /// </summary>
    string Shown => string.Concat(switcher.Views.Where(view => view.Main!.IsActive).Select(view => view.Name));

    [Fact]
    public void AFadeSwitchesOnItsTwelfthFrameAlsoWhileTimeStands()
    {
        Clock.Scale = 0;
        switcher.LoadView("B");
        // The old view is already hidden on frame 11, before the new one opens on frame 12. The
        // fade still runs on frame 26 and is over on frame 27.
        Frames(11);
        Assert.Equal("", Shown);
        Frame();
        Assert.Equal("B", Shown);
        Frames(14);
        Assert.True(switcher.CrossFade.IsFading);
        Frame();
        Assert.False(switcher.CrossFade.IsFading);
    }

    /// <summary>A name with '!' is asked for at once, any other through the fade.</summary>
    [Theory]
    [InlineData("B C", "C")]
    [InlineData("A!", "A")]
    [InlineData("Nowhere!", "A")]
    [InlineData("B C!", "C")]
    [InlineData("B A!", "A")]
    [InlineData("B A", "A")]
    [InlineData("B Nowhere", "B")]
    public void ExactlyOneViewEndsUpOpen(string requests, string expected)
    {
        foreach (var request in requests.Split(' '))
        {
            if (request.EndsWith('!'))
                switcher.LoadViewImmediate(request.TrimEnd('!'));
            else
                switcher.LoadView(request);
            // Three frames are fewer than the twelve a switch takes, so the next request arrives
            // in the middle of the fade. The last valid request wins, and an unknown name leaves
            // the earlier one standing.
            Frames(3);
        }
        Run(1);

        Assert.Equal(expected, Shown);
        Assert.Equal(expected, switcher.ActiveMenuView!.Name);
    }
}
