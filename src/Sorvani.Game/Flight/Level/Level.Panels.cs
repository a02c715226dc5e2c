namespace Sorvani.Flight;

// The cockpit's six control panels and the controls that steps find by name.
public partial class Level
{
    public const int PanelCount = 6;
    public const int MapPanel = 3;
    const int PanelsPerSelector = 3;

    /// <summary>Panel controls by "index_name", and the selectors and tutorial widgets by their names.</summary>
    public readonly Dictionary<string, SingleControlManager> SingleControls = [];

    /// <summary>The lesson widgets that this level has built.</summary>
    readonly List<SingleControlManager> tutorials = [];

    public SceneObject[] ControlPanels = [];

    /// <summary>Selects panels 0 to 2.</summary>
    public SingleControlManager_Selector SwitchR = null!;

    /// <summary>Selects panels 3 to 5.</summary>
    public SingleControlManager_Selector SwitchL = null!;

    public SingleControlManager? genericInfoEvidence;

    int currentPanelIndex;

    /// <summary>Has the map in flight go back to the aircraft and its first zoom, as its panel is left; the wiring sets it.</summary>
    public static Action ResetMap = () => { };

    public int CurrentPanelIndex
    {
        get => currentPanelIndex;
        set
        {
            if (value != currentPanelIndex)
                SwitchPanel(value);
        }
    }

    public virtual void InstantiateControls()
    {
        ControlPanels = [.. Enumerable.Range(0, PanelCount).Select(index => InstantiateControlPanel(index, active: index == 0))];
        genericInfoEvidence = InstantiateTutorial("Tutorial_GenericInfo");
        currentPanelIndex = 0;
        SwitchR = RegisterSelector("SwitchR");
        SwitchL = RegisterSelector("SwitchL");
    }

    public SceneObject InstantiateControlPanel(int index, bool active)
    {
        string name = "Controls_Panel" + index;
        var panel = FlownAircraft.isControlPanelCustomized(index)
            ? InstallControls($"Controls_Panel{AircraftModel}_{index}", $"Aircrafts/{AircraftModel}/{name}")
            : InstallControls(name, "Aircrafts/Shared/" + name);

        panel.SetActive(true);
        foreach (var control in panel.GetAllInChildren<SingleControlManager>(true))
            SingleControls[$"{index}_{control.Name}"] = control;

        panel.SetActive(active);
        panel.Name = name;
        return panel;
    }

    /// <summary>Builds a tutorial widget, hidden until a step highlights it.</summary>
    public SingleControlManager InstantiateTutorial(string name)
    {
        var tutorial = InstallControls(name, "Tutorials/" + name);
        tutorial.SetActive(false);
        tutorial.Name = name;
        var control = tutorial.Require<SingleControlManager>();
        tutorials.Add(control);
        return SingleControls[name] = control;
    }

    /// <summary>After a crash no lesson points at the controls any more.</summary>
    public void HideTutorials()
    {
        foreach (var control in tutorials)
            control.Object.SetActive(false);
    }

    public void showGenericInfoEvidence(string evidence)
    {
        genericInfoEvidence?.Object.SetActive(true);
        genericInfoEvidence?.Evidence(evidence);
    }

    /// <summary>Whether the pilot may switch to that panel now.</summary>
    public virtual bool canSelectControlPanel(int index) => true;

    public virtual void OnPanelSelect(int panelIndex)
    {
    }

    static SceneObject InstallControls(string shortName, string resourcePath)
    {
        var controls = levelCache!.GetPreInstalledControls(shortName)
            ?? Resources.Instantiate(resourcePath, Manager.instance.AirplaneControls);
        return controls ?? throw new InvalidOperationException($"resourcePath:{resourcePath} Non trovato!");
    }

    SingleControlManager_Selector RegisterSelector(string name)
    {
        var selector = Manager.instance.FindControl(name)!.Require<SingleControlManager_Selector>();
        SingleControls[name] = selector;
        return selector;
    }

    void SwitchPanel(int index)
    {
        if (currentPanelIndex == MapPanel)
            ResetMap();

        Commands().ReleaseHeldControls();
        ControlPanels[currentPanelIndex].SetActive(false);
        ControlPanels[index].SetActive(true);
        currentPanelIndex = index;
        OnPanelSelect(index);
        setCameraRect(false);

        bool left = index >= PanelsPerSelector;
        SwitchR.SelectedIndex = left ? SingleControlManager_Selector.NOSELECTION : index;
        SwitchL.SelectedIndex = left ? index - PanelsPerSelector : SingleControlManager_Selector.NOSELECTION;
    }
}
