/*
 * Draws an immediate-mode panel in which each control is given the current setting and its result
 * is written straight back on the same pass. OnStart first puts the game at full detail, so a test
 * begins from a known level. OnGui then draws the opening toggle and, only while that is on, the
 * object, shadow and rendering controls.
 */
namespace Sorvani.Tools;

/// <summary>The panel of a performance test scene: switches objects, shadows, vertical sync and texture filtering.</summary>
public class PerformanceSceneManager : ImmediatePanel
{
    const float TypeSize = 30, PanelWidth = 480, Margin = 16;

    static readonly GuiStyle large = new() { FontSize = TypeSize };
    /// <summary>
    /// Built from large, so it must stay below it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    static readonly GuiStyle toggle = large with { Color = new Color(1, 0, 0), Padding = 8 };

    public List<SceneObject> GoEnables = [];
    public List<Light> ManagedLight = [];

    /// <summary>Whether the panel is open.</summary>
    public bool GUION;

    protected override void OnStart()
    {
        InputManager.ScreenSleepNever();
        // Init takes no argument, so the level has to be stored before it is called.
        SettingsStore.SetText(QualitySet.DetailLevelKey, QualitySet.Full);
        QualitySet.Init();
    }

    protected override void OnGui(Gui gui)
    {
        // The region is closed when the method ends, including by the early return for a closed
        // panel.
        using var panel = gui.Region(new Rect(Margin, Margin, PanelWidth, Screen.Height - Margin));
        GUION = gui.Toggle(GUION, "MOSTRA SETUP", toggle);
        if (!GUION)
            return;

        ObjectSwitches(gui);
        ShadowSwitches(gui);
        App.VerticalSyncCount = Choice(gui, $"VSYNCH:{App.VerticalSyncCount}", App.VerticalSyncCount);
        Rendering.Anisotropy = (Anisotropy)Choice(gui, $"ANISO:{Rendering.Anisotropy}", (int)Rendering.Anisotropy);
        if (gui.Button("QUIT", large))
            App.Quit();
    }

    /// <summary>A titled slider over 0, 1 and 2.</summary>
    static int Choice(Gui gui, string title, int value)
    {
        gui.Label(title, large);
        // The slider moves continuously, so its position is rounded to a whole step: 1.4 gives 1
        // and 1.7 gives 2. The caller stores that step, and the next pass draws the slider there.
        return Scalar.RoundToInt(gui.Slider(value, 0, 2, large, new GuiSize(Height: TypeSize)));
    }

    void ObjectSwitches(Gui gui)
    {
        gui.Label("ON/OFF", large);
        foreach (var target in GoEnables)
        {
            // The caption names what a click will do, not the present state. Both it and the click
            // go by the object's own switch.
            if (gui.Button((target.ActiveSelf ? "Disable " : "Enable ") + target.Name, large))
                target.SetActive(!target.ActiveSelf);
        }
    }

    void ShadowSwitches(Gui gui)
    {
        gui.Label("LIGHT", large);
        foreach (var light in ManagedLight)
            light.CastsShadows = gui.Toggle(light.CastsShadows, $"{light.Name} shadow:{light.CastsShadows}", toggle);
    }
}
