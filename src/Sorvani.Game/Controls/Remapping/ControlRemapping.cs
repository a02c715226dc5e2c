namespace Sorvani.Controls;

/// <summary>
/// The controller screen, on which the player rebinds the keyboard and joysticks and calibrates axes. It lasts for the whole process,
/// because it also keeps the stored bindings applied as joysticks come and go.
/// </summary>
public partial class ControlRemapping : ImmediatePanel
{
    /// <summary>Sizes are given for a screen this many pixels high, and shrink in one narrower than this.</summary>
    const float ReferenceHeight = 720, ReferenceWidth = 1280;

    public Texture? background, KeyboardTexture, JoystickTexture;

    /// <summary>The numbers before a section's groups.</summary>
    public Texture[] numberTextures = [];

    public ConfigurationGroup[] configurationGroups = [];
    public float controlTextureSize = 32, fontSize = 20, numberTextureSize = 32;
    public bool showMenu;

    readonly ControllerSelection selectedController = new();
    readonly Queue<QueueEntry> actionQueue = [];
    readonly DialogHelper dialog = new();

    int selectedMapCategoryId = -1;
    ControllerMap? selectedMap;
    Vector2 actionScrollPos, calibrateScrollPos;

    /// <summary>An entry has been queued in this pass.</summary>
    bool busy;

    /// <summary>The screen is up only to have joysticks identified, with no view under it to leave by.</summary>
    bool shownToIdentify;

    Gui gui = null!;
    float ratio;
    GuiStyle labelStyle = null!, titleStyle = null!, buttonStyle = null!, bindingStyle = null!, style_wordWrap = null!;

    public static ControlRemapping? instance { get => field.Live(); private set; }

    /// <summary>A dialog is open, has just closed or is about to open.</summary>
    public bool IsAsking => dialog.enabled || dialog.busy || actionQueue.Count > 0;

    static InputPlayer selectedPlayer => JoypadBridge.player;

    public void OnLocalize()
    {
        foreach (var section in configurationGroups)
            section.Localize(selectedPlayer);
    }

    public void IdentifyAllJoysticks()
    {
        if (selectedPlayer.Joysticks.Count == 0)
            return;
        ClearWorkingVars();
        shownToIdentify |= !showMenu;
        showMenu = true;
        foreach (var joystick in selectedPlayer.Joysticks)
            actionQueue.Enqueue(new FallbackJoystickIdentification(joystick.Id, joystick.Device.Name));
    }

    public void ClearWorkingVars()
    {
        ClearMapSelection();
        selectedController.Clear();
        actionScrollPos = Vector2.Zero;
        dialog.Reset();
        actionQueue.Clear();
        busy = false;
    }

    protected override void OnCreate()
    {
        selectedPlayer.JoystickConnected += JoystickConnected;
        selectedPlayer.JoystickDisconnecting += JoystickDisconnecting;
        selectedPlayer.JoystickDisconnected += JoystickDisconnected;
        InputKeys.KeyChanged += StoreTableKey;
        Strings.Changed += OnLocalize;
        LoadAllMaps();
        IdentifyIfRequired();
        OnLocalize();
        instance = this;
    }

    protected override void OnGui(Gui gui)
    {
        if (!showMenu)
            return;
        this.gui = gui;
        var pageGUIState = !dialog.enabled && !dialog.busy;
        FitStyles();
        if (!dialog.enabled)
            ProcessQueue();
        gui.Enabled = pageGUIState && !dialog.enabled;
        DrawPage();
        ShowDialog();
        busy = false;
        if (shownToIdentify && !IsAsking)
            showMenu = shownToIdentify = false;
    }

    void FitStyles()
    {
        ratio = MathF.Min(Screen.Height / ReferenceHeight, Screen.Width / ReferenceWidth);
        labelStyle = buttonStyle = new GuiStyle { FontSize = (int)(ratio * fontSize) };
        titleStyle = labelStyle with { FontSize = labelStyle.FontSize + 2, Bold = true };
        bindingStyle = buttonStyle with { Bold = true, Color = Theme.Accent };
        style_wordWrap = labelStyle with { WordWrap = true };
    }

    void ClearMapSelection() => (selectedMapCategoryId, selectedMap) = (-1, null);

    void IdentifyIfRequired()
    {
        if (Joysticks.NeedIdentification)
            IdentifyAllJoysticks();
    }

    void JoystickConnected(MappedJoystick joystick)
    {
        LoadJoystickMaps(joystick.Id);
        IdentifyIfRequired();
    }

    void JoystickDisconnecting(MappedJoystick joystick)
    {
        if (!selectedController.Is(joystick.Id, ControllerType.Joystick))
            return;
        selectedController.Clear();
        ClearMapSelection();
    }

    void JoystickDisconnected(MappedJoystick joystick)
    {
        if (showMenu)
            ClearWorkingVars();
        IdentifyIfRequired();
    }
}
