namespace Sorvani.Controls;

/// <summary>
/// A controller has fewer buttons than a panel has switches and knobs. It therefore moves a mark from one to the next,
/// and its press, up and down actions stand in for the keys of the one that is marked.
/// </summary>
public class PanelCursor : Component
{
    public const string Next = "ControlNext", Previous = "ControlPrevious", Up = "ControlUp", Down = "ControlDown", Press = "ControlPress";

    /// <summary>Seconds until a held direction repeats, and between its repeats.</summary>
    const float RepeatDelay = 0.4f, RepeatPeriod = 0.14f;

    const float MarkMargin = 4;

    static readonly string[] Directions = [Next, Previous, Up, Down];

    /// <summary>The controls that can be marked; each has a touch area.</summary>
    public List<SceneObject> Stops = [];

    public Widget Mark = null!;

    /// <summary>The mark and its legend, which show once the player works the panel from a controller.</summary>
    public SceneObject Display = null!;

    float nextRepeat;
    bool used;

    /// <summary>The cursor of the panel that is shown, if that has one.</summary>
    public static PanelCursor? Current { get => field.Live(); private set; }

    /// <summary>The stick that moves the mark is also the one that looks around, on panels with nothing to choose from.</summary>
    public static bool IsSteered =>
        Current is { Stops.Count: > 1 } && Array.Exists(Directions, static action => JoypadBridge.GetAxis(action) != 0);

    public SceneObject? Marked { get; private set; }

    /// <summary>The action that stands in for a mapping's own just now, if any.</summary>
    public string? StandIn(KeyMapping mapping) =>
        Marked == null || mapping.target != Marked ? null : mapping.value > 0 ? Up : mapping.value < 0 ? Down : Press;

    /// <summary>One frame. While the binder is not listening, the mark stays where it is; an open editor takes its stick.</summary>
    public void Run(bool listening)
    {
        var working = listening && (JoypadBridge.GetButton(Press) || JoypadBridge.GetButton(Up) || JoypadBridge.GetButton(Down));
        var step = listening && !working ? StepOf(Next) - StepOf(Previous) : 0;
        used |= working || step != 0;
        if (Level.ActiveLevel is { IsEditing: true } || (!used && JoypadBridge.player.JoystickInUse == null))
            Marked = null;
        else if (step != 0 || Marked is not { IsActive: true })
            Move(step);

        Display.SetActive(Marked != null);
        if (Marked != null)
            Frame(Marked);
    }

    protected override void OnEnable() => (Current, used) = (this, false);

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    int StepOf(string action)
    {
        var pressed = JoypadBridge.GetButtonDown(action);
        if (!pressed && !(JoypadBridge.GetButton(action) && Clock.RealTime >= nextRepeat))
            return 0;
        nextRepeat = Clock.RealTime + (pressed ? RepeatDelay : RepeatPeriod);
        return 1;
    }

    /// <summary>Goes round from left to right, past the controls that a mission has hidden.</summary>
    void Move(int step)
    {
        if (!Stops.Exists(static stop => stop.IsActive))
        {
            Marked = null;
            return;
        }
        var shown = Stops.Where(stop => stop.IsActive).OrderBy(stop => MathF.Round(AreaOf(stop).Center.X)).ToList();
        var present = Marked == null ? -1 : shown.IndexOf(Marked);
        Marked = shown[present < 0 ? 0 : (present + step + shown.Count) % shown.Count];
    }

    void Frame(SceneObject control)
    {
        var area = AreaOf(control).Grown(MarkMargin);
        (Mark.Size, Mark.Transform.LocalPosition) = (area.Size, new Vector3(area.Center, 0));
    }

    Area AreaOf(SceneObject control)
    {
        var area = control.Require<TouchArea>().Area;
        return new Area(Beside(area.Min), Beside(area.Max));

        Vector2 Beside(Vector2 point) => Display.Transform.PointToLocal(control.Transform.PointToWorld(new Vector3(point, 0))).XY;
    }
}
