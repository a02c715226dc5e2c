namespace Sorvani.UI;

/// <summary>
/// Works the weather and clock panels without the pointer. One action goes from the weather to the clock and back to the flight,
/// and the look keys or stick, which an open panel takes from the camera anyway, turn its dials.
/// </summary>
public class EditorKeys : Component
{
    public const string Action = "KeyEditors";

    /// <summary>Degrees a second at full deflection.</summary>
    const float WindRate = 150, ClockRate = 360;

    /// <summary>A stick must go this far to count as one step; a key counts at once.</summary>
    const float StickStep = 0.5f;

    /// <summary>
    /// What one press of a side key turns a dial by, in degrees: 10 degrees of the wind's direction, 2 knots of its strength, of
    /// which a whole turn is the strongest wind, and 5 minutes of the clock, of which a whole turn is an hour.
    /// </summary>
    const float WindDirectionStep = 10, WindForceStep = 360 * 2 / KW_Weather.MAX_WIND, ClockStep = 360 / 12f;

    readonly KeyRepeat sideKeys = new();

    /// <summary>The way that the side keys pushed in the last frame.</summary>
    int sidePush;

    public MenuViewInGame InGameView = null!;

    /// <summary>The way that the look axes pointed in the last frame.</summary>
    (int X, int Y) pointing;

    public static bool IsEditing => Level.ActiveLevel is { IsEditing: true };

    SceneObject Weather => InGameView.MeteoEditor!;

    SceneObject Time => InGameView.TimeEditor!;

    /// <summary>The panels are on offer while their buttons are on screen.</summary>
    bool IsOffered => InGameView.MeteoButton is { IsActive: true } button && !button.Require<SingleControlManager_Hider>().isHide;

    protected override void OnFrame()
    {
        if (Master.Paused)
            return;
        if (JoypadBridge.GetButtonDown(Action) && IsOffered)
            ShowNext();
        if (!IsEditing)
            return;

        var axes = new Vector2(JoypadBridge.GetAxis(ControllerActions.Look_Horizontal), JoypadBridge.GetAxis(ControllerActions.Look_Vertical));
        var way = WayOf(axes);
        var step = way == pointing ? default : way;
        pointing = way;

        // A stick turns a dial smoothly; a key turns it a step a press, and faster and faster while it is held.
        float turn = way.X == 0 ? 0 : JoypadBridge.player.GetAxisShares(ControllerActions.Look_Horizontal).Sticks * Clock.RealDeltaTime;
        int keySteps = SideKeySteps();
        if (Weather.ActiveSelf)
            WorkWeather(Weather.Require<InGameMeteoEditor>(), step, turn, keySteps);
        else if (Time.ActiveSelf)
            Turn<TimeEditorRotor>(Time, turn * ClockRate + keySteps * ClockStep + step.Y * 360);
    }

    /// <summary>The dial steps that the side keys make in this frame, positive to the right.</summary>
    int SideKeySteps()
    {
        var push = JoypadBridge.player.GetKeyPush(ControllerActions.Look_Horizontal);
        var steps = push == 0 ? 0 : push * sideKeys.Steps(pressed: push != sidePush, holding: true);
        sidePush = push;
        return steps;
    }

    static (int X, int Y) WayOf(Vector2 axes)
    {
        if (axes.Length() <= (JoypadBridge.player.JoystickInUse == null ? 0 : StickStep))
            return (0, 0);
        return MathF.Abs(axes.X) > MathF.Abs(axes.Y) ? (MathF.Sign(axes.X), 0) : (0, MathF.Sign(axes.Y));
    }

    static void Turn<T>(SceneObject panel, float degrees) where T : Component
    {
        if (degrees != 0)
            panel.GetInChildren<T>()!.Object.Send("OnRotate", degrees);
    }

    static void WorkWeather(InGameMeteoEditor editor, (int X, int Y) step, float turn, int keySteps)
    {
        int presets = InGameMeteoEditor.Presets.Length;
        if (step.Y != 0)
            editor.ViewNextInterface(-step.Y);
        else if (editor.currentMode == InGameMeteoEditor.Mode.WindForce)
            Turn<MeteoEditorWindForceRotor>(editor.Object, turn * WindRate + keySteps * WindForceStep);
        else if (editor.currentMode == InGameMeteoEditor.Mode.WindDirection)
            Turn<MeteoEditorWindRotor>(editor.Object, turn * WindRate + keySteps * WindDirectionStep);
        else if (step.X != 0)
            editor.SelectMeteoIndex((editor.currentMeteoSelected + step.X + presets) % presets);
    }

    void ShowNext()
    {
        if (Weather.ActiveSelf || Time.ActiveSelf)
            InGameView.ShowTimeInterface();
        else
            InGameView.ShowMeteoInterface();
    }
}
