namespace Sorvani.Tools;

/// <summary>One test button for each outside service. This game has none of them, so the buttons do nothing.</summary>
public class PluginTest : ImmediatePanel
{
    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            App.Quit();
    }

    protected override void OnGui(Gui gui)
    {
        gui.Space(50);
        foreach (var test in (ReadOnlySpan<string>)["GS ACH", "Simulate Crash", "Analytics", "Ad Test Suite"])
            gui.Button(test, size: new GuiSize(400, 100));
    }
}
