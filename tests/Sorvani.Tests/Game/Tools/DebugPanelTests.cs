/*
 * Exercises the on-screen debugging panels in two ways: through their list of drawn items and
 * through pixels captured from a real window. Item finds a control by its text, and its bounds or
 * centre then serve for checks and clicks. The window tests add a camera with a plain backdrop, so
 * that lit pixels come from the panels.
 */
namespace Sorvani.Tests.Tools;

public class DebugPanelTests : Harness
{
    /// <summary>
    /// Throws unless exactly one item has this text, so a missing or doubled label fails the test.
    /// </summary>
    static GuiItem Item(ImmediatePanel panel, string text) => panel.Items.Single(item => item.Text == text);

    [Fact]
    public void TheConsoleKeepsTheLastLinesWhileEnabledAndMarksAlerts()
    {
        var console = new SceneObject("Console").Add<ConsoleLog>();
        Log.Info(string.Join('\n', Enumerable.Range(0, 75)));
        console.HandleLog("low\nfuel", "here\n", LogLevel.Warning);
        Frame();

        // The message and its trailing text are joined and then split into lines, which gives
        // three, the last one empty. Older lines drop off the front: 0 to 2 are gone.
        Assert.Equal(["3", "[!!Warning] low", "fuel here", ""], [console.logs[0], .. console.logs[^3..]]);
        Assert.Equal(new Color(1, 0, 0), Item(console, "[!!Warning] low").Style.Color);
        console.Enabled = false;
        Log.Info("unheard");
        Assert.DoesNotContain("unheard", console.logs);
    }

    [Fact]
    public void TheConsoleAndTheServiceButtonsDrawInTheWindow()
    {
        OpenWindow(800, 720);
        new SceneObject("Night").Add(new Camera { Backdrop = Backdrop.Color });
        var console = new SceneObject("Console").Add<ConsoleLog>();
        var buttons = new SceneObject("Services").Add<PluginTest>();
        Log.Info("cleared for take-off");
        console.HandleLog("gear unsafe", "", LogLevel.Warning);
        Frames(2);
        var picture = Rendering.Device!.Capture();

        // Ordinary lines are drawn in green and alerts in red; 50 pixels of each are enough to
        // prove that text was drawn.
        Assert.InRange(picture.Pixels.Count(pixel => pixel is { G: > 120, R: < 60 }), 50, int.MaxValue);
        Assert.InRange(picture.Pixels.Count(pixel => pixel is { R: > 150, G: < 60 }), 50, int.MaxValue);
        Assert.Equal(4, buttons.Items.Count(item => item.Kind == GuiKind.Button && item.Bounds.Size == new Vector2(400, 100)));
        var last = buttons.Items.Last(item => item.Kind == GuiKind.Button).Bounds;
        var filled = Enumerable.Range((int)last.Min.Y, (int)last.Size.Y)
            .Sum(y => Enumerable.Range((int)last.Min.X, (int)last.Size.X).Count(x => picture[x, picture.Height - 1 - y].R > 24));
        // A button of 400 by 100 has 40,000 pixels, so at least half of it must be filled.
        Assert.InRange(filled, 20_000, 40_000);
    }

    [Fact]
    public void ThePerformancePanelDrawsInTheWindowAndWorksItsSwitches()
    {
        OpenWindow(800, 720);
        new SceneObject("Night").Add(new Camera { Backdrop = Backdrop.Color });
        var (tower, sun) = (new SceneObject("Tower"), new SceneObject("Sun").Add<Light>());
        var panel = new SceneObject("Panel").Add(new PerformanceSceneManager { GoEnables = [tower], ManagedLight = [sun] });
        Frames(2);
        var closed = LitPixels();

        // The order matters, as the first click opens the setup that holds the other controls. The
        // shadow label includes its current state.
        foreach (var text in (string[])["MOSTRA SETUP", "Disable Tower", "Sun shadow:False", "QUIT"])
            Click(Item(panel, text).ScreenCenter);
        Click(panel.Items.First(item => item.Kind == GuiKind.Slider).ScreenCenter);

        Assert.Equal((false, true, 1, true), (tower.ActiveSelf, sun.CastsShadows, App.VerticalSyncCount, App.IsQuitting));
        // The open panel must light at least four times as many pixels as the closed one.
        Assert.InRange(closed, 500, LitPixels() / 4);

        static int LitPixels() => Rendering.Device!.Capture().Pixels.Count(pixel => pixel.R > 24);
    }
}
