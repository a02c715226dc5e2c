/*
 * Draws what is inside each dialog and polls for the key or joystick element to bind. A window
 * method runs on each pass while its dialog is open, and those that need an entry take it from the
 * head of the queue. A button, a key press or a joystick movement answers the dialog, and the
 * queue acts on that answer in a later pass. The methods draw with the gui, ratio and styles that
 * OnGui sets first, so they work only within its pass. BeginPolling has to run before a window
 * that listens is opened.
 */
namespace Sorvani.Controls;

// What the dialogs show, and the listening for a new binding.
public partial class ControlRemapping
{
    /// <summary>Dialogs grow with the screen as their type does, and by this much more, so that every language's text fits.</summary>
    const float QuestionScale = 1.5f, CalibrationScale = 1.25f;

    /// <summary>Seconds for which a modifier key must be held alone to be bound itself.</summary>
    const float ModifierHold = 1;

    /// <summary>How far an axis must move to identify its joystick.</summary>
    const float IdentificationThreshold = 0.8f;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>The modifier key that is held with no other, and the real time since which it has been.</summary>
    (Key Key, float Since) loneModifier;

    /// <summary>
    /// Before scaling: at a ratio of 1 a question is 250 * 1.5 = 375 wide and 200 * 1.5 = 300 high.
    /// </summary>
    static Vector2 QuestionSize => new(250, 200);

    static Vector2 CalibrationSize => new(450, 480);

    static Rect GetScreenCenteredRect(Vector2 size) => Area.Around(Screen.Size / 2, size).ToRect();

    void ShowDialog()
    {
        // Drawing comes first, because a window may answer the dialog or restart its close timer,
        // and the timers should run on from that.
        dialog.Draw(gui, titleStyle);
        dialog.UpdateTimers();
    }

    /// <summary>
    /// The title goes unused here; it is in the signature because a window's content is an Action
    /// of two strings.
    /// </summary>
    void DrawModalWindow(string title, string message) =>
        DrawQuestion(message, ("remap_okay", UserResponse.Confirm), ("remap_cancel", UserResponse.Cancel));

    /// <summary>
    /// Remove is sent as Cancel, since ProcessRemoveOrReassignElementAssignment takes any state but
    /// Confirmed as removal. The removal then asks its own question before it deletes anything.
    /// </summary>
    void DrawReassignOrRemoveElementAssignmentWindow(string title, string message) =>
        DrawQuestion(message, ("remap_reassign", UserResponse.Confirm), ("remap_remove", UserResponse.Cancel));

    /// <summary>
    /// Only Confirm makes the queue remove the conflicting bindings. Custom1 adds the new one
    /// beside them.
    /// </summary>
    void DrawElementAssignmentNormalConflictWindow(string title, string message)
    {
        if (Head<ElementAssignmentChange>() != null)
            DrawQuestion(message,
                ("remap_replace", UserResponse.Confirm), ("remap_add", UserResponse.Custom1), ("remap_cancel", UserResponse.Cancel));
    }

    /// <summary>
    /// Replace is not offered, because at least one conflicting binding is in a map that the player
    /// may not change.
    /// </summary>
    void DrawElementAssignmentProtectedConflictWindow(string title, string message)
    {
        if (Head<ElementAssignmentChange>() != null)
            DrawQuestion(message, ("remap_add", UserResponse.Custom1), ("remap_cancel", UserResponse.Cancel));
    }

    void DrawElementAssignmentWindow(string title, string message)
    {
        if (Head<ElementAssignmentChange>() is not { } entry)
            return;
        DrawMessage(message);
        gui.FlexibleSpace();
        if (!dialog.busy)
            PollControllerForAssignment(entry);
        // The polling above may just have confirmed and closed the dialog, so its state is tested
        // again. Rounding up shows 4.2 seconds as 5, and 0 only once the time is up.
        if (dialog.enabled)
            gui.Label(Strings.Format("remap_countdown", MathF.Ceiling(dialog.closeTimer)), style_wordWrap with { Color = Theme.DimText });
    }

    void DrawFallbackJoystickIdentificationWindow(string title, string message)
    {
        if (Head<FallbackJoystickIdentification>() is not { } entry)
            return;
        DrawMessage(message);
        gui.Label(Strings.Format("remap_identify_press", entry.joystickName), style_wordWrap with { Bold = true });
        gui.FlexibleSpace();
        // Skipping ends only this entry, so the next joystick in the queue still gets its
        // question.
        if (gui.Button(Strings.Get("remap_skip"), buttonStyle))
            dialog.Cancel();
        else if (!dialog.busy && selectedPlayer.Identify(entry.joystickId, IdentificationThreshold))
            dialog.Confirm();
    }

    void DrawQuestion(string message, params ReadOnlySpan<(string Key, UserResponse Response)> answers)
    {
        DrawMessage(message);
        gui.FlexibleSpace();
        using var row = gui.Row();
        for (var i = 0; i < answers.Length; i++)
        {
            if (i > 0)
                gui.FlexibleSpace();
            dialog.DrawConfirmButton(gui, buttonStyle, Strings.Get(answers[i].Key), answers[i].Response);
        }
    }

    void DrawMessage(string message)
    {
        gui.Space(5);
        gui.Label(message, style_wordWrap with { FontSize = (int)(0.9f * labelStyle.FontSize) });
    }

    /// <summary>The entry that a window serves. A window that finds another kind at the head of the queue gives up.</summary>
    T? Head<T>() where T : QueueEntry
    {
        if (actionQueue.TryPeek(out var head) && head is T entry)
            return entry;
        dialog.Cancel();
        return null;
    }

    void BeginPolling()
    {
        // No lone modifier is remembered, so time held before this dialog does not count towards
        // ModifierHold.
        loneModifier = default;
        foreach (var joystick in selectedPlayer.Joysticks)
            joystick.BeginPolling();
    }

    void PollControllerForAssignment(ElementAssignmentChange entry)
    {
        var pressed = entry.controllerType == ControllerType.Joystick ? PollJoystickForAssignment(entry) : PollKeyboardForAssignment();
        if (pressed == null)
            return;
        // Stored before confirming, because the queue needs the element as soon as it sees the
        // answer.
        entry.pollingInfo = pressed.Value;
        dialog.Confirm();
    }

    /// <summary>
    /// A joystick that is gone gives null, just as no input does, so the window keeps waiting.
    /// </summary>
    static ControllerElement? PollJoystickForAssignment(ElementAssignmentChange entry) =>
        selectedPlayer.FindJoystick(entry.controllerId)?.Poll();

    /// <summary>
    /// A plain key is taken at once with the modifiers held beside it, so Control and then S binds
    /// the pair. A modifier by itself is taken only after it has been held alone for longer than
    /// ModifierHold, which leaves time to add a plain key.
    /// </summary>
    ControllerElement? PollKeyboardForAssignment()
    {
        var held = Array.FindAll(AllKeys, Keyboard.IsHeld);
        // Find gives Key.None when nothing but modifiers is held, and the pattern lets that fall
        // through.
        if (Array.Find(held, key => Modifiers.Of(key) == ModifierKeys.None) is var plain and not Key.None)
            return ControllerElement.OfKey(plain, Modifiers.Held);

        // With two modifiers down, alone is None. Shift pressed at 10.0 is bound just after 11.0,
        // but if Control joins at 10.6 and leaves at 10.8, the wait starts again from 10.8.
        var alone = held is [var only] ? only : Key.None;
        if (alone != loneModifier.Key)
            loneModifier = (alone, Clock.RealTime);
        if (held.Length == 0)
            return null;
        if (alone != Key.None && Clock.RealTime - loneModifier.Since > ModifierHold)
            return ControllerElement.OfKey(alone);
        // Reached only with a modifier held: the countdown starts over, so the dialog does not run
        // out in the middle of a combination.
        dialog.StartCloseTimer(AssignmentTimeout);
        gui.Label(alone == Key.None ? Modifiers.Held.Text() : KeyCaptions.Short(alone.ToString()), bindingStyle);
        return null;
    }
}
