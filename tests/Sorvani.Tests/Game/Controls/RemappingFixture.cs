namespace Sorvani.Tests.Controls;

/// <summary>Works the controller screen with the mouse, in a game whose settings last from one start to the next.</summary>
public abstract class RemappingFixture : Harness
{
    readonly TemporaryFolder folder = new();

    protected RemappingFixture() => Restart(folder.Path);

    protected static ControlRemapping Page => ControlRemapping.instance!;

    protected static InputPlayer Player => JoypadBridge.player;

    /// <summary>The title of the dialog that is open; empty when there is none.</summary>
    protected static string Dialog => Page.Items.FirstOrDefault(item => item.Kind == GuiKind.Window)?.Text ?? "";

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string text) => Page.Items.Any(item => item.Text == text);

    protected static Joystick PlugIn(string model = "stick")
    {
        var stick = new Joystick("Stick", model, 4, 8);
        Joysticks.Connect(stick);
        return stick;
    }

    protected void StartAgain() => Restart(folder.Path);

    protected void Open(string view = "Joymapping")
    {
        if (MenuMaster.instance == null)
        {
            Launch();
            this.AwaitView("Home");
        }
        MenuMaster.instance!.LoadView(view);
        this.AwaitView(view);
    }

    /// <summary>The keyboard is 0.</summary>
    protected void ChooseController(int index) => Use(Page.Items.Where(item => item.Kind == GuiKind.Button).ElementAt(index));

    /// <summary>Clicks the frontmost control with a text, and waits for any dialog that follows to take input.</summary>
    protected void Choose(string text) => Use(Page.Items.Last(item => item.Text == text && item.Kind != GuiKind.Window));

    /// <summary>Scrolls to an action's row and clicks one of its controls.</summary>
    protected void ChooseInRow(string row, string text = "Add...")
    {
        var control = Page.Items.SkipWhile(item => item.Text != row).First(item => item.Text == text);
        InputQueue.MoveMouse(Screen.Size / 2);
        RunUntil(() =>
        {
            if (!control.IsInSight)
                InputQueue.TurnWheel(MathF.CopySign(3, control.ScreenCenter.Y - Screen.Height / 2f));
            return control.IsInSight;
        });
        Use(control);
    }

    protected void Answer(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Press(key);
            Run(0.4f);
        }
    }

    void Use(GuiItem control)
    {
        Click(control.ScreenCenter);
        Run(0.4f);
    }
}
