namespace Sorvani.Flight;

/// <summary>Starts the flight scene: turns the chosen play into a level. It is created last, since the level needs all the rest.</summary>
public class Manager : Component
{
    /// <summary>A play for a flight scene that was opened without one.</summary>
    public class TestCase
    {
        public string name = "";
        public PlayBox.PlayBoxType testType;
        public int testScenario = 1;
        public int testMissionOrChallenge = 1;

        /// <summary>The kind of free flight, as the free flights number them.</summary>
        public int testFlightSimulatorType;

        public int testFailureRange;

        /// <summary>Makes the play; the wiring sets it, since the plays are made by the missions and the challenges.</summary>
        public static Func<TestCase, PlayBox> ToPlay = null!;
    }

    /// <summary>The parent of the cockpit's control panels.</summary>
    public SceneObject AirplaneControls = null!;

    public GUIMessage GUIMessage = null!;
    public GUI_Challenger guiChallenger = null!;
    public int testCaseIndex;
    public TestCase[] testCases = [];

    /// <summary>The flight scene's manager. Only that scene has one.</summary>
    public static Manager instance { get => field.Live()!; set; } = null!;

    protected override int Order => int.MaxValue;

    /// <summary>The cockpit control registered under a key such as "0_Throttle".</summary>
    public static SingleControlManager? getControl(string name)
    {
        if (Level.ActiveLevel!.SingleControls.TryGetValue(name, out var control))
            return control;

        Log.Error($"{name} non trovato nel dizionario controlli.");
        return null;
    }

    public static void showPanelSelector(bool left, bool right)
    {
        instance.FindControl("SwitchL")?.SetActive(left);
        instance.FindControl("SwitchR")?.SetActive(right);
    }

    /// <summary>A child of <see cref="AirplaneControls"/>, shown or not.</summary>
    public SceneObject? FindControl(string name) => AirplaneControls.FindChild(name);

    protected override void OnCreate()
    {
        Master.currentPlayBox ??= TestCase.ToPlay(testCases[testCaseIndex]);
        instance = this;
        Dice.Seed(unchecked((int)Clock.Now.Ticks));
        Master.GameState = eGameState.INTRO;

        string path = "Levels/" + Master.currentPlayBox.SelectedLevelName;
        var level = Resources.Instantiate(path) ?? throw new InvalidOperationException($"There is no level \"{path}\".");
        level.SetActive(true);
    }
}
