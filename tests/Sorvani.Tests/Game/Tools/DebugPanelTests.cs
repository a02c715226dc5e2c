namespace Sorvani.Tests.Tools;

public class DebugPanelTests : Harness
{
    static GuiItem Item(ImmediatePanel panel, string text) => panel.Items.Single(item => item.Text == text);

    [Fact]
    public void TheConsoleKeepsTheLastLinesWhileEnabledAndMarksAlerts()
    {
        var console = new SceneObject("Console").Add<ConsoleLog>();
        Log.Info(string.Join('\n', Enumerable.Range(0, 75)));
        console.HandleLog("low\nfuel", "here\n", LogLevel.Warning);
        Frame();

        Assert.Equal(["3", "[!!Warning] low", "fuel here", ""], [console.logs[0], .. console.logs[^3..]]);
        Assert.Equal(new Color(1, 0, 0), Item(console, "[!!Warning] low").Style.Color);
        console.Enabled = false;
        Log.Info("unheard");
        Assert.DoesNotContain("unheard", console.logs);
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

        foreach (var text in (string[])["MOSTRA SETUP", "Disable Tower", "Sun shadow:False", "QUIT"])
            Click(Item(panel, text).ScreenCenter);
        Click(panel.Items.First(item => item.Kind == GuiKind.Slider).ScreenCenter);

        Assert.Equal((false, true, 1, true), (tower.ActiveSelf, sun.CastsShadows, App.VerticalSyncCount, App.IsQuitting));
        Assert.InRange(closed, 500, LitPixels() / 4);

        static int LitPixels() => Rendering.Device!.Capture().Pixels.Count(pixel => pixel.R > 24);
    }
}
