namespace Sorvani.Controls;

/// <summary>The controller screen's one modal dialog. Its timers run on real time.</summary>
public class DialogHelper
{
    public enum DialogType { None, JoystickConflict, ElementConflict, KeyConflict, DeleteAssignmentConfirmation = 10, AssignElement }

    /// <summary>The rectangle is asked for in every pass, since the window may be resized. The content gets the title and the message.</summary>
    public record WindowProperties(Func<Rect> rect, Action<string, string> content, string title, string message);

    /// <summary>Seconds in which the click that opened or closed the dialog must not work anything else.</summary>
    const float openBusyDelay = 0.25f, closeBusyDelay = 0.1f;

    WindowProperties? windowProperties;
    Action<int, UserResponse>? resultCallback;
    int currentActionId = -1;
    float? closeTime, busyTime;

    public DialogType type { get; private set; }

    public bool enabled => type != DialogType.None;

    public bool busy => busyTime != null;

    /// <summary>Seconds until it cancels itself; 0 when it never does.</summary>
    public float closeTimer => closeTime - Clock.RealTime ?? 0;

    public void StartModal(int queueActionId, DialogType type, WindowProperties windowProperties, Action<int, UserResponse> resultCallback,
        float? closeTimer = null, float openBusyDelay = openBusyDelay)
    {
        (currentActionId, this.type, this.windowProperties, this.resultCallback) = (queueActionId, type, windowProperties, resultCallback);
        closeTime = Clock.RealTime + closeTimer;
        StartBusyTimer(openBusyDelay);
    }

    public void Confirm(UserResponse response = UserResponse.Confirm)
    {
        resultCallback?.Invoke(currentActionId, response);
        Reset();
        StartBusyTimer(closeBusyDelay);
    }

    public void Cancel() => Confirm(UserResponse.Cancel);

    /// <summary>Closes it without an answer.</summary>
    public void Reset() => (type, resultCallback, currentActionId, closeTime, busyTime) = (DialogType.None, null, -1, null, null);

    public void StartCloseTimer(float time) => closeTime = Clock.RealTime + time;

    public void StartBusyTimer(float time) => busyTime = Clock.RealTime + time;

    public void Draw(Gui gui, GuiStyle style)
    {
        if (!enabled || windowProperties is not { } window)
            return;
        gui.Enabled = true;
        using (gui.Window(window.rect(), window.title, style))
            window.content(window.title, window.message);
    }

    public void UpdateTimers()
    {
        if (Clock.RealTime >= closeTime)
            Cancel();
        if (Clock.RealTime >= busyTime)
            busyTime = null;
    }

    public void DrawConfirmButton(Gui gui, GuiStyle style, string title, UserResponse response = UserResponse.Confirm)
    {
        var wasEnabled = gui.Enabled;
        gui.Enabled &= !busy;
        if (gui.Button(title, style, GuiSize.Tight, chosen: response == UserResponse.Confirm))
            Confirm(response);
        gui.Enabled = wasEnabled;
    }
}
