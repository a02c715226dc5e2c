namespace Sorvani.Tests.UI;

/// <summary>Every screen at the extreme sizes that the command line accepts: each control lies in the window, and none covers another.</summary>
public class WindowSizeTests : ScreenFixture
{
    /// <summary>Narrow and tall, wide and short, the smallest, a tall phone-like window, and the usual one.</summary>
    public static TheoryData<int, int> Sizes => new() { { 320, 8192 }, { 8192, 240 }, { 320, 240 }, { 480, 1000 }, { 1280, 720 } };

    readonly List<string> faults = [];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryMenuFits(int width, int height)
    {
        Host.ScreenSize = (width, height);
        SettingsStore.SetText("weatherengine", "settings");
        OpenMenu();
        WinMissions(0, 3);
        Check("Home");
        Visit("Campaign", "Box1/Box");
        Visit("FastLand");
        Visit("FlightSimulator", "Weather");
        Visit("FlightSimulator", "Route");
        Visit("Aircraft", "Setup");
        Visit("Aircraft", "Info");
        Visit("Stats");
        Visit("Settings", "Keys");
        Visit("Settings", "Joymapping");
        Visit("Settings", "Audio", "System", "Resolution");
        Visit("Settings", "System", "Reset");
        Visit("Quit");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryFlightScreenFits(int width, int height)
    {
        Host.ScreenSize = (width, height);
        Fly("mission:0000");
        Check("InGame");
        Visit("InGame/Pause", "Resume");
        Level.ActiveLevel!.Steps = [new LevelStep(new TextMessageEntity { text = "Done", duration = 0.1f })];
        Level.ActiveLevel.SetStep(0);
        RunUntil(() => Master.GameState == eGameState.WIN);
        Check("Orbit");
        Visit("Skip", "Replay", "Back", "Next");

        Fly("land:LIPX");
        InputManager.ActiveInputManager.SetStartDelayed();
        Check("StartDelayed");
        Visit("Start", "InGame/Pause", "Exit");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Clicks its way on, and checks the screen that each click opens. A menu visit starts and ends at home.</summary>
    void Visit(params string[] clicks)
    {
        foreach (var control in clicks)
        {
            Run(1);
            if (ScreenActions.FindControl(control) == null)
            {
                var covered = Stage.FindAll<TouchArea>().Find(area => area.Object.Path.EndsWith("/" + control, StringComparison.Ordinal));
                var cover = covered == null ? null : WidgetInput.AreaAt(covered.ScreenCenter)?.Object.Path;
                faults.Add($"{ScreenActions.OpenView}: {control} cannot be clicked{(cover == null ? "" : ", for " + cover + " covers it")}");
                break;
            }
            this.ClickOn(control);
            Check(control);
        }
        if (Stage.SceneName == "menu")
            this.GoHome();
    }

    void Check(string after)
    {
        Run(1.5f);
        var screen = new Area(Vector2.Zero, Screen.Size).Grown(1);
        var where = $"{ScreenActions.OpenView} after {after}";
        var controls = Controls();
        foreach (var (name, area, _) in controls.Where(control => !screen.Intersect(control.Area).Equals(control.Area)))
            faults.Add($"{where}: {name} at {area} lies outside the window");
        foreach (var item in ImmediateButtons().Where(item => item.Bounds.Min.X < -1 || item.Bounds.Max.X > Screen.Width + 1))
            faults.Add($"{where}: {item.Text} runs off the window's side");
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                if (controls[i].Layer == controls[j].Layer && !controls[i].Area.Intersect(controls[j].Area).Grown(-0.5f).IsEmpty)
                    faults.Add($"{where}: {controls[i].Name} and {controls[j].Name} overlap");
            }
        }
    }

    /// <summary>
    /// The parts of the window where each control shows: widgets that work like buttons, and the controls of immediate pages. Controls
    /// overlap by design when they lie in different layers, such as a list over its screen, or are parts of one cockpit control.
    /// </summary>
    static List<(string Name, Area Area, object Layer)> Controls() =>
    [
        .. WidgetRoot.VisibleAreas().Where(IsControl).Select(touch => (touch.Object.Path, Shown(touch), LayerOf(touch)))
            .Where(control => !control.Item2.IsEmpty && !IsBackground(control.Item2)),
        .. ScreenActions.ImmediateControls().Select(item => (item.Text,
            new Area(new Vector2(item.Bounds.Min.X, Screen.Height - item.Bounds.Max.Y), new Vector2(item.Bounds.Max.X, Screen.Height - item.Bounds.Min.Y)),
            (object)typeof(ImmediatePanel))),
    ];

    /// <summary>The cockpit control that an area is part of, or else the branch of its interface: the screens, or a list that opens over them.</summary>
    static object LayerOf(TouchArea touch)
    {
        if (touch.Object.GetInParents<SingleControlManager>() is { } control)
            return control;
        var branch = touch.Transform;
        while (branch.Parent is { } parent && parent.Object.Get<WidgetRoot>() == null)
            branch = parent;
        return branch;
    }

    /// <summary>An area that takes the clicks around a popup or behind a dialog.</summary>
    static bool IsBackground(Area area) => area.Size.X >= 0.95f * Screen.Width && area.Size.Y >= 0.95f * Screen.Height;

    /// <summary>Those scrolled out of sight too.</summary>
    static IEnumerable<GuiItem> ImmediateButtons() =>
        Stage.FindAll<ImmediatePanel>().SelectMany(panel => panel.Items).Where(item => item.Kind is GuiKind.Button or GuiKind.Toggle);

    /// <summary>A control that is put away out of the window is not counted.</summary>
    static bool IsControl(TouchArea touch) => (touch.Get<KeyNavigation>() is { Enabled: true } || touch.Get<Button>() != null)
        && touch.Object.GetInParents<SingleControlManager_Hider>() is not { isHide: true, isMoving: false };

    /// <summary>The area on screen, less what a scrolling panel above it cuts off.</summary>
    static Area Shown(TouchArea touch)
    {
        var area = OnScreen(touch.Transform, touch.Area);
        for (var parent = touch.Transform.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Object.Get<Panel>() is { Enabled: true, Clips: true } panel)
                area = area.Intersect(OnScreen(parent, panel.ClipArea));
        }
        return area;
    }

    static Area OnScreen(Transform space, Area area) =>
        Area.Nothing.Including(WidgetRoot.ToScreen(space, area.Min)).Including(WidgetRoot.ToScreen(space, area.Max));
}
