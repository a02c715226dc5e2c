using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Controls;

/// <summary>Works one panel from the keyboard and a controller's buttons, and labels its controls with their keys on request.</summary>
public class KeyBinder : Component
{
    public List<KeyMapping> keyMapping = [];

    /// <summary>Builds one help label under the given object.</summary>
    public Func<SceneObject, Label> HelpLabelReference = null!;

    public SceneObject HelpObjects = null!;

    /// <summary>How far from a lever's middle its help labels stand; twice as far on a horizontal one.</summary>
    public float sliderHelpShift = 128;

    /// <summary>On a panel with controls that a controller has no buttons for.</summary>
    public PanelCursor? Cursor;

    bool wasPaused;

    /// <summary>The mappings whose key went down in the frame that closed the pause screen, which that frame does not act on.</summary>
    readonly HashSet<KeyMapping> pressedAsThePauseEnded = [];

    protected override void OnCreate()
    {
        foreach (var mapping in keyMapping)
            mapping.FindParts();
        HelpObjects.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var mapping in keyMapping)
            mapping.Reset();
    }

    protected override void OnFrame()
    {
        var player = JoypadBridge.player;

        // The button that closed the pause screen in this frame is not also a command.
        // A key pressed along with it still counts once the game runs, also when it was let go within that frame.
        var listening = PilotHasControl && !wasPaused && player.AnyButtonIsHeld;
        var resuming = PilotHasControl && wasPaused && !Master.Paused;
        wasPaused = Master.Paused;
        Cursor?.Run(listening);
        foreach (var mapping in keyMapping)
        {
            var action = listening && Cursor?.StandIn(mapping) is { } standIn && player.GetButton(standIn)
                ? JoypadBridge.ActionNumber(standIn)
                : mapping.ActionId;
            var held = listening && player.GetButton(action);
            if (resuming && player.GetButtonDown(action))
                pressedAsThePauseEnded.Add(mapping);
            var pressedBefore = PilotHasControl && !resuming && pressedAsThePauseEnded.Contains(mapping);
            // A button that went down is held, so one that is not needs no second look.
            mapping.Run(held, (held && player.GetButtonDown(action)) || pressedBefore);
        }
        if (!resuming)
            pressedAsThePauseEnded.Clear();

        var helping = listening && player.GetButton(JoypadBridge.HelpAction);
        if (helping == HelpObjects.ActiveSelf)
            return;
        if (helping)
            BuildHelpLabels();
        HelpObjects.SetActive(helping);
    }

    /// <summary>Built afresh each time, since controls come and go and move with the window.</summary>
    void BuildHelpLabels()
    {
        for (var i = 0; i < HelpObjects.Transform.ChildCount; i++)
            HelpObjects.Transform.Children[i].Object.Destroy();
        foreach (var mapping in keyMapping)
        {
            if (mapping.target is not { IsActive: true } target || CapOf(mapping) is not { Length: > 0 } cap)
                continue;
            var label = HelpLabelReference(HelpObjects);
            label.Text = cap;
            label.Transform.Parent!.Position = target.Transform.PointToWorld(new Vector3(HelpOffset(mapping, target), 0));
        }
    }

    string CapOf(KeyMapping mapping) =>
        JoypadBridge.CapOf(mapping.KeyCodeString) is { Length: > 0 } own ? own : JoypadBridge.CapOf(Cursor?.StandIn(mapping) ?? "");

    Vector2 HelpOffset(KeyMapping mapping, SceneObject target) => mapping.MapType switch
    {
        KeyMapping.KeyMappingType.Slider => MathF.CopySign(sliderHelpShift, mapping.value) * mapping.slider!.Direction switch
        {
            Direction.BottomToTop => Vector2.UnitY,
            Direction.TopToBottom => -Vector2.UnitY,
            Direction.LeftToRight => 2 * Vector2.UnitX,
            _ => -2 * Vector2.UnitX,
        },
        KeyMapping.KeyMappingType.Rotor => mapping.value == 0 ? new Vector2(0, -30) : new Vector2(MathF.CopySign(45, mapping.value), 30),
        _ => target.Get<TouchArea>()?.Area.Center ?? Vector2.Zero,
    };
}
